/*
 * Keeps an optional chosen index and shows its option in a label beside a painted arrow. A click
 * opens a Menu built on this widget; Choose stores an index and then runs the action given to
 * OnChange. The label's text is copied from Options while arranging, so a new Value shows once the
 * widget is arranged again.
 */
namespace Velmaran.Widgets;

/// <summary>One choice out of a list that opens beneath it.</summary>
public sealed class Dropdown(params string[] options) : Widget
{
    const float Padding = 15;
    const float ArrowRoom = 36;

    readonly Label label = new() { IsMiddled = true };
    int? chosen;
    Action? changed;

    public IReadOnlyList<string> Options { get; set; } = options;

    /// <summary>The option shown before anything is chosen.</summary>
    public int StartValue { get; init; }

    /// <summary>The chosen option's index. Setting it tells nobody; only the player's choice does.</summary>
    public int Value
    {
        // Clamped on reading, not on setting, so Options may be swapped for a shorter list: index
        // 5 of 3 options reads as 2. An empty list reads as 0, which is no valid index.
        get => Math.Clamp(chosen ?? StartValue, 0, Math.Max(0, Options.Count - 1));
        set => chosen = value;
    }

    public override IReadOnlyList<Widget> Children => [label];

    protected internal override bool IsElastic => false;

    protected internal override bool TakesPointer => true;

    public Dropdown OnChange(Action action)
    {
        changed = action;
        return this;
    }

    internal void Choose(int index)
    {
        // Picking what already shows, the start value included, stores and reports nothing.
        if (index == Value)
            return;
        Value = index;
        changed?.Invoke();
    }

    protected internal override void OnClick() => new Menu(this).Show();

    protected internal override void Reset() => chosen = null;

    protected override Size MeasureContent(float width) => new(Math.Min(width, 220), Theme.ControlHeight);

    protected override void ArrangeContent()
    {
        label.Text = Options.Count > 0 ? Options[Value] : "";
        label.Arrange(Bounds.Trim(left: Padding, right: ArrowRoom));
    }

    protected override void PaintSelf(Canvas canvas)
    {
        var (x, y) = (Bounds.Right - 21, Bounds.Center.Y);
        canvas.Box(Bounds, IsHovered ? Theme.Hover : Theme.Paper, IsHovered ? Theme.Vermilion : Theme.Border);
        canvas.Fill(new Outline(new(x - 6, y - 4)).LineTo(new(x + 6, y - 4)).LineTo(new(x, y + 5)), Theme.Ink);
    }
}
