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
        (new(0x3A434A), [new(-4, 62), new(8, 47), new(18, 58), new(33, 50), new(50, 72), new(70, 84), new(94, 74), new(108, 80)]),
        (new(0x232A2F), [new(-6, 72), new(5, 67), new(20, 78), new(38, 70), new(58, 88), new(82, 92), new(110, 84)]),
        (new(0x12161A), [new(-6, 92), new(14, 83), new(36, 84), new(62, 97), new(110, 95)]),
    ];

    static readonly Point Moon = new(11, 20);

    protected override void Draw(Canvas canvas, Rect area)
    {
        Point At(Point share) => new(area.Width * share.X / 100, area.Height * share.Y / 100);

        canvas.Fill(new Outline(default).LineTo(At(new(100, 0))).LineTo(At(new(100, 100))).LineTo(At(new(0, 100))), Zenith, Horizon);
        canvas.Glow(At(Moon), 190, MourningLooks.Moonlight.Faded(0.2f));
        canvas.Circle(At(Moon), 44, MourningLooks.Moonlight);
        foreach (var (crest, line) in Ranges)
            canvas.Fill(Landscape.Hills(line, At), crest, Earth);

        // Irrational steps scatter the flakes evenly without touching the game's dice; the right is left to the text.
        for (var i = 1; i <= Flakes; i++)
        {
            var flake = new Point(i * 0.7549f % 1 * 46, i * i * 0.618f % 1 * 96);
            canvas.Circle(At(flake), 0.9f + i % 3 * 0.5f, MourningLooks.Moonlight.Faded(0.18f + i % 4 * 0.1f));
        }
    }
}
