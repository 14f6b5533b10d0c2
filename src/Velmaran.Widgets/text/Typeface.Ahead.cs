using System.Globalization;
using SkiaSharp;

namespace Velmaran.Widgets;

// The lines drawn lately, kept so that the next launch can draw their glyphs before a panel needs them.
public static partial class Typeface
{
    // Lines drawn lately, kept in two generations of this many as the runs are.
    const int KeptDrawings = 4096;

    /// <summary>Steps of a design unit that where a line was drawn is told by.</summary>
    const int Steps = 256;

    /// <summary>The farthest from the window's left edge, in design units, that a line is kept for.</summary>
    const int Farthest = 1 << 16;

    static HashSet<Drawing> drawn = [], olderDrawn = [];

    /// <summary>Widths measured on another thread by <see cref="DrawAhead"/>, once it has measured them all.</summary>
    static Dictionary<int, float>? measuredAhead;

    /// <summary>
    /// Notes a line drawn, with where its left end fell, in design units: where within a device pixel that falls at
    /// the next launch's scale tells which of Skia's glyphs it will draw.
    /// </summary>
    internal static void Drew(string text, float size, float left, Color color)
    {
        if (!(Math.Abs(left) < Farthest))
            return;
        using var guard = new Guard();
        var drawing = new Drawing(text, size, (int)MathF.Round(left * Steps), color.Rgb << 8 | color.Alpha);
        if (drawn.Contains(drawing))
            return;
        if (drawn.Count == KeptDrawings)
            (olderDrawn, drawn) = (drawn, []);
        drawn.Add(drawing);
    }

    /// <summary>Writes the lines drawn lately, a line each, for <see cref="DrawAhead"/> at the next launch.</summary>
    public static void WriteDrawn(TextWriter writer)
    {
        foreach (var (text, size, left, rgba) in olderDrawn.Union(drawn))
        {
            if (!text.AsSpan().ContainsAny('\r', '\n'))
                writer.WriteLine(FormattableString.Invariant($"{size}\t{left}\t{rgba:X8}\t{text}"));
        }
    }

    /// <summary>
    /// Draws off screen, at the scale, the lines that <see cref="WriteDrawn"/> wrote, and measures their characters. Skia
    /// keeps each glyph once drawn, for its size, its colour's lightness and where within a pixel it falls, and drawing
    /// one the first time costs some tens of microseconds at a large scale: a panel opened first would wait for
    /// hundreds of them. Runs on any thread; lines that are not such are passed over.
    /// </summary>
    public static void DrawAhead(IEnumerable<string> lines, float scale)
    {
        // Tall enough for the largest glyph at a large scale, and long enough for a line to be drawn in a few pieces.
        const int Width = 2048, Height = 512, Baseline = 384, Piece = Width - 64;
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var paint = new SKPaint();
        using var measuring = NewFont(MeasuringSize);
        var fonts = new Dictionary<float, SKFont>();
        var measured = new Dictionary<int, float>();
        foreach (var line in lines)
        {
            if (Parse(line) is not { } drawing)
                continue;
            var (text, size, left, rgba) = drawing;
            var device = left * scale / Steps;
            if (!fonts.TryGetValue(size, out var font))
                fonts[size] = font = NewFont(size);
            using var run = SKTextBlob.Create(text, font);
            paint.Color = new Color(rgba >> 8, (byte)rgba).Native;
            for (var piece = 0; run is not null && piece * Piece < run.Bounds.Right * scale + 1; piece++)
            {
                surface.Canvas.ResetMatrix();
                surface.Canvas.Translate(32 - piece * Piece + device - MathF.Floor(device), Baseline);
                surface.Canvas.Scale(scale);
                surface.Canvas.DrawText(run, 0, 0, paint);
            }

            foreach (var rune in text.EnumerateRunes())
            {
                if (!measured.ContainsKey(rune.Value))
                    measured[rune.Value] = Measure(measuring, rune);
            }
        }

        foreach (var font in fonts.Values)
            font.Dispose();
        Volatile.Write(ref measuredAhead, measured);
    }

    static Drawing? Parse(string line)
    {
        var parts = line.Split('\t', 4);
        var invariant = CultureInfo.InvariantCulture;
        return parts.Length == 4 && float.TryParse(parts[0], invariant, out var size) && size is > 0 and < 1000
            && int.TryParse(parts[1], NumberStyles.AllowLeadingSign, invariant, out var left) && left is > -Farthest * Steps and < Farthest * Steps
            && parts[2].Length == 8 && uint.TryParse(parts[2], NumberStyles.AllowHexSpecifier, invariant, out var rgba)
            ? new(parts[3], size, left, rgba) : null;
    }

    /// <summary>A line as drawn, with where its left end fell in steps of a design unit and its colour as RRGGBBAA.</summary>
    /// <remarks>A class of the framework's own types, whose sets come compiled ahead of time: those of a structure of the
    /// game's the runtime would compile while the first panel is painted.</remarks>
    sealed record Drawing(string Text, float Size, int Left, uint Rgba);
}
