/*
 * Builds a label for each text of a row, with a button or blank room at the end if the template
 * has a button. The table hands each row, and the header, the same column widths through Arrange,
 * which keeps the columns in line. The row's marking is read from the TableRow at each paint, so a
 * change of it needs no new widgets.
 */
namespace Velmaran.Widgets;

/// <summary>The widgets of one table row, or of the header.</summary>
sealed class RowView : Pressable
{
    public const float Leading = 1.4f;

    const float ButtonWidth = 110;
    const float Gap = 20;
    const float Inset = 18;

    readonly TableRow row;
    readonly Row content;
    readonly bool striped;
    readonly bool quietMark;
    readonly Label[] labels;
    readonly float[] weights;

    public RowView(RowTemplate template, TableRow row, bool striped = false, TextStyle? style = null)
    {
        (this.row, this.striped, quietMark) = (row, striped, template.QuietMark);
        // Zip stops at the shorter list: texts beyond the template's cells are dropped, and a row
        // with too few gets fewer labels.
        labels = [.. template.Cells.Zip(row.Cells, (cell, text) =>
            new Label(text, style is null ? CellStyle(template, cell) : style with { Leading = Leading }, cell.Align).Grow(cell.Weight))];
        // Kept because Arrange sets the labels' weights to 0 when it is given widths.
        weights = Array.ConvertAll(labels, label => label.Weight);
        Widget[] cells = [.. labels];
        if (template.Button is { } caption)
        {
            // A row without an action keeps the button's room empty, so that its columns line up
            // with those of its neighbours.
            Widget end = row.Action is null ? new Spacer(0) : new Button(caption, row.Action, ButtonLookFor(template));
            cells = [.. cells, end.Wide(ButtonWidth)];
        }

        content = new(cells) { Padding = new(Inset, 2), Gap = Gap };
        Children = [content];
        // The last widget is a button only if the template has one; otherwise the cast gives null
        // and the row itself is the target. Without an action there is none, and the row takes no
        // pointer.
        Target = row.Action is null ? null : cells[^1] as Button ?? (Pressable)this;
    }

    /// <summary>What runs the row's action: its button, or the row itself.</summary>
    public Pressable? Target { get; }

    public override string Caption => row.PlainText;

    public override IReadOnlyList<Widget> Children { get; }

    protected internal override bool TakesPointer => Target == this;

    protected override void Press() => row.Action?.Invoke();

    /// <summary>The width that a row of this width leaves for its texts.</summary>
    public static float CellRoom(RowTemplate template, float width)
    {
        var items = template.Cells.Length + (template.Button is null ? 0 : 1);
        // Must match the padding and gaps set in the constructor. Three cells and a button in a
        // width of 800 leave 800 - 36 - 60 - 110 = 594.
        return width - 2 * Inset - Gap * Math.Max(0, items - 1) - (template.Button is null ? 0 : ButtonWidth);
    }

    public static TextStyle CellStyle(RowTemplate template, Cell cell) => (cell.Style ?? template.Style) with { Leading = Leading };

    /// <summary>Lays the row out with its columns' widths, or by their weights where there are none.</summary>
    public void Arrange(Rect bounds, float[]? columns)
    {
        // A width goes with weight 0, as the row would share out spare room to any label that has
        // a weight.
        for (var j = 0; j < labels.Length; j++)
            (labels[j].Width, labels[j].Weight) = columns is null ? ((float?)null, weights[j]) : (columns[j], 0f);
        Arrange(bounds);
    }

    protected override void ArrangeContent() => content.Arrange(Bounds);

    protected override void PaintSelf(Canvas canvas)
    {
        var lit = IsHovered || (row.IsMarked && !quietMark);
        if (lit || striped)
            canvas.Fill(Bounds, lit ? Theme.Hover : Theme.Stripe);
        if (row.IsMarked)
            canvas.Fill(Bounds with { Width = 4 }, Theme.Vermilion);
    }

    static ButtonLook ButtonLookFor(RowTemplate template) => template.Lines == 1 ? ButtonLook.Plain.Small : ButtonLook.Plain;
}
