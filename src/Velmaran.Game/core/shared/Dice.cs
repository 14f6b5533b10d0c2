namespace Velmaran.Game;

/// <summary>All chance in the game, drawn from the scene's one random source.</summary>
public sealed class Dice(IRandomSource source) : SceneObject<Dice>
{
    readonly IRandomSource source = source;

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="limit"/>.</summary>
    public static int Range(int min, int limit) => Instance.source.Range(min, limit);

    /// <summary>A whole number, both ends included.</summary>
    public static int Between(int min, int max) => Range(min, max + 1);

    /// <summary>A fraction, both ends included.</summary>
    public static float Fraction(float min, float max) => Instance.source.Range(min, max);

    /// <summary>True when a draw from 0 up to <paramref name="chances"/> comes up 0.</summary>
    public static bool OneIn(int chances) => Range(0, chances) == 0;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
