namespace Velmaran.Tests;

/// <summary>A seeded source that a test can overrule.</summary>
public sealed class RiggedRandom(long seed) : IRandomSource
{
    readonly SeededRandom fair = new(seed);
    readonly Queue<int> fixedDraws = [];
    bool? highest;

    /// <summary>Fixes the next whole-number draws. One that the rule could not have drawn fails the test.</summary>
    public void Next(params int[] draws) => Array.ForEach(draws, fixedDraws.Enqueue);

    public void AlwaysLowest() => highest = false;

    public void AlwaysHighest() => highest = true;

    public int Range(int min, int limit)
    {
        var max = Math.Max(min, limit - 1);
        if (!fixedDraws.TryDequeue(out var draw))
            return highest is { } high ? high ? max : min : fair.Range(min, limit);
        Assert.InRange(draw, min, max);
        return draw;
    }

    public float Range(float min, float max) => highest is { } high ? high ? max : min : fair.Range(min, max);
}
