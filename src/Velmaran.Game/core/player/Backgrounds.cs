namespace Velmaran.Game;

/// <summary>The first background chosen at creation (祖父身世).</summary>
public static class Grandfather
{
    public const int Veteran = 0;
    public const int Beggar = 1;
    public const int Labourer = 2;
    public const int Merchant = 3;
}

/// <summary>The second background chosen at creation (父亲身世).</summary>
public static class Father
{
    public const int Officer = 0;
    public const int Clerk = 1;
    public const int Householder = 2;
    public const int Trader = 3;
}

/// <summary>The third background chosen at creation (理想身世).</summary>
public static class Ideal
{
    public const int Warrior = 0;
    public const int Scholar = 1;
    public const int Devotion = 2;
    public const int Wealth = 3;
}
