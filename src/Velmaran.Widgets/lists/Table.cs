using System.Text;

namespace Velmaran.Widgets;

/// <summary>
/// A list of rows from one template. Only the rows in view have widgets, so that a long list costs no more than a short
/// one, and rebuilding it keeps its place.
/// </summary>
public sealed class Table : Scroller
{
    const float HeaderHeight = 34;
    const float EmptyHeight = 120;

    readonly List<TableRow> rows = [];
    readonly List<Widget> inView = [];
    readonly List<TableRow> shown = [];
    readonly RowView? header;
    readonly Label emptyLine;
    // The columns' widths, null where the shares will do, and the width they were found for: NaN until they are found.
    float columnsWidth = float.NaN;
    float[]? columnWidths;
    // Each column's longest text in characters, of those all ASCII and of the others, so that a column of short texts is
    // known to fit without measuring them.
    readonly int[] longestAscii, longest;

    public Table(RowTemplate template, string whenEmpty = "暂无记录")
    {
        Template = template;
        (longestAscii, longest) = (new int[template.Cells.Length], new int[template.Cells.Length]);
        emptyLine = new(whenEmpty, TextStyle.Note, Align.Center) { IsMiddled = true };
        if (template.HasHeader)
            header = new(template, new([.. template.Cells.Select(cell => cell.Header)], null), style: TextStyle.Caption);
    }

    public RowTemplate Template { get; }

    public IReadOnlyList<TableRow> Rows => rows;

    public override IReadOnlyList<Widget> Children => inView;

    /// <summary>The header, or the quiet line of an empty list.</summary>
    public override string PlainText => rows.Count == 0 ? emptyLine.PlainText : header?.Caption ?? "";

    float HeadRoom => header is null ? 0 : HeaderHeight;

    Rect Viewport => Bounds.Trim(top: HeadRoom);

    public TableRow Add(params string[] cells) => Add(null, cells);

    public TableRow Add(Action? action, params string[] cells)
    {
        rows.Add(new(cells, action));
        for (var j = 0; j < Math.Min(cells.Length, longest.Length); j++)
        {
            var lengths = Ascii.IsValid(cells[j]) ? longestAscii : longest;
            lengths[j] = Math.Max(lengths[j], cells[j].Length);
        }

        columnsWidth = float.NaN;
        return rows[^1];
    }

    public void Clear()
    {
        rows.Clear();
        Array.Clear(longestAscii);
        Array.Clear(longest);
        columnsWidth = float.NaN;
    }

    /// <summary>Scrolls a row wholly into view, and gives what runs its action, if it has one.</summary>
    public Pressable? Reveal(int index)
    {
        var top = index * Template.RowHeight;
        Scrollbar.MoveTo(Math.Min(top, Math.Max(Scrollbar.Offset, top + Template.RowHeight - Viewport.Height)));
        ArrangeContent();
        return rows[index].View?.Target;
    }

    // A row half hidden under the header cannot be pressed through it.
    protected internal override Widget? HitTest(Point point) => Viewport.Contains(point) ? base.HitTest(point) : null;

    protected override Size MeasureContent(float width) =>
        new(width, HeadRoom + (rows.Count == 0 ? EmptyHeight : rows.Count * Template.RowHeight));

    protected override void ArrangeContent()
    {
        var height = Template.RowHeight;
        // Unlike a log, a list that was scrolled to its end does not follow what is added.
        Scrollbar.Unpin();
        Scrollbar.Arrange(Viewport, rows.Count * height);
        var area = Viewport.Trim(right: Scrollbar.TakesPointer ? Scrollbar.Breadth : 0);
        if (columnsWidth != area.Width)
            (columnsWidth, columnWidths) = (area.Width, ColumnWidths(area.Width));
        header?.Arrange(area with { Y = Bounds.Y, Height = HeaderHeight }, columnWidths);

        var leaving = shown.ToList();
        shown.Clear();
        inView.Clear();
        for (var i = (int)(Scrollbar.Offset / height); i < rows.Count && i * height < Scrollbar.Offset + area.Height; i++)
        {
            var view = rows[i].View ??= new(Template, rows[i], striped: i % 2 == 1);
            view.Arrange(area with { Y = area.Y + i * height - Scrollbar.Offset, Height = height }, columnWidths);
            shown.Add(rows[i]);
            inView.Add(view);
        }

        // A row scrolled out of view gives back its widgets, which are made again if it returns.
        foreach (var row in leaving)
        {
            if (!shown.Contains(row))
                row.View = null;
        }

        emptyLine.Arrange(area);
        if (rows.Count == 0)
            inView.Add(emptyLine);
        else if (Scrollbar.TakesPointer)
            inView.Add(Scrollbar);
    }

    /// <summary>
    /// Widens a column whose number or word would not fit its share, at the cost of the others; null where the shares
    /// do. A number is never broken or set smaller. A label with its figure is set smaller instead, so as not to crowd
    /// the other columns.
    /// </summary>
    // Plain loops: a list of thousands of rows is measured when it first opens, before the runtime has compiled this well.
    float[]? ColumnWidths(float width)
    {
        var cells = Template.Cells;
        var room = RowView.CellRoom(Template, width);
        var weights = new float[cells.Length];
        for (var j = 0; j < cells.Length; j++)
            weights[j] = cells[j].Weight;
        var widened = new bool[cells.Length];
        var whole = Sum(weights, widened, false);
        var needs = new float[cells.Length];
        for (var j = 0; j < cells.Length; j++)
            needs[j] = Need(j, room * weights[j] / whole, RowView.CellStyle(Template, cells[j]).Size);

        var any = false;
        for (var changed = true; changed;)
        {
            changed = false;
            var rest = room - Sum(needs, widened, true);
            var restWeights = Sum(weights, widened, false);
            for (var j = 0; j < cells.Length; j++)
            {
                if (!widened[j] && needs[j] > Math.Max(0, rest) * weights[j] / restWeights)
                    changed = widened[j] = any = true;
            }
        }

        if (!any)
            return null;
        var left = Math.Max(0, room - Sum(needs, widened, true));
        var others = Sum(weights, widened, false);
        var widths = new float[cells.Length];
        for (var j = 0; j < cells.Length; j++)
            widths[j] = widened[j] ? needs[j] : left * weights[j] / others;
        return widths;
    }

    /// <summary>The width that a column's widest number or word needs, or 0 where each fits its share.</summary>
    float Need(int column, float share, float size)
    {
        if (Math.Max(Widest(longestAscii[column], true, size), Widest(longest[column], false, size)) <= share)
            return 0;
        var need = 0f;
        foreach (var row in rows)
        {
            if (column >= row.Cells.Count || Widest(row.Cells[column].Length, Ascii.IsValid(row.Cells[column]), size) <= share)
                continue;
            var text = RichText.Strip(row.Cells[column]);
            if (Typeface.Width(text, size) > Math.Max(share, need))
                need = Math.Max(need, Unbreakable(text, size) + TextBlock.Slack);
        }

        return need;
    }

    // No character is wider than the font's widest, so a short text is known to fit without measuring it. The margin
    // covers the rounding of a measured sum.
    static float Widest(int length, bool ascii, float size) =>
        length * (ascii ? Typeface.WidestAsciiAdvance : Typeface.WidestAdvance) * size * 1.001f;

    // Summed as the runtime sums floats, in doubles, so that the widths do not move by a rounding.
    static float Sum(float[] values, bool[] marks, bool marked)
    {
        var sum = 0d;
        for (var j = 0; j < values.Length; j++)
        {
            if (marks[j] == marked)
                sum += values[j];
        }

        return (float)sum;
    }

    /// <summary>The widest stretch of the text that no line may break.</summary>
    static float Unbreakable(string text, float size)
    {
        var runes = text.EnumerateRunes().Where(rune => rune.Value != '\r').ToList();
        var breaks = LineBreaks.Find(runes, keepLabels: false);
        var (widest, stretch) = (0f, 0f);
        for (var i = 0; i < runes.Count; i++)
        {
            if (runes[i].Value == '\n' || breaks[i])
                stretch = 0;
            if (runes[i].Value != '\n')
                widest = Math.Max(widest, stretch += Typeface.Advance(runes[i]) * size);
        }

        return widest;
    }

    protected override void PaintChildren(Canvas canvas)
    {
        using (canvas.Clip(Viewport))
            base.PaintChildren(canvas);
        if (header is null)
            return;
        header.Paint(canvas);
        canvas.Fill(header.Bounds.Trim(top: HeaderHeight - 1), Theme.Border);
    }
}
