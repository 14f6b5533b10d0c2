namespace Velmaran.Game;

/// <summary>Misty hills under a pale sun, behind the screens that come before a life.</summary>
public sealed class Landscape : Painting
{
    // Summits and valleys from left to right, in hundredths of the picture; the farthest range first.
    static readonly (Color Crest, Point[] Line)[] Ranges =
    [
        (new(0xB9B5A2), [new(-4, 61), new(12.5f, 41), new(21.5f, 52), new(32, 36.5f), new(50, 61), new(66, 54), new(79, 43), new(95, 54), new(108, 47)]),
        (new(0x858B82), [new(-6, 77), new(12, 61.5f), new(24, 72), new(34, 65.5f), new(57, 81.5f), new(80, 76), new(87, 77.5f), new(98, 72), new(110, 78)]),
        (new(0x4A5757), [new(-6, 87), new(6.5f, 78), new(21.5f, 89), new(30.5f, 87), new(60, 101), new(110, 94)]),
    ];

    static readonly Point Sun = new(24.6f, 29);
    static readonly Point[] Geese = [new(36, 19), new(38.4f, 21.6f), new(39.2f, 16.6f), new(41.4f, 23.6f), new(42.6f, 14.8f)];

    /// <summary>A range through the given summits and valleys, reaching below the picture's foot.</summary>
    internal static Outline Hills(Point[] line, Func<Point, Point> place)
    {
        var hills = new Outline(place(line[0] with { Y = 106 })).LineTo(place(line[0]));
        foreach (var point in line[1..])
            hills.SlopeTo(place(point));
        return hills.LineTo(place(line[^1] with { Y = 106 }));
    }

    protected override void Draw(Canvas canvas, Rect area)
    {
        canvas.Fill(area, Theme.Ground);
        canvas.Glow(area.At(Sun), 135, Theme.Paper);
        canvas.Circle(area.At(Sun), 65, Theme.Paper);
        canvas.Geese(area, Geese);
        foreach (var (crest, line) in Ranges)
            canvas.Fill(area.Hills(line, foot: 106), crest, Theme.Ground);
    }
}
