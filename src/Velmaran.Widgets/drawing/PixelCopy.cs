using SkiaSharp;

namespace Velmaran.Widgets;

/// <summary>Copies rectangles of pixels between frames of one format, and in and out of a buffer, through Skia.</summary>
static class PixelCopy
{
    /// <summary>Copies the part of one surface into the same place of another of the same format.</summary>
    public static void Copy(SKSurface from, SKSurface into, SKRectI part)
    {
        using var source = from.PeekPixels();
        Copy(source, into, part);
    }

    /// <summary>Copies the part of the pixels into the same place of a surface of the same format.</summary>
    public static void Copy(SKPixmap source, SKSurface into, SKRectI part)
    {
        using var target = into.PeekPixels();
        source.ReadPixels(source.Info.WithSize(part.Width, part.Height), target.GetPixels(part.Left, part.Top), target.RowBytes, part.Left, part.Top);
    }

    /// <summary>Copies the part of the surface into the buffer, row after row.</summary>
    public static unsafe void Take(SKSurface from, SKRectI part, Span<byte> taken)
    {
        using var source = from.PeekPixels();
        fixed (byte* buffer = taken)
            source.ReadPixels(source.Info.WithSize(part.Width, part.Height), (nint)buffer, 4 * part.Width, part.Left, part.Top);
    }

    /// <summary>Copies what <see cref="Take"/> took back into the part of the surface.</summary>
    public static unsafe void Put(ReadOnlySpan<byte> taken, SKSurface into, SKRectI part)
    {
        using var target = into.PeekPixels();
        fixed (byte* buffer = taken)
        {
            using var source = new SKPixmap(target.Info.WithSize(part.Width, part.Height), (nint)buffer, 4 * part.Width);
            source.ReadPixels(source.Info, target.GetPixels(part.Left, part.Top), target.RowBytes);
        }
    }
}
