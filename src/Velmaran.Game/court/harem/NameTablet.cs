/*
 * Paints a tablet and runs the given action when it is pressed; it knows nothing of any consort.
 */
namespace Velmaran.Game;

/// <summary>A consort's green-headed tablet, lying face down. It lifts under the pointer.</summary>
sealed class NameTablet(Action flip) : Pressable
{
    const float Lift = 8;
    const float HeadHeight = 44;

    static readonly TextStyle Engraving = new(20, Theme.Border, Leading: 1.4f);

    public override string Caption => "绿头牌";

    protected override void Press() => flip();

    protected override Size MeasureContent(float width) => new(48, 170);

    protected override void PaintSelf(Canvas canvas)
    {
        // The tablet is 8 shorter than its bounds. At rest it starts 8 down and touches the
        // bottom; under the pointer it starts at the top, without changing the layout.
        var tablet = Bounds.Centered(48, Bounds.Height - Lift) with { Y = Bounds.Y + (IsHovered ? 0 : Lift) };
        // The head reaches 24 below the body's top edge, so the body, painted later, covers its
        // lower rounded corners.
        var (head, body) = (tablet with { Height = HeadHeight + 24 }, tablet.Trim(top: HeadHeight));
        canvas.Fill(head, Theme.Green, 18);
        canvas.Circle(new(head.Center.X, head.Y + 22), 5, Theme.Gold);
        canvas.Fill(body, IsHovered ? Theme.Hover : Theme.Paper);
        canvas.Fill(body with { Height = 3 }, Theme.Gold);
        canvas.Stroke(body.Trim(top: 3).Inset(5), Theme.Rule);
        canvas.TextDown("侍寝", body, Engraving);
    }
}
