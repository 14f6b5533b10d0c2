namespace Velmaran.Widgets;

/// <summary>How many cores painting takes at once.</summary>
static class Cores
{
    /// <summary>More cores than this wait on the memory rather than on each other.</summary>
    public static readonly ParallelOptions Blending = new() { MaxDegreeOfParallelism = Math.Min(Environment.ProcessorCount, 8) };

    /// <summary>Bands of a frame, each painted through the layers on a core of its own.</summary>
    public static readonly ParallelOptions Painting = new() { MaxDegreeOfParallelism = Math.Min(Environment.ProcessorCount, 8) };
}
