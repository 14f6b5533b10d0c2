namespace Velmaran.Playtest;

/// <summary>
/// The soak's draws. A seed from 0 to int.MaxValue draws from System.Random, as soaks always have, so that such a seed
/// still finds the fault it found; any other seed keeps all its 64 bits.
/// </summary>
public sealed class Chance(long seed)
{
    readonly Random? classic = seed is >= 0 and <= int.MaxValue ? new((int)seed) : null;
    readonly SeededRandom wide = new(seed);

    /// <summary>From 0 up to but not including int.MaxValue.</summary>
    public int Next() => classic?.Next() ?? wide.Range(0, int.MaxValue);

    /// <summary>From 0 up to but not including <paramref name="limit"/>.</summary>
    public int Next(int limit) => classic?.Next(limit) ?? wide.Range(0, limit);

    public int Next(int min, int limit) => classic?.Next(min, limit) ?? wide.Range(min, limit);
}
