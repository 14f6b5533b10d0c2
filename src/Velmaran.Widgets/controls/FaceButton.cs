/*
 * Measures and arranges one face widget over the button's whole bounds, while Look paints the box
 * and a press runs the given action. The caption is reported to callers but not painted here.
 */
namespace Velmaran.Widgets;

/// <summary>A button that shows other widgets in place of a plain caption.</summary>
public class FaceButton(string caption, Widget face, Action action) : Pressable
{
    public ButtonLook Look { get; set; } = ButtonLook.Plain;

    public override string Caption => caption;

    public override IReadOnlyList<Widget> Children => [face];

    protected internal override bool IsElastic => false;

    protected override void Press() => action();

    protected override Size MeasureContent(float width) => face.Measure(width);

    protected override void ArrangeContent() => face.Arrange(Bounds);

    protected override void PaintSelf(Canvas canvas) => Look.Paint(canvas, Bounds, IsHovered, IsHeld);
}
