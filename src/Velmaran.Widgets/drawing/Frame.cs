using SkiaSharp;

namespace Velmaran.Widgets;

/// <summary>A rectangle of device pixels.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);

/// <summary>Pixels that a stage is painted into: a window's, or the frame's own. They keep what was painted last.</summary>
public sealed class Frame : IDisposable
{
    readonly SKSurface surface;
    readonly SKSizeI size;

    /// <exception cref="ArgumentException">There is no room for so many pixels, or the size is none.</exception>
    public Frame(int width, int height)
        : this(width, height, SKSurface.Create(Format(width, height)))
    {
    }

    /// <summary>Wraps memory that holds four bytes a pixel, blue first.</summary>
    public Frame(int width, int height, nint pixels, int stride)
        : this(width, height, SKSurface.Create(Format(width, height), pixels, stride))
    {
    }

    Frame(int width, int height, SKSurface? surface)
    {
        // Skia answers a size that it cannot paint at with no surface at all.
        this.surface = surface ?? throw new ArgumentException($"A frame of {width}x{height} pixels cannot be made.");
        size = new(width, height);
    }

    /// <summary>Paints what has changed since this frame was last painted, and gives where.</summary>
    public IReadOnlyList<PixelRect> Paint(Stage stage) =>
        [.. stage.PaintChanges(surface, size, this).Select(rect => new PixelRect(rect.Left, rect.Top, rect.Width, rect.Height))];

    /// <summary>Readies what the stage keeps for its next frames, while the player pauses.</summary>
    public void Prepare(Stage stage) => stage.PrepareBackdrop(surface, this);

    /// <summary>Paints the whole stage afresh, without touching what the stage keeps for its next frame.</summary>
    public void PaintWhole(Stage stage)
    {
        surface.Canvas.Clear(SKColors.Transparent);
        using var canvas = new Canvas(surface, stage.Scale);
        stage.PaintWhole(canvas);
    }

    /// <summary>Whether the two hold the same pixels.</summary>
    public bool SameAs(Frame other)
    {
        using var mine = surface.PeekPixels();
        using var theirs = other.surface.PeekPixels();
        return mine.GetPixelSpan().SequenceEqual(theirs.GetPixelSpan());
    }

    /// <summary>Paints a single widget at its own size, as for an icon.</summary>
    public void Paint(Widget widget, float scale = 1)
    {
        using var canvas = new Canvas(surface, scale);
        var size = widget.Measure(float.PositiveInfinity);
        widget.Arrange(new(0, 0, size.Width, size.Height));
        widget.Paint(canvas);
    }

    public void Clear(Color color) => surface.Canvas.Clear(color.Native);

    /// <summary>Copies the rectangles into a frame of the same size, as a display takes what it is sent.</summary>
    public void CopyTo(Frame target, IEnumerable<PixelRect> rectangles)
    {
        foreach (var (x, y, width, height) in rectangles)
            PixelCopy.Copy(surface, target.surface, SKRectI.Create(x, y, width, height));
    }

    public void SavePng(string path)
    {
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose() => surface.Dispose();

    static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
}
