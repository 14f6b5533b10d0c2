using System.Collections.Immutable;

namespace Velmaran.Game;

/// <summary>The houses that a clan can live in, and how many people each holds, the player included.</summary>
static class HouseTable
{
    public sealed record Row(int Level, string Name, int Capacity);

    static readonly ImmutableArray<Row> Rows =
    [
        new(HouseLevel.Hut, "草屋", 3),
        new(HouseLevel.Cottage, "民房", 5),
        new(HouseLevel.TiledHouse, "瓦房", 10),
        new(HouseLevel.Courtyard, "宅院", 25),
        new(HouseLevel.Mansion, "府邸", 50),
        new(HouseLevel.Residence, "官邸", 100),
        new(HouseLevel.GrandResidence, "高级官邸", 200),
        new(HouseLevel.Palace, "皇宫", 1000),
    ];

    public static Row? Find(int level) => Rows.FirstOrDefault(row => row.Level == level);
}
