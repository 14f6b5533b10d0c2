namespace Velmaran.Widgets;

// All lengths are design units: pixels of a 1280×720 window.

public readonly record struct Point(float X, float Y)
{
    /// <summary>Lets a drawing list its points as plain pairs.</summary>
    public static implicit operator Point((float X, float Y) pair) => new(pair.X, pair.Y);
}

public readonly record struct Size(float Width, float Height);

/// <summary>The room kept free at both sides, and at top and bottom.</summary>
public readonly record struct Insets(float X, float Y);

public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Point Center => new(X + Width / 2, Y + Height / 2);

    public bool Contains(Point point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public Rect Inset(float all) => Inset(new Insets(all, all));

    public Rect Inset(Insets by) => Trim(by.X, by.Y, by.X, by.Y);

    public Rect Trim(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
        new(X + left, Y + top, Math.Max(0, Width - left - right), Math.Max(0, Height - top - bottom));

    /// <summary>A rectangle of the given size around this one's centre.</summary>
    public Rect Centered(float width, float height) => new(Center.X - width / 2, Center.Y - height / 2, width, height);
}

public enum Align
{
    Start,
    Center,
    End,
}

static class Alignment
{
    public static float Offset(this Align align, float spare) => spare * (int)align / 2;
}
