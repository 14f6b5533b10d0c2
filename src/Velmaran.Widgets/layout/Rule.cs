/*
 * Asks for a height of 1 and no width, and paints its line midway down whatever bounds it gets.
 */
namespace Velmaran.Widgets;

/// <summary>A horizontal hairline.</summary>
public sealed class Rule(Color? color = null) : Widget
{
    protected override Size MeasureContent(float width) => new(0, 1);

    protected override void PaintSelf(Canvas canvas) => canvas.Fill(Bounds.Centered(Bounds.Width, 1), color ?? Theme.Rule);
}
