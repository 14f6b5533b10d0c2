namespace Velmaran.Widgets;

/// <summary>How many cores painting takes at once, for a scrim's rows and for the bands of a frame.</summary>
static class Cores
{
    /// <summary>More cores than this wait on the memory rather than on each other.</summary>
    public static readonly ParallelOptions Many = new() { MaxDegreeOfParallelism = Math.Min(Environment.ProcessorCount, 8) };
}
