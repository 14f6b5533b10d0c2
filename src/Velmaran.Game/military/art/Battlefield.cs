/*
 * Paints the scene from back to front: sky, sun, far hills, near hills with their towers, then the
 * plain and its grass. Later layers cover earlier ones, so the order of the calls is what gives
 * depth. Places are in hundredths of the picture with y growing downward, while the brush shapes
 * of towers and grass are drawn upward from their foot.
 */
namespace Velmaran.Game;

/// <summary>A plain under frontier hills at dusk, with watchtowers on their crests.</summary>
sealed class Battlefield : Painting
{
    /// <summary>Where the hills end, in hundredths of the picture's height.</summary>
    const float Plain = 63;

    static readonly Color Dusk = new(0xE9C795);
    static readonly Color Earth = new(0xC4AC7C);
    static readonly Color FarHills = new(0xC2B39A);
    static readonly Color NearHills = new(0x8F8E7E);

    // Summits and valleys from left to right, in hundredths of the picture.
    static readonly Point[] FarLine =
        [(-5, 44), (7, 33), (21, 44), (31, 39), (43, 52.5f), (57, 52.5f), (70, 40), (80, 44), (93, 31), (106, 42)];
    /// <summary>
    /// Valleys and summits must alternate, starting with a valley: the towers are set on the odd
    /// entries.
    /// </summary>
    static readonly Point[] NearLine =
        [(-6, 53), (6, 46), (20, 53), (32, 50), (52, 58), (72, 50), (84, 53), (96, 45), (108, 51)];

    protected override void Draw(Canvas canvas, Rect area)
    {
        canvas.Fill(area, Theme.Ground);
        canvas.Wash(area, 0, 60, Theme.Paper, Dusk);
        canvas.Glow(area.At(50, 51), 190, Theme.BrightVermilion.Faded(0.3f));
        canvas.Circle(area.At(50, 50), 46, Theme.BrightVermilion.Hazed(0.25f));
        canvas.Fill(area.Hills(FarLine, Plain), FarHills, Theme.Ground);
        canvas.Fill(area.Hills(NearLine, Plain), NearHills, Theme.Ground);
        for (var summit = 1; summit < NearLine.Length; summit += 2)
        {
            var (x, y) = NearLine[summit];
            // Half a hundredth lower than the summit, so the tower's foot sinks into the hill.
            // Lower summits get more haze: none at y 45, about 0.28 at y 50. A summit above 45
            // would make the amount negative.
            Watchtower(new(canvas, area.At(x, y + 0.5f), 1, NearHills.Hazed((y - 45) / 18)));
        }
        // Comes after the hills and starts at the line where they end.
        canvas.Wash(area, Plain, 100, Theme.Ground, Earth);

        for (var tuft = 0; tuft < 60; tuft++)
        {
            // Depth sets both place and size: at near 0 a tuft stands 66 down at scale 0.4, at
            // near 1 it stands at the bottom edge at scale 1.1.
            var (across, near) = (Scatter.Spot(tuft).X, Scatter.Spot(tuft).Y / 100);
            var grass = new Brush(canvas, area.At(across, 66 + 34 * near), 0.4f + 0.7f * near, Theme.Muted.Faded(0.2f + 0.3f * near));
            grass.Solid(-3, 0, -7, 9, -1, 3, 0, 12, 2, 3, 7, 8, 3, 0);
        }
    }

    static void Watchtower(Brush brush) => brush.Solid(
        -11, 0, -9, 14, -10, 14, -10, 20, -6, 20, -6, 17, -2, 17, -2, 20, 2, 20, 2, 17, 6, 17, 6, 20, 10, 20, 10, 14, 9, 14, 11, 0);
}
