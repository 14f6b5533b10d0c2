using SkiaSharp;

namespace Velmaran.Widgets;

/// <summary>Pixels that a stage is painted into: a window's, or the frame's own.</summary>
public sealed class Frame : IDisposable
{
    readonly SKSurface surface;

    /// <exception cref="ArgumentException">There is no room for so many pixels, or the size is none.</exception>
    public Frame(int width, int height) => surface = Made(SKSurface.Create(Format(width, height)), width, height);

    /// <summary>Wraps memory that holds four bytes a pixel, blue first.</summary>
    /// <exception cref="ArgumentException">Skia cannot paint into memory of that size.</exception>
    public Frame(int width, int height, nint pixels, int stride) =>
        surface = Made(SKSurface.Create(Format(width, height), pixels, stride), width, height);

    public void Paint(Stage stage)
    {
        using var canvas = new Canvas(surface.Canvas, stage.Scale);
        stage.Paint(canvas);
    }

    /// <summary>Paints a single widget at its own size, as for an icon.</summary>
    public void Paint(Widget widget)
    {
        using var canvas = new Canvas(surface.Canvas, 1);
        var size = widget.Measure(float.PositiveInfinity);
        widget.Arrange(new(0, 0, size.Width, size.Height));
        widget.Paint(canvas);
    }

    public void SavePng(string path)
    {
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose() => surface.Dispose();

    // Skia answers a size that it cannot paint at with no surface at all.
    static SKSurface Made(SKSurface? surface, int width, int height) =>
        surface ?? throw new ArgumentException($"A frame of {width}x{height} pixels cannot be made.");

    static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
}
