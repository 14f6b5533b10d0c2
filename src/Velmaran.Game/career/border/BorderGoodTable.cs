using System.Collections.Immutable;

namespace Velmaran.Game;

/// <summary>The goods of the border market and the range of each one's first price.</summary>
static class BorderGoodTable
{
    public sealed record Row(int Id, string Name, int StartMin, int StartMax);

    public static readonly ImmutableArray<Row> Rows =
    [
        new(Good.Tea, "茶叶", 75, 80),
        new(Good.Wine, "美酒", 1040, 1075),
        new(Good.Silk, "丝绸", 39000, 40525),
        new(Good.Porcelain, "瓷器", 10450, 11050),
        new(Good.Ironware, "铁器", 2765, 2805),
        new(Good.Herbs, "草药", 335, 365),
    ];
}
