using System.Text;
using SkiaSharp;

namespace Velmaran.Widgets;

/// <summary>The bundled font. Its advances are linear, so that text wraps alike at every scale.</summary>
public static class Typeface
{
    /// <summary>How far the baseline lies below the middle of a Han character, in ems.</summary>
    internal const float Drop = 0.35f;

    const float MeasuringSize = 100;

    static readonly SKTypeface Face = Load(Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "LXGWWenKai-Regular.ttf"));
    static readonly Dictionary<float, SKFont> Fonts = [];
    static readonly Dictionary<int, float> Advances = [];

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
            Advances[rune.Value] = advance = At(MeasuringSize).MeasureText(rune.ToString()) / MeasuringSize;
        return advance;
    }

    internal static SKFont At(float size)
    {
        if (!Fonts.TryGetValue(size, out var font))
            Fonts[size] = font = new(Face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        return font;
    }

    static SKTypeface Load(string path) => SKTypeface.FromFile(path) ?? throw new FileNotFoundException("The font is missing.", path);
}
