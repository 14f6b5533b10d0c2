using SkiaSharp;

namespace Velmaran.Widgets;

/// <summary>The arithmetic of rectangles that painting piece by piece needs, in design units and in device pixels.</summary>
/// <remarks>
/// Written as loops, not queries: a query over these structures is compiled when first run, and the first panel of a
/// launch would wait for it.
/// </remarks>
static class Rectangles
{
    public static Rect Union(Rect a, Rect b)
    {
        var (left, top) = (Math.Min(a.X, b.X), Math.Min(a.Y, b.Y));
        return new(left, top, Math.Max(a.Right, b.Right) - left, Math.Max(a.Bottom, b.Bottom) - top);
    }

    public static Rect? Union(Rect? a, Rect? b) => a is { } one ? b is { } other ? Union(one, other) : one : b;

    /// <summary>The device pixels an area touches at the scale, and a pixel more on each side, for the edges that antialiasing softens.</summary>
    public static SKRectI Pixels(Rect area, float scale) => new(
        (int)MathF.Floor(area.X * scale) - 1, (int)MathF.Floor(area.Y * scale) - 1,
        (int)MathF.Ceiling(area.Right * scale) + 1, (int)MathF.Ceiling(area.Bottom * scale) + 1);

    // An empty rectangle is only one of those without pixels.
    public static bool HasPixels(SKRectI rect) => rect.Width > 0 && rect.Height > 0;

    public static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    public static long Area(List<SKRectI> rectangles)
    {
        long area = 0;
        foreach (var rectangle in rectangles)
            area += Area(rectangle);
        return area;
    }

    /// <summary>What is left of the part round the hole: the bands above and below it, and beside it between them.</summary>
    public static List<SKRectI> Around(SKRectI part, SKRectI hole)
    {
        SKRectI[] sides =
        [
            new(part.Left, part.Top, part.Right, hole.Top),
            new(part.Left, hole.Bottom, part.Right, part.Bottom),
            new(part.Left, hole.Top, hole.Left, hole.Bottom),
            new(hole.Right, hole.Top, part.Right, hole.Bottom),
        ];
        List<SKRectI> around = [];
        foreach (var side in sides)
        {
            if (HasPixels(side))
                around.Add(side);
        }

        return around;
    }

    /// <summary>The parts of the rectangles that lie beside the hole.</summary>
    public static List<SKRectI> Beside(List<SKRectI> rectangles, SKRectI hole)
    {
        List<SKRectI> beside = [];
        foreach (var part in rectangles)
        {
            if (part.IntersectsWith(hole))
                beside.AddRange(Around(part, SKRectI.Intersect(part, hole)));
            else
                beside.Add(part);
        }

        return beside;
    }

    /// <summary>The parts of the rectangles that lie within the area.</summary>
    public static List<SKRectI> Within(List<SKRectI> rectangles, SKRectI area)
    {
        List<SKRectI> within = [];
        foreach (var part in rectangles)
        {
            if (SKRectI.Intersect(part, area) is { IsEmpty: false } inside)
                within.Add(inside);
        }

        return within;
    }

    /// <summary>The rectangles but those that the test picks out.</summary>
    public static List<SKRectI> Without(List<SKRectI> rectangles, Predicate<SKRectI> picked)
    {
        List<SKRectI> left = [];
        foreach (var part in rectangles)
        {
            if (!picked(part))
                left.Add(part);
        }

        return left;
    }

    /// <summary>
    /// Grows the rectangles, within the device, until none overlaps another and each holds every shape whose edge it
    /// reaches.
    /// </summary>
    public static List<SKRectI> Settle(List<SKRectI> rectangles, List<(SKRectI Edge, SKRectI Whole)> shapes, SKRectI device)
    {
        List<SKRectI> settled = [];
        foreach (var rectangle in rectangles)
        {
            var grown = SKRectI.Intersect(rectangle, device);
            if (grown.IsEmpty)
                continue;
            for (var changed = true; changed;)
            {
                changed = false;
                foreach (var (edge, whole) in shapes)
                {
                    if (edge.IntersectsWith(grown) && !grown.Contains(whole))
                    {
                        (grown, changed) = (SKRectI.Union(grown, whole), true);
                    }
                }

                for (var i = settled.Count - 1; i >= 0; i--)
                {
                    if (settled[i].IntersectsWith(grown))
                    {
                        (grown, changed) = (SKRectI.Union(grown, settled[i]), true);
                        settled.RemoveAt(i);
                    }
                }
            }

            settled.Add(SKRectI.Intersect(grown, device));
        }

        return settled;
    }

    /// <summary>
    /// Cuts the rectangle into about as many pieces, but never through a softened shape that the rectangle reaches the
    /// edge of: each piece then holds every such shape whose edge it reaches, as a settled rectangle does, and comes out
    /// painted on its own as the rectangle would. It is cut across into bands, and a band that a tall shape leaves
    /// large is cut down its length, beside the shape.
    /// </summary>
    public static void Cut(SKRectI rectangle, int pieces, List<(SKRectI Edge, SKRectI Whole)> shapes, List<SKRectI> into)
    {
        List<SKRectI> bands = [];
        Split(rectangle, pieces, shapes, across: true, bands);
        foreach (var band in bands)
        {
            var share = (int)(pieces * Area(band) / Area(rectangle));
            if (share > 1)
                Split(band, share, shapes, across: false, into);
            else
                into.Add(band);
        }
    }

    /// <summary>Cuts the rectangle across, or down, into about as many pieces, where no cut passes through a shape.</summary>
    static void Split(SKRectI rectangle, int pieces, List<(SKRectI Edge, SKRectI Whole)> shapes, bool across, List<SKRectI> into)
    {
        var (start, end) = across ? (rectangle.Top, rectangle.Bottom) : (rectangle.Left, rectangle.Right);
        // Where each shape lies along the cut, packed first and last into one number so that sorting orders them.
        var spans = new long[shapes.Count];
        var count = 0;
        foreach (var (edge, whole) in shapes)
        {
            var (first, last) = across ? (whole.Top, whole.Bottom) : (whole.Left, whole.Right);
            if (edge.IntersectsWith(rectangle) && first < end && last > start)
                spans[count++] = (long)first << 32 | (uint)last;
        }

        Array.Sort(spans, 0, count);
        var (from, step) = (start, (end - start) / pieces);
        for (var piece = 1; piece < pieces; piece++)
        {
            if (Between(spans, count, start + piece * step, from + step / 2, end - step / 2) is not { } cut)
                continue;
            into.Add(across ? rectangle with { Top = from, Bottom = cut } : rectangle with { Left = from, Right = cut });
            from = cut;
        }

        into.Add(across ? rectangle with { Top = from } : rectangle with { Left = from });
    }

    /// <summary>The line nearest the one wanted, within the bounds, that passes through none of the sorted spans.</summary>
    static int? Between(long[] spans, int count, int wanted, int least, int most)
    {
        // The lines passed through, merged from spans that overlap, which a cut may bound but not enter.
        var (barredTop, barredBottom) = (int.MinValue, int.MinValue);
        for (var i = 0; i <= count; i++)
        {
            var (top, bottom) = i < count ? ((int)(spans[i] >> 32), (int)spans[i]) : (int.MaxValue, int.MaxValue);
            if (top < barredBottom)
            {
                barredBottom = Math.Max(barredBottom, bottom);
                continue;
            }

            if (barredTop < wanted && wanted < barredBottom)
            {
                var (above, below) = (Within(barredTop), Within(barredBottom));
                return above is { } a && (below is not { } b || wanted - a <= b - wanted) ? above : below;
            }

            if (top >= wanted)
                break;
            (barredTop, barredBottom) = (top, bottom);
        }

        return Within(wanted);

        int? Within(int line) => line >= least && line <= most ? line : null;
    }
}
