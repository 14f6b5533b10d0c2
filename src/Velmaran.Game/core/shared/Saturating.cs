namespace Velmaran.Game;

/// <summary>Sums that stop at the limits of their field instead of wrapping.</summary>
public static class Saturating
{
    public static long Plus(this long value, Int128 amount) => long.CreateSaturating(value + amount);

    public static long Minus(this long value, Int128 amount) => long.CreateSaturating(value - amount);

    public static int Plus(this int value, Int128 amount) => int.CreateSaturating(value + amount);

    public static int Minus(this int value, Int128 amount) => int.CreateSaturating(value - amount);
}
