using SkiaSharp;
using static Velmaran.Widgets.Rectangles;

namespace Velmaran.Widgets;

/// <summary>
/// Where the calls of one piece of a frame paint opaquely, found by painting the piece once without ink. What a later
/// call paints over whole need not be painted, nor copied in beneath: a row's fill hides the paper under it.
/// </summary>
sealed class Occlusion
{
    /// <summary>Before every call, as for what lies beneath the piece.</summary>
    public const int Beneath = -1;

    // Past this the pieces would cost more than they save.
    const int MostParts = 16;

    readonly List<(int Call, SKRectI Rect)> opaque = [];
    readonly List<SKRectI> holes = [];

    public void Clear() => opaque.Clear();

    /// <summary>The call paints every pixel of the rectangle with an opaque colour.</summary>
    public void Add(int call, SKRectI rect)
    {
        if (HasPixels(rect))
            opaque.Add((call, rect));
    }

    /// <summary>Adds the rectangles that calls after this one paint over, and that reach into the area.</summary>
    public void After(int call, SKRectI area, List<SKRectI> into)
    {
        foreach (var (later, rect) in opaque)
        {
            if (later > call && rect.IntersectsWith(area))
                into.Add(rect);
        }
    }

    /// <summary>
    /// The parts of the rectangle that no call after this one paints over, none where it is hidden whole; or nothing,
    /// where nothing hides any of it. It cuts out the largest first, and stops at so many parts: what it leaves is small.
    /// </summary>
    public List<SKRectI>? Shown(SKRectI rect, int call)
    {
        holes.Clear();
        After(call, rect, holes);
        if (holes.Count == 0)
            return null;
        if (holes.Count > 1)
            holes.Sort(LargestFirst);
        List<SKRectI> parts = [rect];
        foreach (var hole in holes)
        {
            if (parts.Count >= MostParts)
                break;
            for (var i = parts.Count - 1; i >= 0; i--)
            {
                if (parts[i].IntersectsWith(hole))
                {
                    var part = parts[i];
                    parts.RemoveAt(i);
                    parts.AddRange(Around(part, SKRectI.Intersect(part, hole)));
                }
            }
        }

        return parts;
    }

    /// <summary>
    /// The largest rectangle painted over opaquely that lies within the area, if any does, grown by those above and
    /// below it that span it from side to side, as a sheet's title bar above its paper.
    /// </summary>
    public SKRectI? Largest(SKRectI area)
    {
        SKRectI? largest = null;
        foreach (var (_, rect) in opaque)
        {
            if (area.Contains(rect) && (largest is not { } known || Area(rect) > Area(known)))
                largest = rect;
        }

        for (var grown = largest is not null; grown;)
        {
            grown = false;
            var (left, right) = (largest!.Value.Left, largest.Value.Right);
            foreach (var (_, rect) in opaque)
            {
                var joined = SKRectI.Union(largest.Value, rect);
                if (area.Contains(rect) && rect.Left <= left && rect.Right >= right && rect.Top <= largest.Value.Bottom
                    && rect.Bottom >= largest.Value.Top && joined.Height > largest.Value.Height)
                {
                    (largest, grown) = (new SKRectI(left, joined.Top, right, joined.Bottom), true);
                }
            }
        }

        return largest;
    }

    static int LargestFirst(SKRectI a, SKRectI b) => Area(b).CompareTo(Area(a));
}
