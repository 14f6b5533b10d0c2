/*
 * Keeps alpha apart from Rgb, joining them for Skia.
 */
using SkiaSharp;

namespace Velmaran.Widgets;

public readonly record struct Color(uint Rgb, byte Alpha = 255)
{
    /// <summary>
    /// Rgb's top byte must be zero, or it alters alpha.
    /// </summary>
    internal SKColor Native => new(Rgb | (uint)Alpha << 24);

    public Color Faded(float opacity) => this with { Alpha = (byte)(Alpha * opacity) };
}
