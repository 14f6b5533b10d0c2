/*
 * Paints a framed sand tray behind a board of the given columns and rows. Draw lays down wood and
 * sand, then clips to the sand for grain, river, hills and groves, and finishes with the edges and
 * the numerals in the rim. Terrain points are hundredths that sand.At turns into places on the
 * canvas, so the scene stretches with the area. Paint order matters throughout, as later shapes
 * cover earlier ones.
 */
namespace Velmaran.Game;

/// <summary>A wooden tray of sand, modelled into hills, woods and a river. The terrain is only for the eye.</summary>
sealed class SandTable(int columns, int rows) : Painting
{
    /// <summary>The breadth of the frame, on which the columns and rows are numbered.</summary>
    public const float Rim = 24;

    static readonly Color Wood = new(0x5E3A20);
    static readonly Color Sand = new(0xE2CC98);
    static readonly Color Dune = new(0xB89A5E);
    static readonly Color Water = new(0x8FB2B0);
    static readonly Color Pine = new(0x667F4E);
    static readonly TextStyle Numeral = new(15, Theme.Gold);

    // In hundredths of the sand.
    static readonly Point[] River = [(-6, 54), (14, 57), (32, 56), (48, 44), (72, 45), (88, 56), (106, 54)];
    static readonly Point[] Woods = [(22, 43), (80, 42), (6, 73), (41, 63), (79, 68), (52, 74)];
    static readonly (Point Foot, float Size)[] Hills =
    [
        (new(4, 29), 0.8f), (new(17, 33), 1.1f), (new(50, 30), 0.8f), (new(96, 30), 0.9f), (new(82, 33), 1.2f), (new(95, 74), 0.9f),
    ];

    protected override void Draw(Canvas canvas, Rect area)
    {
        var sand = area.Inset(Rim);

        canvas.Fill(area, Wood);
        canvas.Stroke(area, Theme.Gold);
        canvas.Fill(sand, Sand);
        // The river runs from -6 to 106, past both edges, and the clip cuts it off at the frame.
        using (canvas.Clip(sand))
        {
            canvas.Glow(sand.Center, sand.Height * 0.6f, Theme.Paper.Faded(0.5f));
            // Sizes repeat every 7 grains and strengths every 5, so a pairing recurs only after
            // 35. Radii run from 0.4 to 0.88.
            for (var grain = 0; grain < 2600; grain++)
                canvas.Circle(sand.At(Scatter.Spot(grain)), 0.4f + grain % 7 * 0.08f, Dune.Faded(0.15f + grain % 5 * 0.08f));
            // The wider, darker stream goes first and shows as a bank on each side of the water.
            canvas.Fill(Stream(sand, 2.1f), Dune.Faded(0.4f));
            canvas.Fill(Stream(sand, 1.4f), Water);
            foreach (var (foot, size) in Hills)
                Hill(new(canvas, sand.At(foot), size, Dune));
            foreach (var foot in Woods)
                Grove(new(canvas, sand.At(foot), 1, Pine));
        }

        canvas.Stroke(sand, Theme.Ink.Faded(0.2f), width: 4);
        canvas.Stroke(sand.Inset(-2), Theme.Gold, width: 2);
        Number(canvas, sand);
    }

    void Number(Canvas canvas, Rect sand)
    {
        // Half a column is added to centre the numeral: with 5 columns, column 0 is numbered a
        // tenth of the way across.
        for (var x = 0; x < columns; x++)
            canvas.TextAround($"{x}", new(sand.X + sand.Width * (x + 0.5f) / columns, sand.Y - Rim / 2), Numeral);
        for (var y = 0; y < rows; y++)
            canvas.TextAround($"{y}", new(sand.X - Rim / 2, sand.Y + sand.Height * (y + 0.5f) / rows), Numeral);
    }

    static Outline Stream(Rect sand, float halfBreadth)
    {
        // One closed shape: out along the upper bank, back along the lower. With a half breadth of
        // 2.1, the bend at 44 gives 41.9 and 46.1.
        var banks = new Outline(sand.At(River[0]));
        foreach (var bend in River)
            banks.SlopeTo(sand.At(bend with { Y = bend.Y - halfBreadth }));
        // Enumerable.Reverse yields the bends backwards and leaves the shared array in its order.
        foreach (var bend in Enumerable.Reverse(River))
            banks.SlopeTo(sand.At(bend with { Y = bend.Y + halfBreadth }));
        return banks;
    }

    static void Hill(Brush brush)
    {
        brush.In(Dune.Hazed(0.3f)).Solid(-40, 0, -22, 17, -16, 16, -2, 36, 12, 20, 19, 22, 40, 0);
        // The darker flank reuses the outer points of the hill, from (-2, 36) down to (40, 0), so
        // the edges coincide.
        brush.Solid(-2, 36, 12, 20, 19, 22, 40, 0, 2, 0, 8, 9, -3, 19);
    }

    static void Grove(Brush brush)
    {
        // The hazed tree comes first, so the two nearer ones are painted over it.
        foreach (var tree in (Brush[])[brush.Moved(0, 5).In(Pine.Hazed(0.3f)), brush.Moved(-12, 0), brush.Moved(11, -2)])
            tree.Solid(-1, 0, -1, 4, -8, 4, -3, 11, -6, 11, 0, 22, 6, 11, 3, 11, 8, 4, 1, 4, 1, 0);
    }
}
