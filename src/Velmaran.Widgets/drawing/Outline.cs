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

    Outline Add(Point point, bool curved)
    {
        edges.Add((point, curved));
        return this;
    }
}
