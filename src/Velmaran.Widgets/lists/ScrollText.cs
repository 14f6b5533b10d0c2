namespace Velmaran.Widgets;

/// <summary>A long rich text, kept as entries that each start a line. Only the entries in view are laid out.</summary>
public sealed class ScrollText(string text = "", TextStyle? style = null) : Scroller
{
    /// <summary>No panel is taller, so measuring can stop here.</summary>
    const float TallEnough = 1500;

    readonly TextStyle style = style ?? TextStyle.Body;
    readonly List<Entry> entries = text == "" ? [] : [new(text)];
    readonly List<(TextBlock Block, float Top)> inView = [];

    public string Text
    {
        get => string.Join("\r\n", entries.Select(entry => entry.Text));
        set => SetEntries(value == "" ? [] : [value]);
    }

    public override string PlainText => string.Join("\r\n", entries.Select(entry => RichText.Strip(entry.Text)));

    public override IReadOnlyList<Widget> Children => [Scrollbar];

    float TextWidth => Bounds.Width - Scrollbar.Breadth;

    public void SetEntries(IEnumerable<string> texts)
    {
        entries.Clear();
        entries.AddRange(texts.Select(entry => new Entry(entry)));
    }

    public void Append(string entry) => entries.Add(new(entry));

    protected override Size MeasureContent(float width)
    {
        var height = 0f;
        for (var i = 0; i < entries.Count && height < TallEnough; i++)
            height += entries[i].Set(style, width - Scrollbar.Breadth).Height;
        return new(width, height);
    }

    protected override void ArrangeContent()
    {
        // The last screenful must be measured, not guessed, for the end to be the true end.
        var tail = 0f;
        for (var i = entries.Count - 1; i >= 0 && tail < Bounds.Height; i--)
            tail += entries[i].Set(style, TextWidth).Height;
        Scrollbar.Arrange(Bounds, entries.Sum(entry => entry.Height(style)));

        inView.Clear();
        var top = -Scrollbar.Offset;
        for (var i = 0; i < entries.Count && top < Bounds.Height; i++)
        {
            if (top + entries[i].Height(style) > 0)
                inView.Add((entries[i].Set(style, TextWidth), top));
            top += entries[i].Height(style);
        }
    }

    protected override void PaintSelf(Canvas canvas)
    {
        using var clip = canvas.Clip(Bounds);
        foreach (var (block, top) in inView)
            block.Paint(canvas, Bounds with { Y = Bounds.Y + top, Width = TextWidth });
    }

    sealed class Entry(string text)
    {
        readonly int lines = text.AsSpan().Count('\n') + 1;
        TextBlock? block;
        float setWidth;

        public string Text => text;

        /// <summary>Until the entry has been in view, it is taken not to wrap.</summary>
        public float Height(TextStyle style) => block?.Height ?? lines * style.Size * style.Leading;

        public TextBlock Set(TextStyle style, float width)
        {
            if (block is null || setWidth != width)
                (block, setWidth) = (new(text, style, width), width);
            return block;
        }
    }
}
