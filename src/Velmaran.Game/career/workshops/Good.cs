namespace Velmaran.Game;

/// <summary>The six goods. A workshop kind (类型) has the number of the good it makes.</summary>
public static class Good
{
    public const int Tea = 1;
    public const int Wine = 2;
    public const int Silk = 3;
    public const int Porcelain = 4;
    public const int Ironware = 5;
    public const int Herbs = 6;

    public static bool Exists(int good) => good is >= Tea and <= Herbs;
}
