using SkiaSharp;

namespace Velmaran.Widgets;

/// <summary>The arithmetic of rectangles that painting piece by piece needs, in design units and in device pixels.</summary>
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
    public static IEnumerable<SKRectI> Around(SKRectI part, SKRectI hole)
    {
        SKRectI[] around =
        [
            new(part.Left, part.Top, part.Right, hole.Top),
            new(part.Left, hole.Bottom, part.Right, part.Bottom),
            new(part.Left, hole.Top, hole.Left, hole.Bottom),
            new(hole.Right, hole.Top, part.Right, hole.Bottom),
        ];
        return around.Where(HasPixels);
    }

    /// <summary>The parts of the rectangles that lie beside the hole.</summary>
    public static List<SKRectI> Beside(List<SKRectI> rectangles, SKRectI hole) =>
        [.. rectangles.SelectMany(part => part.IntersectsWith(hole) ? Around(part, SKRectI.Intersect(part, hole)) : [part])];

    /// <summary>The parts of the rectangles that lie within the area.</summary>
    public static List<SKRectI> Within(List<SKRectI> rectangles, SKRectI area) =>
        [.. rectangles.Select(part => SKRectI.Intersect(part, area)).Where(part => !part.IsEmpty)];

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
}
