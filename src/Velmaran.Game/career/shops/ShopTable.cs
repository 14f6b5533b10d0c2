using System.Collections.Immutable;

namespace Velmaran.Game;

/// <summary>The kinds of shop, in the order of their numbers.</summary>
static class ShopTable
{
    /// <summary>The price is silver, the income copper.</summary>
    public sealed record Row(int Kind, string Name, int Price, int IncomeMin = 20, int IncomeMax = 25);

    public static readonly ImmutableArray<Row> Rows =
    [
        new(1, "钱庄", 1388, 160, 200),
        new(2, "茶庄", 38),
        new(3, "布庄", 38),
        new(4, "铁匠铺", 38),
        new(5, "典当铺", 38),
        new(6, "杂货铺", 38),
        new(7, "药铺", 38),
        new(8, "酒肆", 38),
    ];

    /// <summary>An unknown kind has no name and no price.</summary>
    public static Row Of(int kind) => Rows.ElementAtOrDefault(kind - 1) ?? new(kind, "", 0);
}
