namespace Velmaran.Widgets;

/// <summary>The widgets of one table row, or of the header.</summary>
sealed class RowView : Pressable
{
    public const float Leading = 1.4f;

    const float ButtonWidth = 110;

    readonly TableRow row;
    readonly Row content;
    readonly bool striped;

    public RowView(RowTemplate template, TableRow row, bool striped = false, TextStyle? style = null)
    {
        (this.row, this.striped) = (row, striped);
        var cells = template.Cells.Zip(row.Cells, (cell, text) =>
        {
            var label = new Label(text, (style ?? cell.Style ?? template.Style) with { Leading = Leading }, cell.Align);
            return label.Grow(cell.Weight);
        }).ToArray<Widget>();
        if (template.Button is { } caption)
        {
            Widget end = row.Action is null ? new Spacer(0) : new Button(caption, row.Action, ButtonLookFor(template));
            cells = [.. cells, end.Wide(ButtonWidth)];
        }

        content = new(cells) { Padding = new(18, 2), Gap = 20 };
        Children = [content];
        Target = row.Action is null ? null : cells[^1] as Button ?? (Pressable)this;
    }

    /// <summary>What runs the row's action: its button, or the row itself.</summary>
    public Pressable? Target { get; }

    public override string Caption => row.PlainText;

    public override IReadOnlyList<Widget> Children { get; }

    protected internal override bool TakesPointer => Target == this;

    protected override void Press() => row.Action?.Invoke();

    protected override void ArrangeContent() => content.Arrange(Bounds);

    protected override void PaintSelf(Canvas canvas)
    {
        if (IsHovered || row.IsMarked || striped)
            canvas.Fill(Bounds, IsHovered || row.IsMarked ? Theme.Hover : Theme.Stripe);
        if (row.IsMarked)
            canvas.Fill(Bounds with { Width = 4 }, Theme.Vermilion);
    }

    static ButtonLook ButtonLookFor(RowTemplate template) => template.Lines == 1 ? ButtonLook.Plain.Small : ButtonLook.Plain;
}
