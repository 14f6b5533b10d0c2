/*
 * Lays out, paints and hit-tests one line of runes. Arranging settles how far the text is
 * scrolled; painting, the caret's bounds and pointer hits then all go through XOf, which reads
 * that offset, so they agree on where a character stands.
 */
namespace Velmaran.Widgets;

partial class TextInput
{
    static readonly TextStyle Style = TextStyle.Body;

    float scrolled;

    /// <summary>Where the input method should put its candidates.</summary>
    public Rect CaretBounds => Line with { X = XOf(caret) + CompositionWidth, Width = 1.5f };

    protected internal override bool IsElastic => false;

    protected internal override bool TakesPointer => true;

    Rect Line => Bounds.Inset(new Insets(14, 9));

    float CompositionWidth => Typeface.Width(Composition, Style.Size);

    /// <summary>
    /// Drops the anchor at the caret; a drag then moves the caret alone, and what lies between is
    /// selected.
    /// </summary>
    protected internal override void OnPointerDown(Point point) => MoveCaret(IndexAt(point.X), selecting: false);

    protected internal override void OnDrag(Point point) => MoveCaret(IndexAt(point.X), selecting: true);

    protected override Size MeasureContent(float width) => new(Math.Min(width, 260), Theme.ControlHeight);

    // Slides a long text just far enough to keep the caret in sight.
    protected override void ArrangeContent()
    {
        var toCaret = WidthUpTo(caret) + CompositionWidth;
        var overhang = Math.Max(0, WidthUpTo(runes.Count) + CompositionWidth - Line.Width);
        // Limiting to the overhang first takes back empty room after a deletion; the clamp then
        // has the last word and keeps the caret in the line. In a line of 200, a caret at 260
        // needs an offset from 60 to 260, so 0 becomes 60.
        scrolled = Math.Clamp(Math.Min(scrolled, overhang), toCaret - Line.Width, toCaret);
    }

    // The caret does not blink, so that a waiting game has nothing to paint.
    protected override void PaintSelf(Canvas canvas)
    {
        var focused = Stage.Instance.Input.Focused == this;
        canvas.Box(Bounds, Theme.Well, focused ? Theme.Vermilion : Theme.Border);
        // Two units wider than the line on each side, so that a caret 1.5 wide at its right end is
        // not cut off.
        using var clip = canvas.Clip(Line.Inset(-2));
        var (start, length) = Selection;
        if (focused && length > 0 && Composition == "")
            canvas.Fill(Line with { X = XOf(start), Width = XOf(start + length) - XOf(start) }, Theme.Gold.Faded(0.45f));
        canvas.Text(string.Concat(runes[..caret]) + Composition + string.Concat(runes[caret..]), XOf(0), Line.Center.Y, Style);
        if (Composition != "")
            canvas.Fill(new Rect(XOf(caret), Line.Bottom - 1, CompositionWidth, 1), Theme.Ink);
        if (focused)
            canvas.Fill(CaretBounds, Theme.Vermilion);
    }

    float WidthUpTo(int index) => runes.Take(index).Sum(Typeface.Advance) * Style.Size;

    float XOf(int index) => Line.X - scrolled + WidthUpTo(index);

    /// <summary>
    /// Tries every gap between characters, both ends included; of two equally near, the earlier
    /// wins.
    /// </summary>
    int IndexAt(float x) => Enumerable.Range(0, runes.Count + 1).MinBy(index => Math.Abs(XOf(index) - x));
}
