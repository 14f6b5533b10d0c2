using SkiaSharp;

namespace Velmaran.Widgets;

/// <summary>An opaque picture that never changes. It is drawn once for each size, since washes and glows are slow.</summary>
public abstract class Painting : Widget
{
    readonly Lock drawing = new();
    SKImage? drawn;

    /// <summary>Gives back the pixels, which are as many as the window's.</summary>
    internal void Release()
    {
        drawn?.Dispose();
        drawn = null;
    }

    /// <summary>Draws the picture into <paramref name="area"/>, whose top left corner is 0, 0.</summary>
    protected abstract void Draw(Canvas canvas, Rect area);

    protected sealed override void PaintSelf(Canvas canvas)
    {
        if (canvas.Tracer is { } tracer)
        {
            tracer.Call(10, Bounds).Mix((uint)GetHashCode());
            return;
        }

        var target = canvas.Snap(Bounds);
        var (width, height) = ((int)MathF.Round(target.Width * canvas.Scale), (int)MathF.Round(target.Height * canvas.Scale));
        SKImage picture;
        // The bands of a frame painted on several cores all ask for it.
        lock (drawing)
        {
            if (drawn is null || (drawn.Width, drawn.Height) != (width, height))
            {
                Release();
                using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque));
                using (var inner = new Canvas(surface, canvas.Scale))
                    Draw(inner, new(0, 0, target.Width, target.Height));
                drawn = surface.Snapshot();
            }

            picture = drawn;
        }

        canvas.Picture(picture, (int)MathF.Round(target.Left * canvas.Scale), (int)MathF.Round(target.Top * canvas.Scale));
    }
}
