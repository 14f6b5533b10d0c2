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
    (float Width, float[]? Columns)? columns;

    public Table(RowTemplate template, string whenEmpty = "暂无记录")
    {
        Template = template;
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
        columns = null;
        return rows[^1];
    }

    public void Clear()
    {
        rows.Clear();
        columns = null;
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
        if (columns?.Width != area.Width)
            columns = (area.Width, ColumnWidths(area.Width));
        header?.Arrange(area with { Y = Bounds.Y, Height = HeaderHeight }, columns.Value.Columns);

        var leaving = shown.ToList();
        shown.Clear();
        inView.Clear();
        for (var i = (int)(Scrollbar.Offset / height); i < rows.Count && i * height < Scrollbar.Offset + area.Height; i++)
        {
            var view = rows[i].View ??= new(Template, rows[i], striped: i % 2 == 1);
            view.Arrange(area with { Y = area.Y + i * height - Scrollbar.Offset, Height = height }, columns.Value.Columns);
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
    float[]? ColumnWidths(float width)
    {
        var cells = Template.Cells;
        var room = RowView.CellRoom(Template, width);
        var weights = cells.Sum(cell => cell.Weight);
        var needs = new float[cells.Length];
        for (var j = 0; j < cells.Length; j++)
        {
            var share = room * cells[j].Weight / weights;
            var style = RowView.CellStyle(Template, cells[j]);
            foreach (var row in rows)
            {
                if (j < row.Cells.Count && Typeface.Width(RichText.Strip(row.Cells[j]), style.Size) > Math.Max(share, needs[j]))
                    needs[j] = Math.Max(needs[j], Unbreakable(RichText.Strip(row.Cells[j]), style.Size) + TextBlock.Slack);
            }
        }

        var widened = new bool[cells.Length];
        for (var changed = true; changed;)
        {
            changed = false;
            var rest = room - needs.Where((_, j) => widened[j]).Sum();
            var restWeights = cells.Where((_, j) => !widened[j]).Sum(cell => cell.Weight);
            for (var j = 0; j < cells.Length; j++)
            {
                if (!widened[j] && needs[j] > Math.Max(0, rest) * cells[j].Weight / restWeights)
                    changed = widened[j] = true;
            }
        }

        if (!widened.Contains(true))
            return null;
        var left = Math.Max(0, room - needs.Where((_, j) => widened[j]).Sum());
        var others = cells.Where((_, j) => !widened[j]).Sum(cell => cell.Weight);
        return [.. cells.Select((cell, j) => widened[j] ? needs[j] : left * cell.Weight / others)];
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
