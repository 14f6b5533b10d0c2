namespace Velmaran.Widgets;

/// <summary>How the layers in sight differ from those the frame last showed, which decides what a frame repaints.</summary>
enum FrameKind
{
    /// <summary>The same layers: what the trace, the pointer and the keys changed.</summary>
    Same,

    /// <summary>
    /// Layers opened over those the frame shows, as a panel, or a panel and its notice in one press: the frame is
    /// dimmed in place and holds the backdrop, so that only the new layers and what the frame does not show as it is
    /// beneath them are painted.
    /// </summary>
    Opened,

    /// <summary>Back to the screen alone: where the layers that closed, their shadows and their scrim reached.</summary>
    Closed,

    /// <summary>
    /// One layer in front taking another's place over the same layers, as one notice after the next: where either of
    /// the two reaches, as a change within the front would.
    /// </summary>
    Replaced,

    /// <summary>
    /// Other panels over the same screen, as one closed back to the panel beneath it, or two opened at once: everything
    /// within one rectangle round where those that go and those that come reach; beyond it the backdrop serves.
    /// </summary>
    Swapped,

    /// <summary>Everything: over another screen, into other pixels, at another scale, or when asked to.</summary>
    Anew,
}

/// <summary>The kind of a frame, with what its repaint needs to know of the frame before.</summary>
/// <param name="SamePixels">Painted into the pixels last painted, at the same scale and size.</param>
/// <param name="Gone">The layer that another took the place of.</param>
/// <param name="Kept">The layers last painted, beneath those opened over them.</param>
/// <param name="WithinReach">The frame changes only round where the panels that go and those that come reach.</param>
/// <param name="DimmedAlike">
/// The two stacks lay their scrims at the same depths, so that what no panel reaches stays as it is, scrim and all.
/// </param>
readonly record struct FramePlan(FrameKind Kind, bool SamePixels, Layer? Gone = null, int Kept = 0, bool WithinReach = false, bool DimmedAlike = false)
{
    /// <summary>Beneath and in front, one area is repainted whole, not only where something changed.</summary>
    public bool Whole => Kind is not (FrameKind.Same or FrameKind.Replaced);

    /// <summary>A layer opened where a sheet beneath has moved its shadow, which the frame then no longer shows as it is.</summary>
    public FramePlan OverMovedShadow() => this with { Kind = WithinReach ? FrameKind.Swapped : FrameKind.Anew };
}
