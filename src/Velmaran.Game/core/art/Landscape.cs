namespace Velmaran.Game;

/// <summary>Misty hills under a pale sun, behind the screens that come before a life.</summary>
public sealed class Landscape : Painting
{
    // Summits and valleys from left to right, in hundredths of the picture; the farthest range first.
    static readonly (Color Crest, Point[] Line)[] Ranges =
    [
        (new(0xB9B5A2), [(-4, 61), (12.5f, 41), (21.5f, 52), (32, 36.5f), (50, 61), (66, 54), (79, 43), (95, 54), (108, 47)]),
        (new(0x858B82), [(-6, 77), (12, 61.5f), (24, 72), (34, 65.5f), (57, 81.5f), (80, 76), (87, 77.5f), (98, 72), (110, 78)]),
        (new(0x4A5757), [(-6, 87), (6.5f, 78), (21.5f, 89), (30.5f, 87), (60, 101), (110, 94)]),
    ];

    static readonly Point Sun = new(24.6f, 29);
    static readonly Point[] Geese = [(36, 19), (38.4f, 21.6f), (39.2f, 16.6f), (41.4f, 23.6f), (42.6f, 14.8f)];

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
