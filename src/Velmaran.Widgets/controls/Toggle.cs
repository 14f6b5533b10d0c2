/*
 * Flips IsOn when pressed and paints a small box, ticked while on, to the left of a label that
 * holds the caption. Indent, the box plus a gap, is taken from the label's room both in measuring
 * and in arranging, and the two must match or the text would get other room than it asked for.
 */
namespace Velmaran.Widgets;

/// <summary>A tick box with its caption.</summary>
public sealed class Toggle(string caption, TextStyle? style = null) : Pressable
{
    const float BoxSize = 16;
    const float Indent = BoxSize + 7;

    readonly Label label = new(caption, style) { IsMiddled = true };
    Action? changed;

    /// <summary>Setting it tells nobody; only a click does.</summary>
    public bool IsOn { get; set; }

    public override string Caption => label.PlainText;

    public override IReadOnlyList<Widget> Children => [label];

    protected internal override bool IsElastic => false;

    public Toggle OnChange(Action action)
    {
        changed = action;
        return this;
    }

    protected override void Press()
    {
        // Flipped before the action runs, so that the action reads the new state.
        IsOn = !IsOn;
        changed?.Invoke();
    }

    protected override Size MeasureContent(float width)
    {
        var size = label.Measure(width - Indent);
        return size with { Width = size.Width + Indent };
    }

    protected override void ArrangeContent() => label.Arrange(Bounds.Trim(left: Indent));

    protected override void PaintSelf(Canvas canvas)
    {
        // Narrowed to the box's own width first, so centring moves it only vertically and it stays
        // at the left edge.
        var box = (Bounds with { Width = BoxSize }).Centered(BoxSize, BoxSize);
        canvas.Box(box, IsOn ? Theme.Vermilion : Theme.Paper, IsOn || IsHovered ? Theme.Vermilion : Theme.Muted, 2);
        if (!IsOn)
            return;
        canvas.Line(new(box.X + 3.5f, box.Y + 8), new(box.X + 7.2f, box.Y + 12), Theme.Paper, 2);
        canvas.Line(new(box.X + 6.4f, box.Y + 12), new(box.X + 12.8f, box.Y + 4), Theme.Paper, 2);
    }
}
