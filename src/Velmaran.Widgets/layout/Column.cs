namespace Velmaran.Widgets;

/// <summary>Widgets one below another. Growing ones share what is left; in a crowded column text is set smaller.</summary>
public class Column(params Widget[] children) : Container(children)
{
    /// <summary>Where a child of fixed width stands. The others fill the column's width.</summary>
    public Align Align { get; init; }

    protected override Size MeasureItems(Widget[] items, float width)
    {
        var (widest, height) = (0f, Gaps(items.Length));
        foreach (var item in items)
        {
            var size = item.Measure(width);
            (widest, height) = (Math.Max(widest, size.Width), height + size.Height);
        }

        return new(widest, height);
    }

    protected override void ArrangeItems(Widget[] items, Rect area)
    {
        var heights = Array.ConvertAll(items, item => item.Weight > 0 ? 0 : item.Measure(area.Width).Height);
        var spare = area.Height - Gaps(items.Length) - heights.Sum();
        var shares = items.Select((item, i) => spare >= 0 ? item.Weight : GivesWay(item) ? heights[i] : 0).ToArray();
        var (total, y) = (shares.Sum(), area.Y);
        for (var i = 0; i < items.Length; i++)
        {
            var height = Math.Max(0, heights[i] + (total > 0 ? spare * shares[i] / total : 0));
            var width = Math.Min(items[i].Width ?? area.Width, area.Width);
            items[i].Arrange(new(area.X + Align.Offset(area.Width - width), y, width, height));
            y += height + Gap;
        }
    }

    static bool GivesWay(Widget item) => item.Height is null && item.Tree().All(part => part.IsElastic);
}
