namespace Velmaran.Widgets;

/// <summary>
/// A long rich text, kept as entries that each start a line. Only the entries in view are laid out, and only they keep
/// their lines: the others keep just their height, so that a long record costs no more to show than a short one.
/// </summary>
public sealed class ScrollText(string text = "", TextStyle? style = null) : Scroller
{
    /// <summary>No panel is taller, so measuring can stop here.</summary>
    const float TallEnough = 1500;

    readonly TextStyle style = style ?? TextStyle.Body;
    readonly List<Entry> entries = text == "" ? [] : [new(text)];
    readonly List<(Entry Entry, TextBlock Block, float Top)> inView = [];

    public string Text
    {
        get => string.Join("\r\n", entries.Select(entry => entry.Text));
        set => SetEntries(value == "" ? [] : [value]);
    }

    public override string PlainText => string.Join("\r\n", entries.Select(entry => RichText.Strip(entry.Text)));

    public override IReadOnlyList<Widget> Children => [Scrollbar];

    /// <summary>The entries laid out for the view, without tags, with their lines.</summary>
    public IEnumerable<(string Text, TextBlock Block)> InView => inView.Select(shown => (RichText.Strip(shown.Entry.Text), shown.Block));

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
            height += entries[i].Measure(style, width - Scrollbar.Breadth);
        return new(width, height);
    }

    protected override void ArrangeContent()
    {
        // The last screenful must be measured, not guessed, for the end to be the true end.
        var tail = 0f;
        for (var i = entries.Count - 1; i >= 0 && tail < Bounds.Height; i--)
            tail += entries[i].Measure(style, TextWidth);
        Scrollbar.Arrange(Bounds, entries.Sum(entry => entry.Height(style)));

        var leaving = inView.ToList();
        inView.Clear();
        var top = -Scrollbar.Offset;
        for (var i = 0; i < entries.Count && top < Bounds.Height; i++)
        {
            if (top + entries[i].Height(style) > 0)
                inView.Add((entries[i], entries[i].Set(style, TextWidth), top));
            top += entries[i].Height(style);
        }

        foreach (var (entry, _, _) in leaving)
        {
            if (!inView.Exists(shown => shown.Entry == entry))
                entry.Forget();
        }
    }

    protected override void PaintSelf(Canvas canvas)
    {
        using var clip = canvas.Clip(Bounds);
        foreach (var (_, block, top) in inView)
            block.Paint(canvas, Bounds with { Y = Bounds.Y + top, Width = TextWidth });
    }

    sealed class Entry(string text)
    {
        readonly int lines = text.AsSpan().Count('\n') + 1;
        TextBlock? block;
        float? measured;
        float setWidth;

        public string Text => text;

        /// <summary>Until the entry has been measured, it is taken not to wrap.</summary>
        public float Height(TextStyle style) => measured ?? lines * style.Size * style.Leading;

        /// <summary>The height at this width, without keeping the lines unless the entry is in view.</summary>
        public float Measure(TextStyle style, float width) =>
            block is not null || measured is null || setWidth != width ? Set(style, width, keep: block is not null).Height : measured.Value;

        public TextBlock Set(TextStyle style, float width) => Set(style, width, keep: true);

        /// <summary>Lets go of the lines; the height stays.</summary>
        public void Forget() => block = null;

        TextBlock Set(TextStyle style, float width, bool keep)
        {
            if (block is not null && setWidth == width)
                return block;
            TextBlock set = new(text, style, width);
            (measured, setWidth, block) = (set.Height, width, keep ? set : null);
            return set;
        }
    }
}
