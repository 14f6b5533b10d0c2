using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Velmaran.Widgets;

/// <summary>The bundled font. Its advances are linear, so that text wraps alike at every scale.</summary>
public static class Typeface
{
    /// <summary>How far the baseline lies below the middle of a Han character, in ems.</summary>
    internal const float Drop = 0.35f;

    const float MeasuringSize = 100;

    // Runs kept for redrawing, in two generations of this many, so that what is no longer drawn is let go.
    const int KeptRuns = 2048;

    // Lines drawn lately, kept to be drawn ahead at the next launch, likewise.
    const int KeptDrawings = 4096;

    /// <summary>Steps within a device pixel that where a line was drawn is told by.</summary>
    const int Phases = 256;

    /// <summary>Skia's own room for glyphs, in bytes, which is enough for the design size.</summary>
    const long GlyphRoom = 2 << 20;

    // The font's horizontal header, "hhea", which gives the widest advance of its glyphs ten bytes in.
    const uint HorizontalHeader = 0x68686561;

    static readonly SKTypeface Face = Load(Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "LXGWWenKai-Regular.ttf"));
    static readonly Dictionary<float, SKFont> Fonts = [];
    static readonly Dictionary<int, float> Advances = [];
    static Dictionary<(string, float), SKTextBlob?> runs = [], olderRuns = [];
    static HashSet<Drawing> drawn = [], olderDrawn = [];

    /// <summary>Widths measured on another thread by <see cref="DrawAhead"/>, once it has measured them all.</summary>
    static Dictionary<int, float>? measuredAhead;

    /// <summary>The widest advance of any character, in ems.</summary>
    internal static float WidestAdvance { get; } =
        BinaryPrimitives.ReadUInt16BigEndian(Face.GetTableData(HorizontalHeader).AsSpan(10)) / (float)Face.UnitsPerEm;

    /// <summary>The widest advance of an ASCII character, in ems: figures and Latin letters are narrower than Han ones.</summary>
    internal static float WidestAsciiAdvance { get; } = Enumerable.Range(0, 128).Max(code => Advance(new Rune(code)));

    public static bool Has(Rune rune) => At(MeasuringSize).ContainsGlyph(rune.Value);

    public static float Width(ReadOnlySpan<char> text, float size)
    {
        var ems = 0f;
        foreach (var rune in text.EnumerateRunes())
            ems += Advance(rune);
        return ems * size;
    }

    /// <summary>A character's width in ems.</summary>
    internal static float Advance(Rune rune)
    {
        if (!Advances.TryGetValue(rune.Value, out var advance))
        {
            if (Volatile.Read(ref measuredAhead) is not { } ahead || !ahead.TryGetValue(rune.Value, out advance))
                advance = Measure(At(MeasuringSize), rune);
            Advances[rune.Value] = advance;
        }

        return advance;
    }

    internal static SKFont At(float size)
    {
        if (!Fonts.TryGetValue(size, out var font))
            Fonts[size] = font = NewFont(size);
        return font;
    }

    /// <summary>Makes room for the glyphs of a screen at the scale: Skia lets go of all of a size once it has no more.</summary>
    public static void KeepGlyphsFor(float scale) => SKGraphics.SetFontCacheLimit((long)(GlyphRoom * Math.Max(1, scale)));

    /// <summary>Notes a line drawn, with where its left end fell within a device pixel.</summary>
    internal static void Drew(string text, float size, float deviceLeft, Color color)
    {
        var drawing = new Drawing(text, size, (int)((deviceLeft - MathF.Floor(deviceLeft)) * Phases), color.Rgb << 8 | color.Alpha);
        if (drawn.Contains(drawing))
            return;
        if (drawn.Count == KeptDrawings)
            (olderDrawn, drawn) = (drawn, []);
        drawn.Add(drawing);
    }

    /// <summary>Writes the lines drawn lately, a line each, for <see cref="DrawAhead"/> at the next launch.</summary>
    public static void WriteDrawn(TextWriter writer)
    {
        foreach (var (text, size, phase, rgba) in olderDrawn.Union(drawn))
        {
            if (!text.AsSpan().ContainsAny('\r', '\n'))
                writer.WriteLine(FormattableString.Invariant($"{size}\t{phase}\t{rgba:X8}\t{text}"));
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
            var (text, size, phase, rgba) = drawing;
            if (!fonts.TryGetValue(size, out var font))
                fonts[size] = font = NewFont(size);
            using var run = SKTextBlob.Create(text, font);
            paint.Color = new Color(rgba >> 8, (byte)rgba).Native;
            for (var piece = 0; run is not null && piece * Piece < run.Bounds.Right * scale + 1; piece++)
            {
                surface.Canvas.ResetMatrix();
                surface.Canvas.Translate(32 - piece * Piece + (phase + 0.5f) / Phases, Baseline);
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
        var invariant = System.Globalization.CultureInfo.InvariantCulture;
        return parts.Length == 4 && float.TryParse(parts[0], invariant, out var size) && size is > 0 and < 1000
            && int.TryParse(parts[1], invariant, out var phase) && phase is >= 0 and < Phases && parts[2].Length == 8
            && uint.TryParse(parts[2], System.Globalization.NumberStyles.AllowHexSpecifier, invariant, out var rgba)
            ? new(parts[3], size, phase, rgba) : null;
    }

    static float Measure(SKFont font, Rune rune) => font.MeasureText(rune.ToString()) / MeasuringSize;

    static SKFont NewFont(float size) => new(Face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    /// <summary>
    /// The glyphs of a line set at the size, from its left end; nothing for a line without any. A list's cells are
    /// drawn again at every hover, and setting them anew each time costs as much as drawing a few of their glyphs.
    /// </summary>
    internal static SKTextBlob? Run(string text, float size)
    {
        var key = (text, size);
        if (runs.TryGetValue(key, out var run))
            return run;
        if (!olderRuns.Remove(key, out run))
            run = SKTextBlob.Create(text, At(size));
        if (runs.Count == KeptRuns)
        {
            foreach (var unused in olderRuns.Values)
                unused?.Dispose();
            (olderRuns, runs) = (runs, []);
        }

        return runs[key] = run;
    }

    /// <summary>A line as drawn, with the step of a device pixel where its left end fell and its colour as RRGGBBAA.</summary>
    /// <remarks>A class of the framework's own types, whose sets come compiled ahead of time: those of a structure of the
    /// game's the runtime would compile while the first panel is painted.</remarks>
    sealed record Drawing(string Text, float Size, int Phase, uint Rgba);

    static SKTypeface Load(string path) => SKTypeface.FromFile(path) ?? throw new FileNotFoundException("The font is missing.", path);
}
