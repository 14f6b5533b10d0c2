namespace Velmaran.Widgets;

/// <summary>A widget that places others. Hidden children take no room.</summary>
public abstract class Container(Widget[] children) : Widget
{
    public float Gap { get; init; } = Theme.Gap;

    public Insets Padding { get; init; }

    public Color? Background { get; init; }

    public override IReadOnlyList<Widget> Children => children;

    protected sealed override Size MeasureContent(float width)
    {
        var size = MeasureItems(Shown(), Math.Max(0, width - 2 * Padding.X));
        return new(size.Width + 2 * Padding.X, size.Height + 2 * Padding.Y);
    }

    /// <summary>
    /// Its texts are set at one size: where one must be set smaller to fit its box, the others are set as much smaller.
    /// A text kept to a few lines, or too long for its box at any size, such as a long name, is left to itself.
    /// </summary>
    public bool SharesTextSize { get; init; }

    protected sealed override void ArrangeContent()
    {
        if (!SharesTextSize)
        {
            ArrangeItems(Shown(), Bounds.Inset(Padding));
            return;
        }

        var texts = Tree().OfType<Label>().Where(label => label.MaxLines is null && label.Text != "").ToList();
        texts.ForEach(label => label.Shrink = null);
        ArrangeItems(Shown(), Bounds.Inset(Padding));
        texts.RemoveAll(label => label.Block.IsCut);
        var shrink = 0f;
        foreach (var label in texts)
        {
            if (label.Style.Size - label.Block.Size is var smaller && smaller > shrink)
                shrink = smaller;
        }

        if (shrink <= 0)
            return;
        texts.ForEach(label => label.Shrink = shrink);
        // Set smaller, the texts may take fewer lines, and are placed again in the room they now need.
        ArrangeItems(Shown(), Bounds.Inset(Padding));
    }

    protected override void PaintSelf(Canvas canvas)
    {
        if (Background is { } color)
            canvas.Fill(Bounds, color);
    }

    protected abstract Size MeasureItems(Widget[] items, float width);

    protected abstract void ArrangeItems(Widget[] items, Rect area);

    protected float Gaps(int count) => Gap * Math.Max(0, count - 1);

    /// <summary>Puts a widget into its cell: a control is centred in the cell's height, anything else fills it.</summary>
    protected static void Place(Widget item, Rect cell)
    {
        var fills = item.IsElastic && item.Height is null;
        item.Arrange(fills ? cell : cell.Centered(cell.Width, Math.Min(cell.Height, item.Measure(cell.Width).Height)));
    }

    Widget[] Shown() =>
        Array.TrueForAll(children, child => child.Visible) ? children : Array.FindAll(children, child => child.Visible);
}
