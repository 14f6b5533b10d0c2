using System.Collections.Immutable;

namespace Velmaran.Game;

/// <summary>What a year at one tax level does to a city, and how much of its full due the city pays.</summary>
/// <param name="People">How many come or, where the level is harsh, leave.</param>
/// <param name="Support">The change in 民心.</param>
/// <param name="Prosperity">The change in each of 农业, 商业 and 稳定.</param>
sealed record TaxRate(string Name, (int Least, int Most)? People, int Support, int Prosperity, float Factor)
{
    /// <summary>In the order of the <see cref="TaxLevel"/>s.</summary>
    public static readonly ImmutableArray<TaxRate> All =
    [
        new("免税", People: (100, 150), Support: +6, Prosperity: +5, Factor: 0),
        new("低税", People: (50, 75), Support: +3, Prosperity: +2, Factor: 0.5f),
        new("中税", People: null, Support: +1, Prosperity: +1, Factor: 1),
        new("高税", People: (100, 150), Support: -30, Prosperity: -20, Factor: 1.2f),
    ];

    public static readonly ImmutableArray<string> Names = [.. All.Select(rate => rate.Name)];

    public bool IsHarsh => Prosperity < 0;

    /// <summary>An unknown level counts as exempt.</summary>
    public static TaxRate Of(int level) => All[level is >= TaxLevel.Exempt and <= TaxLevel.High ? level : TaxLevel.Exempt];

    public void Affect(城市属性 city)
    {
        if (People is var (least, most))
            city.人口 = Math.Max(0, city.人口.Plus((IsHarsh ? -1 : 1) * Dice.Between(least, most)));
        Move(ref city.民心, Support, GuojiaData.MaxRating);
        Move(ref city.农业, Prosperity, 城市属性.MaxDevelopment);
        Move(ref city.商业, Prosperity, 城市属性.MaxDevelopment);
        Move(ref city.稳定, Prosperity, GuojiaData.MaxRating);
    }

    /// <summary>Worked out in single precision, and rounded toward zero.</summary>
    public (long Copper, long Silver, long Grain) Yield(城市属性 city) => (
        (long)(Factor * (city.商业 * 100)),
        (long)(Factor * (city.商业 * 10 + city.人口 * 0.4f)),
        (long)(Factor * (city.农业 * 75_000)));

    // A rating is bounded only on the side to which it moves.
    static void Move(ref int rating, int change, int cap) =>
        rating = change < 0 ? Math.Max(rating.Plus(change), 0) : Math.Min(rating.Plus(change), cap);
}
