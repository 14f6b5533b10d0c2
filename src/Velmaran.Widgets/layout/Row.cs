namespace Velmaran.Widgets;

/// <summary>Widgets side by side. Growing ones share the width that the others leave.</summary>
public class Row(params Widget[] children) : Container(children)
{
    /// <summary>Where the children stand when none of them grows.</summary>
    public Align Align { get; init; }

    /// <summary>
    /// Where a growing child would be narrower than its content and another wider, the wider one gives what its own
    /// content does not need, so that a long figure in one box does not set the text of all of them smaller.
    /// </summary>
    public bool Balanced { get; init; }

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

        if (Balanced)
            Balance(items, widths, Math.Max(0, spare));
        return widths;
    }

    // The growing children that need no more than their share get just what they need; the others share the rest.
    static void Balance(Widget[] items, float[] widths, float spare)
    {
        var growing = Enumerable.Range(0, items.Length).Where(i => items[i].Weight > 0).ToList();
        var needs = new float[items.Length];
        foreach (var i in growing)
            needs[i] = items[i].Measure(float.PositiveInfinity).Width;
        if (!growing.Exists(i => needs[i] > widths[i] + TextBlock.Slack))
            return;

        var met = new bool[items.Length];
        for (var changed = true; changed;)
        {
            changed = false;
            var rest = spare - growing.Where(i => met[i]).Sum(i => needs[i]);
            var weights = growing.Where(i => !met[i]).Sum(i => items[i].Weight);
            foreach (var i in growing.Where(i => !met[i]))
            {
                if (needs[i] <= rest * items[i].Weight / weights)
                    changed = met[i] = true;
            }
        }

        var left = spare - growing.Where(i => met[i]).Sum(i => needs[i]);
        var wanting = growing.Where(i => !met[i]).ToList();
        // Where every need is met, what is left is shared as before.
        var sharing = wanting.Count > 0 ? wanting : growing;
        var shares = sharing.Sum(i => items[i].Weight);
        foreach (var i in growing)
            widths[i] = (met[i] ? needs[i] : 0) + (sharing.Contains(i) ? left * items[i].Weight / shares : 0);
    }
}
