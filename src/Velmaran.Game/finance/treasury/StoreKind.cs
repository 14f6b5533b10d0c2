namespace Velmaran.Game;

/// <summary>What the treasury and the privy purse hold, as their buttons number it.</summary>
public static class StoreKind
{
    public const int Copper = 1;
    public const int Silver = 2;
    public const int Grain = 3;
}
