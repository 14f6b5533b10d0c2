namespace Velmaran.Widgets;

/// <summary>Widgets side by side. Growing ones share the width that the others leave.</summary>
public class Row(params Widget[] children) : Container(children)
{
    /// <summary>Where the children stand when none of them grows.</summary>
    public Align Align { get; init; }

    protected override Size MeasureItems(Widget[] items, float width)
    {
        var widths = Widths(items, width);
        var (used, height) = (Gaps(items.Length), 0f);
        for (var i = 0; i < items.Length; i++)
        {
            var size = items[i].Measure(widths[i]);
            (used, height) = (used + size.Width, Math.Max(height, size.Height));
        }

        return new(used, height);
    }

    protected override void ArrangeItems(Widget[] items, Rect area)
    {
        var widths = Widths(items, area.Width);
        var x = area.X + Align.Offset(area.Width - Gaps(items.Length) - widths.Sum());
        for (var i = 0; i < items.Length; i++)
        {
            var cell = area with { X = x, Width = widths[i] };
            if (items[i] is Label label)
                cell = cell.Centered(cell.Width, Math.Min(cell.Height, label.Measure(cell.Width).Height));
            Place(items[i], cell);
            x += widths[i] + Gap;
        }
    }

    float[] Widths(Widget[] items, float width)
    {
        var widths = new float[items.Length];
        var (spare, weights) = (width - Gaps(items.Length), 0f);
        for (var i = 0; i < items.Length; i++)
        {
            weights += items[i].Weight;
            if (items[i].Weight == 0)
                spare -= widths[i] = items[i].Measure(Math.Max(0, spare)).Width;
        }

        for (var i = 0; i < items.Length; i++)
        {
            if (items[i].Weight > 0)
                widths[i] = Math.Max(0, spare) * items[i].Weight / weights;
        }

        return widths;
    }
}
