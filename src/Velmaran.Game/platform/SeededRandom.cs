/*
 * Draws numbers from one 64-bit state that Next advances, so results depend on the seed and on the
 * order of calls.
 */
namespace Velmaran.Game;

/// <summary>SplitMix64: the same seed gives the same game on every machine and runtime.</summary>
public sealed class SeededRandom(long seed) : IRandomSource
{
    const uint FloatSteps = (1 << 24) - 1;

    ulong state = (ulong)seed;

    /// <summary>
    /// The product's high half scales the draw: over [10, 20), a draw of 2^63 gives 15.
    /// </summary>
    public int Range(int min, int limit) =>
        limit <= min ? min : (int)(min + (long)Math.BigMul(Next(), (ulong)((long)limit - min), out _));

    /// <summary>
    /// Keeps 24 bits, from 0 to FloatSteps, so both ends can come up.
    /// </summary>
    public float Range(float min, float max) => (float)(min + ((double)max - min) * (Next() >> 40) / FloatSteps);

    ulong Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
