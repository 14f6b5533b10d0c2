namespace Velmaran.Game;

/// <summary>A plain under frontier hills at dusk, with watchtowers on their crests.</summary>
sealed class Battlefield : Painting
{
    static readonly Color Dusk = new(0xE9C795);
    static readonly Color Earth = new(0xC4AC7C);
    static readonly Color FarHills = new(0xC2B39A);
    static readonly Color NearHills = new(0x8F8E7E);

    // Summits and valleys from left to right, in hundredths of the picture.
    static readonly Point[] FarLine =
        [new(-5, 44), new(7, 33), new(21, 44), new(31, 39), new(43, 52.5f), new(57, 52.5f), new(70, 40), new(80, 44), new(93, 31), new(106, 42)];
    static readonly Point[] NearLine =
        [new(-6, 53), new(6, 46), new(20, 53), new(32, 50), new(52, 58), new(72, 50), new(84, 53), new(96, 45), new(108, 51)];

    protected override void Draw(Canvas canvas, Rect area)
    {
        Point At(float x, float y) => new(area.Width * x / 100, area.Height * y / 100);
        Outline Band(float top, float bottom) => new Outline(At(0, top)).LineTo(At(100, top)).LineTo(At(100, bottom)).LineTo(At(0, bottom));
        Outline Hills(Point[] line) => line
            .Aggregate(new Outline(At(line[0].X, 63)), (hills, point) => hills.SlopeTo(At(point.X, point.Y)))
            .LineTo(At(line[^1].X, 63));

        canvas.Fill(area, Theme.Ground);
        canvas.Fill(Band(0, 60), Theme.Paper, Dusk);
        canvas.Glow(At(50, 51), 190, Theme.BrightVermilion.Faded(0.3f));
        canvas.Circle(At(50, 50), 46, Theme.BrightVermilion.Hazed(0.25f));
        canvas.Fill(Hills(FarLine), FarHills, Theme.Ground);
        canvas.Fill(Hills(NearLine), NearHills, Theme.Ground);
        for (var summit = 1; summit < NearLine.Length; summit += 2)
            Watchtower(new(canvas, At(NearLine[summit].X, NearLine[summit].Y + 0.5f), 1, NearHills.Hazed((NearLine[summit].Y - 45) / 18)));
        canvas.Fill(Band(63, 100), Theme.Ground, Earth);

        for (var tuft = 0; tuft < 60; tuft++)
        {
            var (across, near) = (Scatter.Spot(tuft).X, Scatter.Spot(tuft).Y / 100);
            var grass = new Brush(canvas, At(across, 66 + 34 * near), 0.4f + 0.7f * near, Theme.Muted.Faded(0.2f + 0.3f * near));
            grass.Solid(-3, 0, -7, 9, -1, 3, 0, 12, 2, 3, 7, 8, 3, 0);
        }
    }

    static void Watchtower(Brush brush) => brush.Solid(
        -11, 0, -9, 14, -10, 14, -10, 20, -6, 20, -6, 17, -2, 17, -2, 20, 2, 20, 2, 17, 6, 17, 6, 20, 10, 20, 10, 14, 9, 14, 11, 0);
}
