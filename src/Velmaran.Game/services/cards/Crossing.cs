/*
 * Paints the moving layer of the rewarded video from Progress alone, which AdCards.ShowFrame sets;
 * nothing is carried over from one frame to the next. PaintSelf places the boat and the petals by
 * hundredths of the scroll's picture, and DrawBoat then builds the boat in fixed units around its
 * keel.
 */
namespace Velmaran.Game;

/// <summary>What moves in the rewarded video, over its scroll: a boat, and petals on the wind.</summary>
sealed class Crossing : Widget
{
    /// <summary>From 0 at the video's start to 1 at its end.</summary>
    public float Progress { get; set; }

    protected override void PaintSelf(Canvas canvas)
    {
        // The scroll works out its picture in the same way, so both need the same bounds or the
        // boat leaves its river.
        var picture = Handscroll.Picture(Bounds);
        DrawBoat(canvas, picture.At(36 + 16 * Progress, 84 + 0.3f * MathF.Sin(Progress * 9)));
        for (var petal = 0; petal < 14; petal++)
        {
            // Petal 2 starts at 0.764 and has wrapped past 1 to 0.014 at half time. The fade below
            // is nil at both ends, so the jump is not seen.
            var flown = (petal * 0.382f + Progress * 0.5f) % 1;
            var place = picture.At(4 + petal * 1.7f + 26 * flown, 22 + petal % 4 * 4 + 46 * flown + 2 * MathF.Sin(flown * 11 + petal));
            canvas.Circle(place, 2.5f + petal % 3 * 0.7f, SpringScroll.Petal.Faded(MathF.Abs(MathF.Sin(flown * MathF.PI))));
        }
    }

    void DrawBoat(Canvas canvas, Point keel)
    {
        Point At(float x, float y) => new(keel.X + x, keel.Y + y);

        canvas.Line(At(-150, 3), At(-70, 3), Theme.Paper, 1.5f);
        canvas.Line(At(-120, 10), At(-40, 10), Theme.Paper, 1.5f);
        canvas.Fill(new Outline(At(-70, 2)).SlopeTo(At(0, 14)).SlopeTo(At(74, 2)), Theme.Ink.Faded(0.14f));

        // The awning, the passenger at the bow, and the boatman with his hat and pole.
        var awning = new Outline(At(-28, -8)).LineTo(At(-24, -28)).SlopeTo(At(0, -33)).SlopeTo(At(22, -28)).LineTo(At(27, -8));
        canvas.Fill(awning, Theme.Border);
        canvas.Fill(new Outline(At(-12, -8)).LineTo(At(-11, -23)).LineTo(At(10, -23)).LineTo(At(11, -8)), Theme.InkRule);
        canvas.Fill(new Outline(At(36, -9)).LineTo(At(42, -28)).LineTo(At(48, -28)).LineTo(At(56, -9)), Theme.Vermilion);
        canvas.Circle(At(45, -32), 4.5f, Theme.Ink);
        canvas.Fill(new Outline(At(-62, -10)).LineTo(At(-56, -42)).LineTo(At(-49, -42)).LineTo(At(-46, -10)), Theme.InkRule);
        canvas.Fill(new Outline(At(-66, -42)).LineTo(At(-52, -53)).LineTo(At(-38, -43)), Theme.Muted);
        // One and a half swings in the whole video. At a Progress of 1/6 it peaks at 9, and the
        // pole's foot reaches -93.
        var stroke = 9 * MathF.Sin(Progress * MathF.Tau * 1.5f);
        canvas.Line(At(-34 + stroke / 2, -58), At(-84 - stroke, 12), Theme.Ink, 1.5f);

        // Painted last, to cover the lower edges of the awning and both figures, which reach below
        // the deck at -11.
        var hull = new Outline(At(-80, -17)).LineTo(At(-40, -11)).LineTo(At(44, -11))
            .LineTo(At(88, -20)).LineTo(At(56, 2)).LineTo(At(-58, 2));
        canvas.Fill(hull, Theme.Ink);
    }
}
