/*
 * Paints the interlude's picture from back to front: sky, sun, geese, hills, water, glitter, and
 * last a dark near bank with a pagoda. The sun is drawn whole, and the water wash then covers
 * whatever of it lies below the shore. The glow, the disc and the glitter all take their place
 * from Sun, so they move together.
 */
namespace Velmaran.Game;

/// <summary>A red sun going down behind the river, for the end of a life or of a sitting.</summary>
sealed class SunsetScroll() : Handscroll(["是非成败转头空", "青山依旧在", "几度夕阳红"], "杨慎")
{
    static readonly Color Afterglow = new(0xF0C48C);
    static readonly Color Dusk = new(0x33403F);
    static readonly Point Sun = new(46, 51);
    static readonly Point[] Flock = [(52, 22), (54.6f, 25.5f), (55.4f, 18.6f), (57.6f, 28), (58.8f, 15.6f)];

    static readonly (Color Crest, Point[] Line)[] Ranges =
    [
        (new(0xB99A86), [(-5, 50), (9, 27), (19, 42), (29, 34), (46, 57), (60, 48), (74, 61), (88, 57), (105, 63)]),
        (new(0x7C7C74), [(-5, 55), (4, 46), (12, 54), (21, 43), (38, 66), (54, 67.5f), (68, 60), (84, 67), (105, 64)]),
    ];

    protected override void DrawScene(Canvas canvas, Rect picture)
    {
        canvas.Wash(picture, 0, 100, Theme.Paper, Afterglow);
        canvas.Glow(picture.At(Sun), 260, Afterglow);
        canvas.Circle(picture.At(Sun), 58, Theme.BrightVermilion.Faded(0.92f));
        canvas.Geese(picture, Flock);

        // The far hills stand on a bank of mist, or the sun would show through them.
        canvas.Fill(picture.Hills(Ranges[0].Line, Shore), Theme.Ground);
        // Starts 0.2 above the shore, so that no line of sky shows between the hills and the
        // water.
        canvas.Wash(picture, Shore - 0.2f, 100, Theme.Ground, Afterglow);
        foreach (var (crest, line) in Ranges)
            Range(canvas, picture, crest, line);
        Ripples(canvas, picture, Theme.Paper.Faded(0.6f));
        DrawGlitter(canvas, picture);

        canvas.Fill(picture.Hills([(-6, 80), (5, 72), (13, 78), (22, 88), (38, 101)], 101), Dusk, Dusk.Faded(0.75f));
        // The foot at 73 lies just below the bank's crest, so that the tower does not float.
        DrawPagoda(canvas, picture.At(5.6f, 73));
    }

    static void DrawGlitter(Canvas canvas, Rect picture)
    {
        for (var stroke = 0; stroke < 10; stroke++)
        {
            var (x, y) = picture.At(Sun.X + (stroke % 3 - 1) * 0.7f, Shore + 2.5f + stroke * 2.3f);
            // Half the stroke's length: 52, 36 and 44 for the first three, and 4 for the last. Two
            // more strokes would take it below zero, to -4.
            var reach = 52 - stroke * 4 - stroke % 2 * 12;
            canvas.Fill(new Rect(x - reach, y, 2 * reach, 3), Theme.BrightVermilion.Faded(0.6f - stroke * 0.05f), 1.5f);
        }
    }

    static void DrawPagoda(Canvas canvas, Point foot)
    {
        var (x, y) = foot;
        for (var storey = 0; storey < 5; storey++)
        {
            var half = 15 - storey * 2;
            // A storey rises 19 but is 20 tall, so it overlaps what is below it and leaves no gap.
            y -= 19;
            canvas.Fill(new Rect(x - half, y, 2 * half, 20), Dusk);
            canvas.Fill(new Rect(x - 2, y + 6, 4, 7), Afterglow, 2);
            var eaves = new Outline(new(x - half - 15, y - 2)).LineTo(new(x - half - 6, y - 1)).LineTo(new(x, y - 11))
                .LineTo(new(x + half + 6, y - 1)).LineTo(new(x + half + 15, y - 2))
                .LineTo(new(x + half + 6, y + 3)).LineTo(new(x - half - 6, y + 3));
            canvas.Fill(eaves, Dusk);
        }

        // After five storeys y is 95 above the foot. The top eaves peak 11 higher, so 15 of the
        // spire's 26 stand clear.
        canvas.Line(new(x, y), new(x, y - 26), Dusk, 2);
    }
}
