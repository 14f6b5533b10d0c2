/*
 * Turns each option of the owning dropdown into a table row and lays the table beside the
 * dropdown, while the layer itself fills the window to catch clicks elsewhere. Choosing a row
 * hides the menu before the owner gets the index.
 */
namespace Velmaran.Widgets;

/// <summary>A dropdown's open list. A click anywhere else closes it.</summary>
public sealed class Menu : Layer
{
    const float Edge = 4;
    const float Longest = 9.5f * Theme.ControlHeight;

    static readonly RowTemplate OptionRow = new(Cell.Text(""));

    readonly Dropdown owner;
    bool placed;

    internal Menu(Dropdown owner)
    {
        this.owner = owner;
        Level = Level.Menu;
        foreach (var (index, option) in owner.Options.Index())
            Options.Add(() => Choose(index), option).IsMarked = index == owner.Value;
    }

    public Table Options { get; } = new(OptionRow);

    public override IReadOnlyList<Widget> Children => [Options];

    protected internal override bool TakesPointer => true;

    internal override Rect? Sheet => Framed;

    Rect Framed => Options.Bounds.Inset(-Edge);

    internal override void Place(Rect window, Rect free)
    {
        Arrange(window);
        // Narrower by 4 at each side and taller by 8 above and below, so that the frame, 4 outside
        // the list, lines up with the dropdown's sides and stands 4 clear of it.
        var anchor = owner.Bounds.Inset(new Insets(Edge, -2 * Edge));
        var (below, above) = (window.Bottom - anchor.Bottom - 3 * Edge, anchor.Y - 3 * Edge);
        // With 600 of options, 300 below and 500 above, the height is 418, which exceeds 300, so
        // the list opens upwards.
        var height = Math.Min(Math.Min(Options.Measure(anchor.Width).Height, Longest), Math.Max(below, above));
        Options.Arrange(anchor with { Y = height <= below ? anchor.Bottom : anchor.Y - height, Height = height });
        // Only the first placement scrolls to the current value, as later layouts would undo the
        // user's scrolling.
        if (!placed && Options.Rows.Count > 0)
            Options.Reveal(owner.Value);
        placed = true;
    }

    protected internal override void OnClick() => Hide();

    protected override void PaintSelf(Canvas canvas)
    {
        canvas.Box(Framed, Theme.Paper, Theme.Border);
    }

    void Choose(int index)
    {
        Hide();
        owner.Choose(index);
    }
}
