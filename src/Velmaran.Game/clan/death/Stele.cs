/*
 * Paints a gravestone from back to front: the stone, two slabs under it, a thin frame and the
 * name. The sizes are fixed and measured from one point at the foot, so a change of Bounds moves
 * the stone without stretching it.
 */
namespace Velmaran.Game;

/// <summary>A gravestone with the dead man's name cut down its face.</summary>
public sealed class Stele : Widget
{
    const float StoneWidth = 150;
    const float StoneHeight = 380;
    const float Shoulder = 34;
    const int LongestName = 8;

    static readonly Color Lit = new(0x7C8486);
    static readonly Color Shaded = new(0x3B4347);
    static readonly Color Plinth = new(0x2C3337);
    static readonly Color Cut = new(0x14181B);
    static readonly TextStyle Engraving = new(54, Cut, Leading: 1.15f);

    public string Name { get; set; } = "";

    protected override void PaintSelf(Canvas canvas)
    {
        var foot = Bounds.At(50, 82);
        var stone = new Rect(foot.X - StoneWidth / 2, foot.Y - StoneHeight, StoneWidth, StoneHeight);
        // Runs from the bottom left up and round to the bottom right; the two slopes meet at the
        // top in the middle.
        var shape = new Outline(new(stone.X, stone.Bottom))
            .LineTo(new(stone.X, stone.Y + Shoulder))
            .SlopeTo(new(stone.Center.X, stone.Y))
            .SlopeTo(new(stone.Right, stone.Y + Shoulder))
            .LineTo(new(stone.Right, stone.Bottom));
        canvas.Fill(shape, Lit, Shaded);
        canvas.Fill(new Rect(stone.X - 18, stone.Bottom, stone.Width + 36, 20), Shaded, 2);
        canvas.Fill(new Rect(stone.X - 42, stone.Bottom + 20, stone.Width + 84, 24), Plinth, 2);

        // The top loses 34 + 14 = 48, which keeps the frame below the sloping shoulders.
        var face = stone.Trim(18, Shoulder + 14, 18, 18);
        canvas.Stroke(face, Cut.Faded(0.45f), 2);
        Engrave(canvas, face.Inset(12));
    }

    void Engrave(Canvas canvas, Rect face)
    {
        // Takes at most eight characters of the name, ten with the ending.
        var epitaph = string.Concat(Characters.Of(Name).Take(LongestName)) + "之墓";
        // The pale copy, one unit right and down, must be drawn first: it shows as a lit edge
        // behind the dark letters.
        canvas.TextDown(epitaph, face with { X = face.X + 1, Y = face.Y + 1 }, Engraving.In(MourningLooks.Moonlight.Faded(0.3f)));
        canvas.TextDown(epitaph, face, Engraving);
    }
}
