namespace Velmaran.Game;

/// <summary>The country's 赋税等级 and a city's 特殊税收. Only a city can be on the national level.</summary>
public static class TaxLevel
{
    public const int National = -1;
    public const int Exempt = 0;
    public const int Low = 1;
    public const int Middle = 2;
    public const int High = 3;
}

/// <summary>Whether taxes come in as copper, silver and grain, or all as silver (赋税制度).</summary>
public static class TaxSystem
{
    public const int InKind = 0;
    public const int InSilver = 1;
}
