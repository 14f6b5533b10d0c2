using System.Text;

namespace Velmaran.Widgets;

/// <summary>Rich text broken into lines for one width.</summary>
public sealed class TextBlock
{
    /// <summary>Rounding must not wrap a text that is given exactly the width it asked for.</summary>
    internal const float Slack = 0.1f;

    const float SmallestSize = 12;

    // A figure with its label and unit is set smaller still, rather than parted.
    const float SmallestWhole = 10;

    const float TightLeading = 1.2f;

    static readonly Rune NewLine = new('\n');
    static readonly Rune Ellipsis = new('…');

    readonly List<Line> lines = [];
    readonly TextStyle style;
    readonly float zoom;

    public TextBlock(string text, TextStyle style, float width = float.PositiveInfinity)
        : this(text, style, 1, new(width, float.PositiveInfinity))
    {
    }

    // Items set in columns by tab stops keep their columns: where one line of them must wrap, each item takes a line. A
    // figure too long for the line that holds its label begins the next, where there is room for that line, rather than
    // being parted.
    TextBlock(string text, TextStyle style, float zoom, Size room)
    {
        (this.style, this.zoom) = (style, zoom);
        var cells = Cells(text);
        Lay(cells, room);
        if (Wraps && style.TabStop > 0)
            Lay(cells = OneColumn(cells), room);
    }

    void Lay(List<Cell> cells, Size room)
    {
        var runes = cells.ConvertAll(cell => cell.Rune);
        var breaks = LineBreaks.Find(runes);
        Lay(cells, breaks, room);
        if (!SplitsWord)
            return;
        Lay(cells, LineBreaks.Find(runes, figuresApart: true), room);
        if (IsCut)
            Lay(cells, breaks, room);
    }

    // The blank widened to a tab stop, which alone has no ink, becomes a line break.
    static List<Cell> OneColumn(List<Cell> cells) =>
        cells.ConvertAll(cell => cell is { Rune.Value: ' ', Color: var color } && color == default ? cell with { Rune = NewLine } : cell);

    void Lay(List<Cell> cells, bool[] breaks, Size room)
    {
        (Width, Height, IsCut, SplitsWord, Wraps) = (0, 0, false, false, false);
        lines.Clear();
        for (var start = 0; start <= cells.Count && !IsCut;)
        {
            var end = LineEnd(cells, breaks, start, room.Width);
            var next = end == cells.Count || cells[end].Rune == NewLine ? end + 1 : end;
            var line = cells.GetRange(start, end - start);
            IsCut = next < cells.Count && Height + LineHeight(line) + cells[next].Size * style.Leading > room.Height + Slack;
            AddLine(IsCut ? Shortened(line, room.Width) : line);
            start = next;
        }
    }

    public float Width { get; private set; }

    public float Height { get; private set; }

    /// <summary>The end of the text found no room, and an ellipsis stands for it.</summary>
    public bool IsCut { get; private set; }

    public IEnumerable<string> Lines => lines.Select(line => string.Concat(line.Runs.Select(run => run.Text)));

    /// <summary>The height of each line, from the top, and of its tallest characters within it.</summary>
    internal IEnumerable<(float Height, float Ink)> LineHeights => lines.Select(line => (line.Height, line.Height / style.Leading));

    /// <summary>A number or a word was wider than a whole line.</summary>
    internal bool SplitsWord { get; private set; }

    /// <summary>A line of the text was too long for the width, and goes on in the next.</summary>
    internal bool Wraps { get; private set; }

    /// <summary>The size of the text as it is set, which is less than its style's where it was fitted.</summary>
    public float Size => style.Size * zoom;

    /// <summary>
    /// Sets the text as large as the room allows, and no larger than <paramref name="largest"/>. What does not fit at the
    /// smallest size is cut, but a figure too wide for a line is set smaller still before it is parted.
    /// </summary>
    /// <param name="whole">Each line is set on one, as the items of a ledger are.</param>
    public static TextBlock Fit(string text, TextStyle style, Size room, float largest = float.PositiveInfinity, bool whole = false)
    {
        for (var size = style.Size; ; size--)
        {
            var block = size > largest && size > SmallestSize ? null : new TextBlock(text, style, size / style.Size, room);
            var fits = block is { IsCut: false, SplitsWord: false } && !(whole && block.Wraps) && block.Height <= room.Height + Slack;
            if (fits || size <= SmallestWhole || (size <= SmallestSize && !block!.SplitsWord))
                return block!;
            style = style with { Leading = Math.Max(Math.Min(style.Leading, TightLeading), style.Leading - 0.1f) };
        }
    }

    public void Paint(Canvas canvas, Rect area, Align align = Align.Start)
    {
        var top = area.Y;
        foreach (var line in lines)
        {
            var left = area.X + align.Offset(area.Width - line.Width);
            foreach (var run in line.Runs)
                canvas.Glyphs(run.Text, left + run.X, top + line.Baseline, run.Size, run.Color, style.Spacing);
            top += line.Height;
        }
    }

    List<Cell> Cells(string text)
    {
        List<Cell> cells = new(text.Length);
        foreach (var span in RichText.Parse(text))
        {
            var color = span.Tint is { } tint ? style.OnDark ? tint.OnDark : tint.OnPaper : style.Color;
            foreach (var rune in span.Text.EnumerateRunes())
            {
                if (rune.Value != '\r')
                    cells.Add(NewCell(rune, MathF.Round((span.Size ?? style.Size) * zoom, 1), color));
            }
        }

        if (style.TabStop > 0)
            Tabulate(cells, style.TabStop * zoom);
        return cells;
    }

    // A widened blank gets no ink, which also ends its run: what follows is then painted from the stop.
    static void Tabulate(List<Cell> cells, float stop)
    {
        var x = 0f;
        for (var i = 0; i < cells.Count; i++)
        {
            if (cells[i].Rune.Value == ' ' && i + 1 < cells.Count && cells[i + 1].Rune.Value != ' ')
                cells[i] = cells[i] with { Advance = MathF.Ceiling((x + cells[i].Advance) / stop) * stop - x, Color = default };
            x = cells[i].Rune == NewLine ? 0 : x + cells[i].Advance;
        }
    }

    Cell NewCell(Rune rune, float size, Color color) => new(rune, size, color, Typeface.Advance(rune) * size + style.Spacing);

    int LineEnd(List<Cell> cells, bool[] breaks, int start, float width)
    {
        var (used, lastBreak, end) = (-style.Spacing, start, start);
        for (; end < cells.Count && cells[end].Rune != NewLine; end++)
        {
            if (end > start && breaks[end])
                lastBreak = end;
            used += cells[end].Advance;
            if (used > width + Slack && end > start && cells[end].Rune.Value != ' ')
            {
                SplitsWord |= lastBreak == start;
                Wraps = true;
                return lastBreak > start ? lastBreak : end;
            }
        }

        return end;
    }

    List<Cell> Shortened(List<Cell> line, float width)
    {
        line.Add(NewCell(Ellipsis, MathF.Round(style.Size * zoom, 1), style.Color));
        while (line.Count > 1 && line.Sum(cell => cell.Advance) > width)
            line.RemoveAt(line.Count - 2);
        return line;
    }

    float Tallest(List<Cell> line) => line.Count == 0 ? style.Size * zoom : line.Max(cell => cell.Size);

    float LineHeight(List<Cell> line) => Tallest(line) * style.Leading;

    void AddLine(List<Cell> cells)
    {
        List<Run> runs = [];
        StringBuilder text = new();
        var (runStart, x, inked) = (0f, 0f, 0f);
        for (var i = 0; i < cells.Count; i++)
        {
            var cell = cells[i];
            text.Append(cell.Rune.ToString());
            x += cell.Advance;
            if (cell.Rune.Value != ' ')
                inked = x - style.Spacing;
            if (i + 1 < cells.Count && (cells[i + 1].Size, cells[i + 1].Color) == (cell.Size, cell.Color))
                continue;
            runs.Add(new(text.ToString(), runStart, cell.Size, cell.Color));
            text.Clear();
            runStart = x;
        }

        var height = LineHeight(cells);
        lines.Add(new(runs, inked, height, height / 2 + Tallest(cells) * Typeface.Drop));
        Width = Math.Max(Width, inked);
        Height += height;
    }

    readonly record struct Cell(Rune Rune, float Size, Color Color, float Advance);

    readonly record struct Run(string Text, float X, float Size, Color Color);

    readonly record struct Line(List<Run> Runs, float Width, float Height, float Baseline);
}
