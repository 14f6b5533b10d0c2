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

    protected sealed override void ArrangeContent() => ArrangeItems(Shown(), Bounds.Inset(Padding));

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
