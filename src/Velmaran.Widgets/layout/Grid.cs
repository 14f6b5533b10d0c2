/*
 * Lays children out in a fixed number of columns, in cells that split the area evenly. Measuring
 * takes the widest and the highest child, maybe different ones, as the size of each cell.
 * Arranging divides the area it is given instead, so cells may differ from that size.
 */
namespace Velmaran.Widgets;

/// <summary>Cells of equal size, filled row by row.</summary>
public class Grid : Container
{
    readonly int columns;

    public Grid(int columns, params Widget[] children)
        : base(children)
    {
        // Must be at least 1, as the cell widths and the row count are divided by it.
        this.columns = columns;
        Gap = 8;
    }

    protected override Size MeasureItems(Widget[] items, float width)
    {
        var cell = default(Size);
        foreach (var item in items)
        {
            var size = item.Measure((width - Gaps(columns)) / columns);
            cell = new(Math.Max(cell.Width, size.Width), Math.Max(cell.Height, size.Height));
        }

        var rows = RowCount(items);
        return new(cell.Width * columns + Gaps(columns), cell.Height * rows + Gaps(rows));
    }

    protected override void ArrangeItems(Widget[] items, Rect area)
    {
        var rows = RowCount(items);
        var (width, height) = ((area.Width - Gaps(columns)) / columns, (area.Height - Gaps(rows)) / rows);
        // With 3 columns, item 4 stands in column 4 % 3 = 1 of row 4 / 3 = 1, both counted from 0.
        for (var i = 0; i < items.Length; i++)
            Place(items[i], new(area.X + i % columns * (width + Gap), area.Y + i / columns * (height + Gap), width, height));
    }

    /// <summary>
    /// Rounds up, so that a last row only partly filled counts: 7 items in 3 columns give 9 / 3 = 3
    /// rows.
    /// </summary>
    int RowCount(Widget[] items) => (items.Length + columns - 1) / columns;
}
