namespace Velmaran.Widgets;

/// <summary>Rich text. It wraps, and is set smaller when it gets less room than it asked for.</summary>
public sealed class Label(string text = "", TextStyle? style = null, Align align = Align.Start) : Widget
{
    TextBlock? unwrapped;
    (float Width, TextBlock? Block) wrapped;
    (Size Room, TextBlock? Block) fitted;
    (Size Room, float Shrink, TextBlock? Block) shared;
    (Size Room, float Shrink, TextBlock? Block) measured;

    public Label(TextStyle style, Align align = Align.Start)
        : this("", style, align)
    {
    }

    public string Text
    {
        get;
        set
        {
            if (field != value)
                (field, unwrapped, wrapped, fitted, shared, measured) = (value, null, default, default, default, default);
        }
    } = text;

    public TextStyle Style { get; } = style ?? TextStyle.Body;

    /// <summary>Asks for no more than this many lines, and is set smaller to keep to their height.</summary>
    public int? MaxLines { get; init; }

    /// <summary>Sets each line on one, smaller where it must be, as the items of a ledger are: none is wrapped.</summary>
    public bool KeepsLines { get; init; }

    /// <summary>The text as it is set in the room it was given.</summary>
    public TextBlock Block
    {
        get
        {
            var room = new Size(Bounds.Width, Bounds.Height);
            if (fitted.Block is null || fitted.Room != room)
            {
                var plain = Wrapped(room.Width);
                var fits = plain.Height <= room.Height + TextBlock.Slack && !plain.SplitsWord && !(KeepsLines && plain.Wraps);
                fitted = (room, fits ? plain : TextBlock.Fit(Text, Style, room, whole: KeepsLines));
            }

            if (Shrink is not { } shrink || shrink <= Style.Size - fitted.Block.Size)
                return fitted.Block;
            if (shared.Block is null || shared.Room != room || shared.Shrink != shrink)
                shared = (room, shrink, TextBlock.Fit(Text, Style, room, Style.Size - shrink, KeepsLines));
            return shared.Block;
        }
    }

    /// <summary>How much smaller than its style its neighbours' text is set, so that it is set as small.</summary>
    internal float? Shrink { get; set; }

    public override string PlainText => RichText.Strip(Text);

    /// <summary>Text in a button or a table cell stands in the middle of its room, other text at the top.</summary>
    internal bool IsMiddled { get; set; }

    // Text set smaller with its neighbours asks only for the lines it then takes, so that the lines beneath do not drift.
    protected override Size MeasureContent(float width)
    {
        var block = Wrapped(width);
        var height = Shrink is { } shrink ? Shrunk(width, shrink).Height : block.Height;
        var tallest = MaxLines * Style.Size * Style.Leading ?? height;
        return new(block == unwrapped ? block.Width : width, Math.Min(height, tallest));
    }

    protected override void PaintSelf(Canvas canvas) => Block.Paint(canvas, TextArea, align);

    /// <summary>Where the characters of each line are painted, without the leading between lines.</summary>
    internal IEnumerable<(float Top, float Bottom)> LineBands()
    {
        var top = TextArea.Y;
        foreach (var (height, ink) in Block.LineHeights)
        {
            yield return (top + (height - ink) / 2, top + (height + ink) / 2);
            top += height;
        }
    }

    Rect TextArea => IsMiddled || MaxLines is not null ? Bounds.Centered(Bounds.Width, Block.Height) : Bounds;

    TextBlock Shrunk(float width, float shrink)
    {
        var room = new Size(width, float.PositiveInfinity);
        if (measured.Block is null || measured.Room != room || measured.Shrink != shrink)
            measured = (room, shrink, TextBlock.Fit(Text, Style, room, Style.Size - shrink, KeepsLines));
        return measured.Block;
    }

    TextBlock Wrapped(float width)
    {
        unwrapped ??= new(Text, Style);
        if (unwrapped.Width <= width + TextBlock.Slack)
            return unwrapped;
        if (wrapped.Block is null || wrapped.Width != width)
            wrapped = (width, new(Text, Style, width));
        return wrapped.Block;
    }
}
