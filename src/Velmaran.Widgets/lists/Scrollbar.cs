/*
 * Keeps the offset of a scrolled view and turns drags of the thumb into offsets. Its owner calls
 * Arrange at each layout with the viewport and the content's height, from which the range, the
 * thumb and the limits of the offset follow.
 */
namespace Velmaran.Widgets;

/// <summary>How far a list or a text is scrolled. It shows only while there is more than fits.</summary>
public sealed class Scrollbar : Widget
{
    internal const float Breadth = 18;

    const float ShortestThumb = 36;

    float content;
    float grip;

    public float Offset { get; private set; }

    /// <summary>Sent to the end, and not moved since: it stays there whatever is added.</summary>
    internal bool IsPinned { get; private set; }

    protected internal override bool TakesPointer => Range > 0;

    /// <summary>
    /// An excess of 1 or less counts as none, so that a rounding does not bring up the bar.
    /// </summary>
    float Range => content - Bounds.Height > 1 ? content - Bounds.Height : 0;

    /// <summary>
    /// A view of 400 over a content of 1600 gives 400 * 400 / 1600 = 100; over 8000 it would be 20,
    /// and is held at 36.
    /// </summary>
    float ThumbLength => Math.Min(Bounds.Height, Math.Max(ShortestThumb, Bounds.Height * Bounds.Height / content));

    float Travel => Math.Max(1, Bounds.Height - ThumbLength);

    Rect Thumb => new(Bounds.Right - 8, Bounds.Y + Travel * Offset / Range, 6, ThumbLength);

    public void ToTop() => (Offset, IsPinned) = (0, false);

    /// <summary>
    /// The offset itself moves only at the next Arrange, when the content's height is known.
    /// </summary>
    public void ToEnd() => IsPinned = true;

    internal void Unpin() => IsPinned = false;

    internal void MoveTo(float offset) => (Offset, IsPinned) = (Math.Clamp(offset, 0, Range), offset >= Range && Range > 0);

    internal void Arrange(Rect viewport, float contentHeight)
    {
        Arrange(viewport with { X = viewport.Right - Breadth, Width = Breadth });
        content = contentHeight;
        // Comes last, since Range needs the new bounds and content; a content that has shrunk
        // pulls the offset back.
        Offset = IsPinned ? Range : Math.Min(Offset, Range);
    }

    protected internal override void OnPointerDown(Point point)
    {
        // A press beside the thumb grips it by its middle, so it jumps to the pointer.
        grip = point.Y >= Thumb.Y && point.Y <= Thumb.Bottom ? point.Y - Thumb.Y : ThumbLength / 2;
        OnDrag(point);
    }

    protected internal override void OnDrag(Point point) => MoveTo((point.Y - grip - Bounds.Y) / Travel * Range);

    protected override void PaintSelf(Canvas canvas)
    {
        if (Range > 0)
            canvas.Fill(Thumb, IsHovered || Stage.Instance.Input.Held == this ? Theme.Vermilion : Theme.Border, 3);
    }
}
