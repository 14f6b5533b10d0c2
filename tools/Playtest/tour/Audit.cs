namespace Velmaran.Playtest;

/// <summary>Looks over a layer for what a player should never see.</summary>
static class Audit
{
    const float Tolerance = 0.6f;

    public static IEnumerable<string> Faults(IReadOnlyList<Layer> layers, Rect window)
    {
        var layer = layers[^1];
        if (!Within(layer.Bounds, window))
            yield return "it does not fit the window";
        if (layer is Panel top && PeekingBar(layers, top) is { } beneath)
            yield return $"the title bar of “{beneath.Title.PlainText}” shows beside or above its own";

        foreach (var widget in layer.Tree())
        {
            var children = widget.Children.Where(child => child.Visible && child.Bounds is { Width: > 0, Height: > 0 }).ToList();
            if (widget is not Scroller && children.Find(child => !Within(child.Bounds, widget.Bounds)) is { } outside)
                yield return $"{Describe(outside)} sticks out of its place";
            if (widget is not Overlay && Overlapping(children) is { } overlapping)
                yield return $"{Describe(overlapping)} overlaps its neighbour";
            if (widget is Label { Text: not "" } label && SplitNumber(label) is { } split)
                yield return $"{Describe(widget)} breaks “{split}” inside a number, from its unit or inside the word before a colon";
            if (LoneLast(widget) is { } lone)
                yield return $"{Describe(widget)} ends with “{lone}” alone on its last line";
            if (IsClipped(widget))
                yield return $"{Describe(widget)} is clipped";
            if (widget.PlainText.Contains("<color") || widget.PlainText.Contains("<size") || widget.PlainText.Contains("</"))
                yield return $"{Describe(widget)} shows a tag";
            foreach (var rune in widget.PlainText.EnumerateRunes().Distinct().Where(rune => rune.Value >= ' ' && !Typeface.Has(rune)))
                yield return $"the font has no glyph for “{rune}”";
        }
    }

    // Only an overlong name may end in an ellipsis.
    static bool IsClipped(Widget widget) => widget switch
    {
        Label { Text: not "" } label => label.Block.Height > label.Bounds.Height + Tolerance
            || label.Block.Width > label.Bounds.Width + Tolerance
            || (label.Block.IsCut && !label.Text.Contains(Prepared.LongName)),
        Scroller => widget.Bounds.Height < 24,
        Button or TextInput or Dropdown => widget.Bounds.Height < 24 || widget.Bounds.Width < 24,
        _ => false,
    };

    /// <summary>
    /// The two sides of a line break that parts a number, its unit (as in 21岁 or 两/月), or the word before a colon. A
    /// figure too long for the line of its label may begin the next.
    /// </summary>
    static string? SplitNumber(Label label)
    {
        var (text, lines, at) = (label.PlainText.Replace("\r", ""), label.Block.Lines.ToList(), 0);
        for (var i = 0; i < lines.Count - 1 && (at += lines[i].Length) < text.Length; i++)
        {
            // A line begins with a blank only where a tab stop was turned into a break.
            if (text[at] is '\n' or ' ')
                at++;
            else if (at > 0 && (Joined(text[at - 1], text[at]) || InLabel(text, at)))
                return $"{text[Math.Max(0, at - 6)..at]}|{text[at..Math.Min(text.Length, at + 6)]}".ReplaceLineEndings(" ");
        }

        return null;
    }

    /// <summary>The last line of a paragraph that wrapped, where it holds a single character with its punctuation.</summary>
    static string? LoneLast(Widget widget)
    {
        var blocks = widget switch
        {
            Label { Text: not "", Block.IsCut: false } label => [(label.PlainText, label.Block)],
            ScrollText log => log.InView.ToList(),
            _ => [],
        };
        foreach (var (plain, block) in blocks)
        {
            var (text, at, wrapped) = (plain.Replace("\r", ""), 0, false);
            foreach (var line in block.Lines)
            {
                at += line.Length;
                var ends = at >= text.Length || text[at] is '\n' or ' ';
                if (wrapped && ends && line.Count(char.IsLetterOrDigit) == 1)
                    return line;
                (wrapped, at) = (!ends, ends ? at + 1 : at);
            }
        }

        return null;
    }

    /// <summary>
    /// The panel beneath whose title bar the top panel covers in part, so that two bars and two 关闭 are in sight. A bar that
    /// one sheet above it hides whole, or that lies beneath a panel that covers all others, is out of sight.
    /// </summary>
    static Panel? PeekingBar(IReadOnlyList<Layer> layers, Panel top)
    {
        for (var i = 0; i < layers.Count - 1; i++)
        {
            if (layers[i] is not Panel { TitleBar: var bar } beneath)
                continue;
            var hidden = layers.Skip(i + 1).OfType<Panel>().Any(above => above.CoversPanels || Within(bar, above.Bounds));
            if (!hidden && Overlap(top.Bounds, bar))
                return beneath;
        }

        return null;
    }

    static bool Joined(char before, char after) =>
        (char.IsAsciiDigit(before) && (char.IsAsciiDigit(after) || char.IsLetter(after) || after == '/'))
        || (before == '/' && char.IsLetter(after) && !char.IsAscii(after))
        || (after == '/' && char.IsLetter(before) && !char.IsAscii(before));

    // Inside the word before a figure's colon (步|兵:8000人), or before a lone character ahead of any colon.
    static bool InLabel(string text, int at)
    {
        var end = at;
        while (end < text.Length && char.IsLetter(text[end]))
            end++;
        var colon = end < text.Length && text[end] is ':' or '：';
        var figure = colon && end + 1 < text.Length && (char.IsAsciiDigit(text[end + 1]) || text[end + 1] is '+' or '-');
        return char.IsLetter(text[at - 1]) && end > at && (figure || (colon && end == at + 1));
    }

    static bool Within(Rect inner, Rect outer) =>
        inner.X >= outer.X - Tolerance && inner.Y >= outer.Y - Tolerance
        && inner.Right <= outer.Right + Tolerance && inner.Bottom <= outer.Bottom + Tolerance;

    static Widget? Overlapping(List<Widget> siblings) =>
        siblings.Find(a => siblings.Exists(b => a != b && Overlap(a.Bounds, b.Bounds)));

    static bool Overlap(Rect a, Rect b) =>
        Math.Min(a.Right, b.Right) - Math.Max(a.X, b.X) > Tolerance && Math.Min(a.Bottom, b.Bottom) - Math.Max(a.Y, b.Y) > Tolerance;

    static string Describe(Widget widget)
    {
        var text = widget.Tree().Select(part => part.PlainText).FirstOrDefault(text => text != "") ?? "";
        return $"{widget.GetType().Name} “{text[..Math.Min(text.Length, 30)].ReplaceLineEndings(" ")}”";
    }
}
