using SkiaSharp;

namespace Velmaran.Widgets;

/// <summary>A closed shape of straight and curved edges.</summary>
public sealed class Outline(Point start)
{
    readonly List<(Point To, bool Curved)> edges = [];

    public Outline LineTo(Point point) => Add(point, curved: false);

    /// <summary>A slope that leaves and arrives level, as between a summit and a valley.</summary>
    public Outline SlopeTo(Point point) => Add(point, curved: true);

    internal SKPath ToPath()
    {
        using var path = new SKPathBuilder();
        var from = start;
        path.MoveTo(from.X, from.Y);
        foreach (var (to, curved) in edges)
        {
            var reach = curved ? (to.X - from.X) * 0.42f : 0;
            path.CubicTo(from.X + reach, from.Y, to.X - reach, to.Y, to.X, to.Y);
            from = to;
        }

        path.Close();
        return path.Detach();
    }

    /// <summary>The curves keep within the box of their ends, so the box of all points holds the shape.</summary>
    internal Tracer Trace(Tracer tracer, int kind)
    {
        var (left, top, right, bottom) = (start.X, start.Y, start.X, start.Y);
        tracer.Mix(start.X).Mix(start.Y);
        foreach (var ((x, y), curved) in edges)
        {
            (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
            tracer.Mix(x).Mix(y).Mix(curved ? 1u : 0u);
        }

        var whole = new Rect(left, top, right - left, bottom - top).Inset(-1);
        return tracer.Call(kind, whole).Soft(whole);
    }

    Outline Add(Point point, bool curved)
    {
        edges.Add((point, curved));
        return this;
    }
}
