/*
 * Turns the pointer's place along the groove into Value, on the first press as on each drag, and
 * runs the OnChange action every time, even if Value stays the same.
 */
namespace Velmaran.Widgets;

/// <summary>A value from 0 to 1 that the player drags.</summary>
public sealed class Slider() : Bar(1)
{
    const float Knob = 11;

    Action? changed;

    protected internal override bool TakesPointer => true;

    /// <summary>
    /// Shortened by the knob's radius at both ends, where the knob's centre can come to stand.
    /// </summary>
    protected override Rect Groove => base.Groove.Trim(left: Knob, right: Knob);

    public Slider OnChange(Action action)
    {
        changed = action;
        return this;
    }

    protected internal override void OnPointerDown(Point point) => OnDrag(point);

    protected internal override void OnDrag(Point point)
    {
        // With a groove from 11 to 211, a pointer at 61 gives 0.25.
        Value = Math.Clamp((point.X - Groove.X) / Groove.Width, 0, 1);
        changed?.Invoke();
    }

    protected override Size MeasureContent(float width) => new(0, 3 * Knob);

    protected override void PaintSelf(Canvas canvas)
    {
        base.PaintSelf(canvas);
        var center = new Point(Filled.Right, Bounds.Center.Y);
        canvas.Circle(center, Knob, Theme.Vermilion);
        canvas.Circle(center, Knob - 2, IsHovered ? Theme.Hover : Theme.Paper);
    }
}
