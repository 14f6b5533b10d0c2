namespace Velmaran.Game;

/// <summary>The ends of the ladder of grades (官职序号, 官职品级), from 从九品 up to 正一品.</summary>
public static class Grade
{
    public const int None = 0;
    public const int Lowest = 1;
    public const int Highest = 18;
}

/// <summary>The titles given for merit.</summary>
public static class MeritTitle
{
    public const int None = 0;
    public const int Earl = 1;
    public const int Marquis = 2;
    public const int Duke = 3;
}

/// <summary>The titles of the royal clan run from 奉国中尉 up to 亲王; the crown prince stands apart.</summary>
public static class RoyalTitle
{
    public const int None = 0;
    public const int Lowest = 1;
    public const int Prince = 8;
    public const int CrownPrince = 100;
}
