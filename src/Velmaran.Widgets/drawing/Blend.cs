using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Velmaran.Widgets;

/// <summary>
/// Lays one translucent colour over many pixels on several cores. Skia does it on one, which for a scrim over a large
/// screen comes to milliseconds: at 3840×2160, `bench` gives scrim-blend against scrim-skia. The pixels come out as
/// Skia's own fill leaves them, to the bit.
/// </summary>
static class Blend
{
    /// <summary>
    /// Fewer pixels than this, a window of 1920×1080 at most, are left to Skia: waking the other cores would cost about
    /// what they save.
    /// </summary>
    internal const int FewestPixels = 1 << 21;

    /// <summary>Rows taken at a time, so that every core has a share of a rectangle however tall.</summary>
    const int BandRows = 64;

    /// <summary>
    /// Blends the colour over the rectangles of premultiplied pixels, four bytes a pixel with blue first, as the parts
    /// of a scrim that a sheet cuts out of it.
    /// </summary>
    /// <remarks>A fault on any core stops the others taking more rows, and reaches the caller once all have stopped.</remarks>
    internal static void Over(SKPixmap pixels, List<SKRectI> rectangles, Color color)
    {
        var (start, rowBytes) = (pixels.GetPixels(), pixels.RowBytes);
        var (tint, keep) = (Premultiplied(color), (ushort)(256 - color.Alpha));
        // Where each rectangle's bands begin among all of them.
        var firstBands = new int[rectangles.Count + 1];
        for (var i = 0; i < rectangles.Count; i++)
            firstBands[i + 1] = firstBands[i] + (rectangles[i].Height + BandRows - 1) / BandRows;

        Parallel.For(0, firstBands[^1], Cores.Many, band =>
        {
            var index = 0;
            while (firstBands[index + 1] <= band)
                index++;
            var rectangle = rectangles[index];
            var top = rectangle.Top + (band - firstBands[index]) * BandRows;
            for (var row = top; row < Math.Min(rectangle.Bottom, top + BandRows); row++)
            {
                unsafe
                {
                    Over(new Span<byte>((byte*)start + (long)row * rowBytes + 4L * rectangle.Left, 4 * rectangle.Width), tint, keep);
                }
            }
        });
    }

    // As Skia's blitter: each byte keeps (256 - alpha) / 256 of itself, truncated, and gains the premultiplied colour's.
    // The bytes are taken in two halves of 16-bit lanes, which holds their products and is compiled ahead of time.
    static void Over(Span<byte> line, uint tint, ushort keep)
    {
        var added = Vector128.Create(tint).AsByte();
        var kept = Vector128.Create(keep);
        var low = Vector128.Create((ushort)0x00FF);
        ref var first = ref MemoryMarshal.GetReference(line);
        var i = 0;
        for (; i + Vector128<byte>.Count <= line.Length; i += Vector128<byte>.Count)
        {
            var pixels = Vector128.LoadUnsafe(ref first, (nuint)i).AsUInt16();
            var even = (pixels & low) * kept >>> 8;
            var odd = (pixels >>> 8) * kept & ~low;
            ((even | odd).AsByte() + added).StoreUnsafe(ref first, (nuint)i);
        }

        for (; i < line.Length; i++)
            line[i] = (byte)((byte)(tint >> 8 * (i % 4)) + (line[i] * keep >> 8));
    }

    /// <summary>The colour as four bytes, blue first, each of blue, green and red rounded from its share of alpha.</summary>
    static uint Premultiplied(Color color)
    {
        uint Share(uint channel)
        {
            var product = channel * color.Alpha + 128;
            return (product + (product >> 8)) >> 8;
        }

        var (red, green, blue) = (color.Rgb >> 16 & 0xFF, color.Rgb >> 8 & 0xFF, color.Rgb & 0xFF);
        return Share(blue) | Share(green) << 8 | Share(red) << 16 | (uint)color.Alpha << 24;
    }
}
