using System.Collections.Immutable;

namespace Velmaran.Game;

/// <summary>What becomes of the neighbours, and on which day, as long as history runs its course.</summary>
static class PowerHistory
{
    public sealed record Row(int Year, int Month, int Day, Action<GuojiaData> Happen);

    public static readonly ImmutableArray<Row> Rows =
    [
        new(1573, 1, 1, Rename(PowerId.Ashikaga, "织田时代")),
        new(1582, 6, 21, Rename(PowerId.Ashikaga, "丰臣时代")),
        new(1603, 3, 24, Rename(PowerId.Ashikaga, "德川幕府")),
        new(1613, 1, 10, Absorb(PowerId.JianzhouJurchens, PowerId.HaixiJurchens, PowerId.WildJurchens)),
        new(1616, 2, 17, Rename(PowerId.JianzhouJurchens, "金")),
        new(1636, 3, 11, Absorb(PowerId.JianzhouJurchens, PowerId.Uriankhai)),
        new(1636, 4, 11, Rename(PowerId.JianzhouJurchens, "清")),
        new(1644, 5, 22, TakeOverCountry(PowerId.JianzhouJurchens)),
    ];

    static Action<GuojiaData> Rename(int id, string name) => state => state.FindPower(id)?.名称 = name;

    static Action<GuojiaData> Absorb(int id, params int[] absorbedIds) => state =>
    {
        if (state.FindPower(id) is not { } victor)
            return;
        foreach (var absorbed in state.势力列表.FindAll(power => absorbedIds.Contains(power.序号)))
        {
            victor.国力 = victor.国力.Plus(absorbed.国力);
            state.势力列表.Remove(absorbed);
        }
    };

    /// <summary>The power rules the country from now on, and so is a neighbour no more.</summary>
    static Action<GuojiaData> TakeOverCountry(int id) => state =>
    {
        if (state.FindPower(PowerId.Own) is not null)
            state.势力列表.RemoveAll(power => power.序号 == id);
    };
}
