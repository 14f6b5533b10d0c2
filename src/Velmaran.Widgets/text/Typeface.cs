using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Velmaran.Widgets;

/// <summary>The bundled font. Its advances are linear, so that text wraps alike at every scale.</summary>
public static partial class Typeface
{
    /// <summary>How far the baseline lies below the middle of a Han character, in ems.</summary>
    internal const float Drop = 0.35f;

    const float MeasuringSize = 100;

    // Runs kept for redrawing, in two generations of this many, so that what is no longer drawn is let go.
    const int KeptRuns = 2048;

    /// <summary>Skia's own room for glyphs, in bytes, which is enough for the design size.</summary>
    const long GlyphRoom = 2 << 20;

    // The font's horizontal header, "hhea", which gives the widest advance of its glyphs ten bytes in.
    const uint HorizontalHeader = 0x68686561;

    static readonly SKTypeface Face = Load(Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "LXGWWenKai-Regular.ttf"));
    static readonly Dictionary<float, SKFont> Fonts = [];
    static readonly Dictionary<int, float> Advances = [];
    static Dictionary<(string, float), SKTextBlob?> runs = [], olderRuns = [];

    /// <summary>Runs let go of while other cores may still draw them, disposed once they have done.</summary>
    static readonly List<SKTextBlob> retired = [];

    /// <summary>Guards what is kept here while several cores paint at once.</summary>
    static readonly Lock Gate = new();

    /// <summary>Whether several cores paint at once: then what is kept here is read and written under a lock.</summary>
    internal static volatile bool Shared;

    /// <summary>Holds the lock while several cores paint, and costs nothing otherwise. It may be taken again within.</summary>
    readonly ref struct Guard
    {
        readonly bool held;

        public Guard()
        {
            held = Shared;
            if (held)
                Gate.Enter();
        }

        public void Dispose()
        {
            if (held)
                Gate.Exit();
        }
    }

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
        using var guard = new Guard();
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
        using var guard = new Guard();
        if (!Fonts.TryGetValue(size, out var font))
            Fonts[size] = font = NewFont(size);
        return font;
    }

    /// <summary>Makes room for the glyphs of a screen at the scale: Skia lets go of all of a size once it has no more.</summary>
    public static void KeepGlyphsFor(float scale) => SKGraphics.SetFontCacheLimit((long)(GlyphRoom * Math.Max(1, scale)));

    static float Measure(SKFont font, Rune rune) => font.MeasureText(rune.ToString()) / MeasuringSize;

    static SKFont NewFont(float size) => new(Face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    /// <summary>
    /// The glyphs of a line set at the size, from its left end; nothing for a line without any. A list's cells are
    /// drawn again at every hover, and setting them anew each time costs as much as drawing a few of their glyphs.
    /// </summary>
    internal static SKTextBlob? Run(string text, float size)
    {
        using var guard = new Guard();
        var key = (text, size);
        if (runs.TryGetValue(key, out var run))
            return run;
        if (!olderRuns.Remove(key, out run))
            run = SKTextBlob.Create(text, At(size));
        if (runs.Count == KeptRuns)
        {
            foreach (var unused in olderRuns.Values)
            {
                if (unused is not null)
                    retired.Add(unused);
            }

            (olderRuns, runs) = (runs, []);
            if (!Shared)
                ReleaseRetired();
        }

        return runs[key] = run;
    }

    /// <summary>Disposes the runs let go of while several cores painted, once none of them paints any more.</summary>
    internal static void ReleaseRetired()
    {
        foreach (var run in retired)
            run.Dispose();
        retired.Clear();
    }

    static SKTypeface Load(string path) => SKTypeface.FromFile(path) ?? throw new FileNotFoundException("The font is missing.", path);
}
