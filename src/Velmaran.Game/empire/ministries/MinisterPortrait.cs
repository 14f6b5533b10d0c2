/*
 * Paints a minister as flat shapes laid over each other, so the order of the calls in PaintSelf
 * decides what hides what. Post picks the robe, the hair colour and the beard from Likenesses, and
 * the rest of the drawing is the same for every post. The helpers use fixed coordinates in a
 * square of 160, which At and Box turn into places on the canvas. In taller bounds the picture
 * stands on the bottom edge.
 */
namespace Velmaran.Game;

/// <summary>A minister in court dress, holding his tablet before a golden screen. Each post has a face of its own.</summary>
sealed class MinisterPortrait : Widget
{
    const float Side = 160;

    static readonly Color Skin = new(0xF0D5AE);
    static readonly Color Grey = new(0x8C8578);
    static readonly Color White = new(0xE9E5DA);

    /// <summary>
    /// Every CapitalPost needs a row, since PaintSelf indexes the table directly and a missing key
    /// throws. BeardWidth is measured from the middle to one side, so the beard is twice as wide.
    /// </summary>
    static readonly Dictionary<CapitalPost, (Color Robe, Color Hair, float BeardWidth, float BeardLength)> Likenesses = new()
    {
        [CapitalPost.GrandSecretary] = (Theme.TitleBar, White, 12, 32),
        [CapitalPost.Personnel] = (Theme.Vermilion, Grey, 8, 24),
        [CapitalPost.Revenue] = (Theme.BrightVermilion, Theme.Ink, 5, 16),
        [CapitalPost.Rites] = (new(0x6B3A5B), White, 7, 26),
        [CapitalPost.War] = (Theme.Blue, Theme.Ink, 17, 18),
        [CapitalPost.Justice] = (new(0x3D4654), Theme.Ink, 9, 28),
        [CapitalPost.Works] = (Theme.Green, Grey, 12, 12),
    };

    public CapitalPost Post { get; set; }

    protected override Size MeasureContent(float width) => new(Side, Side);

    protected override void PaintSelf(Canvas canvas)
    {
        var (robe, hair, beardWidth, beardLength) = Likenesses[Post];
        canvas.Fill(Bounds, Theme.Strip, Theme.Radius);
        // The robe starts at 98 and is 110 high, so it would end at 208, well below the square of
        // 160. The clip cuts it off.
        using (canvas.Clip(Bounds))
        {
            canvas.Circle(At(0, 76), 66, Theme.Gold);
            // Covers the gold disc but for a ring 66 - 64 = 2 wide.
            canvas.Circle(At(0, 76), 64, Theme.Hover);
            PaintRobe(canvas, robe);
            PaintHead(canvas);
            PaintFace(canvas, hair, beardWidth, beardLength);
            PaintTablet(canvas, robe);
        }

        // Comes last, or the robe and sleeves would cover the bottom border.
        canvas.Stroke(Bounds, Theme.Border, Theme.Radius);
    }

    void PaintRobe(Canvas canvas, Color robe)
    {
        canvas.Fill(Box(0, 98, 112, 110), robe, 40);
        canvas.Fill(Box(0, 89, 40, 19), robe, 9);
        canvas.Fill(Box(0, 84, 28, 20), Theme.Paper, 10);
        canvas.Fill(Box(0, 112, 50, 40), Theme.Gold, 2);
        canvas.Stroke(Box(0, 115, 44, 34), robe);
    }

    void PaintHead(Canvas canvas)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            canvas.Fill(Box(side * 44, 41, 38, 13), Theme.InkRule, 6.5f);
            canvas.Line(At(0, 47.5f), At(side * 30, 47.5f), Theme.InkRule, 3);
            canvas.Circle(At(side * 20, 69), 4.5f, Skin);
        }

        canvas.Fill(Box(0, 17, 34, 36), Theme.InkRule, 13);
        canvas.Fill(Box(0, 44, 40, 52), Skin, 19);
        // The cap goes over the face, which begins at 44. Its two boxes reach down to 56 and 57,
        // so skin shows from there to 96.
        canvas.Fill(Box(0, 32, 44, 24), Theme.Ink, 12);
        canvas.Fill(Box(0, 44, 44, 13), Theme.Ink, 2);
    }

    void PaintFace(Canvas canvas, Color hair, float beardWidth, float beardLength)
    {
        // The beard narrows to a point. With a width of 12 and a length of 32 it bends at 8.4 to
        // each side, 107.6 down, and ends at 122, where the tablet painted later hides the tip.
        canvas.Fill(new Outline(At(-beardWidth, 87)).SlopeTo(At(0, 89)).SlopeTo(At(beardWidth, 87))
            .LineTo(At(beardWidth * 0.7f, 90 + beardLength * 0.55f)).LineTo(At(0, 90 + beardLength))
            .LineTo(At(-beardWidth * 0.7f, 90 + beardLength * 0.55f)), hair);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            canvas.Line(At(side * 4, 64), At(side * 14, 62.5f), hair, 2);
            canvas.Line(At(side * 5, 69.5f), At(side * 13, 69), Theme.Ink, 1.4f);
            canvas.Fill(new Outline(At(0, 80)).SlopeTo(At(side * 14, 86)).SlopeTo(At(0, 83.5f)), hair);
        }

        canvas.Line(At(-2.5f, 77), At(2.5f, 77), Theme.Border, 1.2f);
    }

    void PaintTablet(Canvas canvas, Color robe)
    {
        canvas.Box(Box(0, 118, 11, 30), Theme.Well, Theme.Border, 4);
        // The sleeves start at 143 and the tablet ends at 148, so they cover its foot and it seems
        // to be held.
        canvas.Box(Box(0, 143, 104, 44), robe, Theme.Ink.Faded(0.3f), 20);
        canvas.Fill(Box(0, 143, 6, 22), Theme.Paper);
    }

    /// <summary>Lengths run from the middle of the picture's top edge.</summary>
    Point At(float x, float y) => new(Bounds.Center.X + x, Bounds.Bottom - Side + y);

    /// <summary>
    /// Takes the middle of the shape, not its left edge, so that 0 centres it: a width of 112 then
    /// starts at -56.
    /// </summary>
    Rect Box(float middle, float top, float width, float height)
    {
        var corner = At(middle - width / 2, top);
        return new(corner.X, corner.Y, width, height);
    }
}
