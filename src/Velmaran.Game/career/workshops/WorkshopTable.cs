using System.Collections.Immutable;

namespace Velmaran.Game;

/// <summary>The kinds of workshop, in the order in which they must be opened.</summary>
static class WorkshopTable
{
    /// <param name="Output">Copper per worker and month.</param>
    public sealed record Row(int Kind, string Name, int Output, Prerequisite? Needs = null);

    public sealed record Prerequisite(int Kind, string Refusal);

    public static readonly ImmutableArray<Row> Rows =
    [
        new(Good.Tea, "采茶园", 15),
        new(Good.Herbs, "医馆", 19, new(Good.Tea, "请先开办采茶园！")),
        new(Good.Wine, "酿酒坊", 23, new(Good.Herbs, "请先开办医馆！")),
        new(Good.Ironware, "打铁铺", 27, new(Good.Wine, "请先开办酿酒坊！")),
        new(Good.Porcelain, "瓷窑", 31, new(Good.Ironware, "请先开办打铁铺！")),
        new(Good.Silk, "丝绸坊", 36, new(Good.Porcelain, "请先开办瓷窑！")),
    ];

    public static Row? Find(int kind) => Rows.FirstOrDefault(row => row.Kind == kind);
}
