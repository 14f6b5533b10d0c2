namespace Velmaran.Game;

/// <summary>The hills of the start screen by night, under the moon and the first snow.</summary>
public sealed class Graveside : Painting
{
    const int Flakes = 70;

    static readonly Color Zenith = new(0x101418);
    static readonly Color Horizon = new(0x2B3238);
    static readonly Color Earth = new(0x0E1113);

    // In hundredths of the picture; the farthest range first.
    static readonly (Color Crest, Point[] Line)[] Ranges =
    [
        (new(0x3A434A), [(-4, 62), (8, 47), (18, 58), (33, 50), (50, 72), (70, 84), (94, 74), (108, 80)]),
        (new(0x232A2F), [(-6, 72), (5, 67), (20, 78), (38, 70), (58, 88), (82, 92), (110, 84)]),
        (new(0x12161A), [(-6, 92), (14, 83), (36, 84), (62, 97), (110, 95)]),
    ];

    static readonly Point Moon = new(11, 20);

    protected override void Draw(Canvas canvas, Rect area)
    {
        canvas.Wash(area, 0, 100, Zenith, Horizon);
        canvas.Glow(area.At(Moon), 190, MourningLooks.Moonlight.Faded(0.2f));
        canvas.Circle(area.At(Moon), 44, MourningLooks.Moonlight);
        foreach (var (crest, line) in Ranges)
            canvas.Fill(area.Hills(line, foot: 106), crest, Earth);

        // The right is left to the text.
        for (var i = 1; i <= Flakes; i++)
        {
            var (x, y) = Scatter.Spot(i * i);
            canvas.Circle(area.At(x * 0.46f, y * 0.96f), 0.9f + i % 3 * 0.5f, MourningLooks.Moonlight.Faded(0.18f + i % 4 * 0.1f));
        }
    }
}
