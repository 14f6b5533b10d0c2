using System.Collections.Immutable;

namespace Velmaran.Game;

/// <summary>The goods of the border market, in the order of their numbers, and how each one's price behaves.</summary>
static class BorderGoodTable
{
    /// <summary>A price moves by up to <paramref name="LargestStep"/> and is kept from the floor to the ceiling.</summary>
    public sealed record Row(int Id, string Name, int StartMin, int StartMax, int LargestStep, int Floor, int Ceiling);

    public static readonly ImmutableArray<Row> Rows =
    [
        new(Good.Tea, "茶叶", 75, 80, 3, 60, 84),
        new(Good.Wine, "美酒", 1040, 1075, 8, 850, 1174),
        new(Good.Silk, "丝绸", 39000, 40525, 35, 35000, 42524),
        new(Good.Porcelain, "瓷器", 10450, 11050, 17, 8450, 11749),
        new(Good.Ironware, "铁器", 2765, 2805, 12, 2565, 2854),
        new(Good.Herbs, "草药", 335, 365, 5, 255, 374),
    ];

    public static Row? Find(int id) => Rows.ElementAtOrDefault(id - Good.Tea);
}
