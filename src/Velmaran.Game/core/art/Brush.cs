namespace Velmaran.Game;

/// <summary>The way a figure looks, as the sign of its x axis.</summary>
enum Facing
{
    Left = -1,
    Right = 1,
}

/// <summary>Draws a shape given around its own foot, with y upwards, at any place and size. Points come as x, y, x, y…</summary>
readonly record struct Brush(Canvas Canvas, Point Foot, float Scale, Color Color, Facing Facing = Facing.Right)
{
    public Point At(float x, float y) => new(Foot.X + x * Scale * (int)Facing, Foot.Y - y * Scale);

    public Brush Moved(float x, float y) => this with { Foot = At(x, y) };

    public Brush In(Color color) => this with { Color = color };

    public void Solid(params ReadOnlySpan<float> points)
    {
        var outline = new Outline(At(points[0], points[1]));
        for (var i = 2; i < points.Length; i += 2)
            outline.LineTo(At(points[i], points[i + 1]));
        Canvas.Fill(outline, Color);
    }

    public void Stroke(float width, params ReadOnlySpan<float> points)
    {
        for (var i = 2; i < points.Length; i += 2)
            Canvas.Line(At(points[i - 2], points[i - 1]), At(points[i], points[i + 1]), Color, width * Scale);
    }

    public void Disc(float x, float y, float radius) => Canvas.Circle(At(x, y), radius * Scale, Color);
}
