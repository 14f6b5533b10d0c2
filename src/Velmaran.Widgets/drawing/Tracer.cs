using static Velmaran.Widgets.Rectangles;

namespace Velmaran.Widgets;

/// <summary>
/// What one widget drew at its last trace: a digest of the calls and the area they can have inked. Comparing two
/// traces tells whether the widget looks different, and where.
/// </summary>
sealed class Ink
{
    public ulong Digest { get; set; }

    public Rect? Extent { get; set; }

    /// <summary>The widget's bounds and all that it and the widgets within it inked: outside it, painting it paints nothing.</summary>
    public Rect? Reach { get; set; }

    /// <summary>The trace in which it was last seen.</summary>
    public int Pass { get; set; }
}

/// <summary>
/// A canvas's stand-in that paints nothing. Each widget's calls are folded into its <see cref="Ink"/>, and where that
/// differs from the widget's last trace, the old and the new area are damaged.
/// </summary>
sealed class Tracer
{
    const ulong Prime = 0x100000001B3;
    const ulong Basis = 0xCBF29CE484222325;

    static int passes;

    readonly Stack<(Ink Slot, ulong Digest, Rect? Extent, Rect? Reach)> open = [];
    readonly List<Ink> seen = [];
    List<Ink> seenBefore = [];
    ulong digest;
    Rect? extent;
    Rect? reach;
    int pass;

    /// <summary>Where this trace found a difference, in design units.</summary>
    public List<Rect> Damage { get; } = [];

    /// <summary>
    /// The softened shapes of this trace. Antialiasing may set a shape's edge a shade differently where a clip cuts it,
    /// so a repaint that reaches into a shape's <c>Edge</c> must hold the whole of it.
    /// </summary>
    public List<(Rect Edge, Rect Whole)> Shapes { get; } = [];

    /// <summary>Starts a trace of the same things as the last one, so that whatever is no longer drawn is damaged too.</summary>
    public void Start()
    {
        pass = ++passes;
        (seenBefore, seen.Capacity) = ([.. seen], seen.Count);
        seen.Clear();
        Damage.Clear();
        Shapes.Clear();
    }

    public void Finish()
    {
        foreach (var slot in seenBefore)
        {
            if (slot.Pass != pass && slot.Extent is { } gone)
            {
                Damage.Add(gone);
                (slot.Extent, slot.Reach, slot.Digest) = (null, null, 0);
            }
        }

        seenBefore.Clear();
    }

    public void Begin(Ink slot, Rect? bounds = null)
    {
        open.Push((slot, digest, extent, reach));
        (digest, extent, reach) = (Basis, null, bounds);
    }

    public void End()
    {
        var (slot, outerDigest, outerExtent, outerReach) = open.Pop();
        if (slot.Pass != pass)
            seen.Add(slot);
        if (slot.Digest != digest || slot.Extent != extent)
        {
            if (slot.Extent is { } before)
                Damage.Add(before);
            if (extent is { } after)
                Damage.Add(after);
        }

        var reached = Union(reach, extent);
        (slot.Digest, slot.Extent, slot.Reach, slot.Pass) = (digest, extent, reached, pass);
        (digest, extent, reach) = (outerDigest, outerExtent, Union(outerReach, reached));
    }

    /// <summary>One call, which can ink no more than <paramref name="area"/>.</summary>
    public Tracer Call(int kind, Rect area)
    {
        extent = extent is { } known ? Union(known, area) : area;
        return Mix((uint)kind).Mix(area.X).Mix(area.Y).Mix(area.Width).Mix(area.Height);
    }

    /// <summary>A shape that is soft all round.</summary>
    public Tracer Soft(Rect whole)
    {
        Shapes.Add((whole, whole));
        return this;
    }

    /// <summary>
    /// A rectangle with straight edges on whole pixels, and corners that may be rounded. Where they are, antialiasing
    /// may set a pixel of the outline a shade differently where a clip cuts it, along its straight parts too, so a
    /// repaint that reaches into the band along the outline must hold the whole of it.
    /// </summary>
    public Tracer Rounded(Rect whole, float radius)
    {
        if (radius <= 0)
            return this;
        var band = radius + 1;
        Shapes.Add((whole with { Height = band }, whole));
        Shapes.Add((whole with { Y = whole.Bottom - band, Height = band }, whole));
        Shapes.Add((whole with { Width = band }, whole));
        Shapes.Add((whole with { X = whole.Right - band, Width = band }, whole));
        return this;
    }

    public Tracer Mix(float value) => Mix(BitConverter.SingleToUInt32Bits(value));

    public Tracer Mix(Color color) => Mix(color.Rgb).Mix(color.Alpha);

    public Tracer Mix(string text) => Mix((uint)text.GetHashCode()).Mix((uint)text.Length);

    public Tracer Mix(uint value)
    {
        digest = (digest ^ value) * Prime;
        return this;
    }
}
