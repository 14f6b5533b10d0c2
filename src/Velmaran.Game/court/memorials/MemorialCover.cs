/*
 * Paints a memorial's brocade as a lattice clipped inside a gold border, then lays the slip with
 * its subject over it, an order that keeps the threads off the writing.
 */
namespace Velmaran.Game;

/// <summary>A memorial's brocade cover, with its subject written down a slip of paper.</summary>
sealed class MemorialCover : Widget
{
    const float Weave = 20;

    static readonly Color Brocade = new(0x23395B);
    static readonly TextStyle Brush = new(26, Theme.Ink, Leading: 1.3f);

    public string Subject { get; set; } = "";

    public override string PlainText => Subject;

    protected override Size MeasureContent(float width) => new(120, 0);

    protected override void PaintSelf(Canvas canvas)
    {
        canvas.Fill(Bounds, Brocade);
        using (canvas.Clip(Bounds.Inset(7)))
        {
            var thread = Theme.Gold.Faded(0.3f);
            // Each thread drops by the cover's width as it crosses, so the first pair starts one
            // width above the top; a cover 120 wide starts 120 above, and would otherwise have
            // bare corners there.
            for (var y = Bounds.Y - Bounds.Width; y < Bounds.Bottom; y += Weave)
            {
                canvas.Line(new(Bounds.X, y), new(Bounds.Right, y + Bounds.Width), thread);
                canvas.Line(new(Bounds.Right, y), new(Bounds.X, y + Bounds.Width), thread);
            }
        }
        canvas.Stroke(Bounds.Inset(6), Theme.Gold);

        var slip = Bounds.Centered(56, Bounds.Height - 64);
        canvas.Fill(slip, Theme.Paper);
        canvas.Stroke(slip.Inset(4), Theme.Vermilion);
        canvas.TextDown(Subject, slip.Inset(10), Brush);
    }
}
