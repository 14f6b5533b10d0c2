using SkiaSharp;

namespace Velmaran.Widgets;

/// <summary>
/// Paints in design units. Edges are snapped to device pixels, so that they are sharp at every scale. A tracing canvas
/// paints nothing, and only notes what would be painted where; a finding one only notes where it would paint opaquely.
/// </summary>
public sealed class Canvas : IDisposable
{
    /// <summary>How far past its rectangle a soft shadow reaches. Its blur comes out alike however it is clipped.</summary>
    const float ShadowReach = 40;

    readonly SKPaint paint = new() { IsAntialias = true };

    /// <summary>The pixels painted into, whose canvas is <see cref="Native"/>: none for a tracing canvas.</summary>
    readonly SKSurface? surface;

    /// <summary>All that painting can reach: the clip it began with.</summary>
    readonly SKRect area;

    /// <summary>Where design units are not yet scaled.</summary>
    readonly SKMatrix device;

    /// <summary>Where the calls paint opaquely, in device pixels. Without it, everything is painted as asked.</summary>
    readonly Occlusion? occlusion;

    /// <summary>Paints nothing, and notes in the occlusion where each call would paint opaquely.</summary>
    readonly bool finding;

    /// <summary>Device pixels that the front sheet's paper, painted later, hides: what reaches no further need not be painted.</summary>
    readonly SKRectI? paper;

    /// <summary>The calls that can hide others or be hidden, numbered alike when finding and when painting.</summary>
    int calls;

    /// <param name="occlusion">Found by a canvas on the same pixels and clip, whose device pixels start at the origin.</param>
    /// <param name="paper">The same for the canvas that finds and the one that paints, so that both skip alike.</param>
    internal Canvas(SKSurface surface, float scale, Occlusion? occlusion = null, bool finding = false, SKRectI? paper = null)
    {
        this.surface = surface;
        var native = Native = surface.Canvas;
        Scale = scale;
        (this.occlusion, this.finding, this.paper) = (occlusion, finding && occlusion is not null, paper);
        device = native.TotalMatrix;
        native.Save();
        native.Scale(scale);
        area = native.LocalClipBounds;
    }

    internal Canvas(Tracer tracer, float scale) => (Tracer, Scale, Native) = (tracer, scale, null!);

    internal SKCanvas Native { get; }

    internal Tracer? Tracer { get; }

    internal float Scale { get; }

    /// <summary>Whether what reaches no further than this would paint nothing here, or nothing that the front sheet's paper does not hide.</summary>
    internal bool Misses(Rect? reach) =>
        Tracer is null && reach is { } r && (r.Right < area.Left || r.X > area.Right || r.Bottom < area.Top || r.Y > area.Bottom
            || (paper is { } h && r.X * Scale >= h.Left && r.Y * Scale >= h.Top && r.Right * Scale <= h.Right && r.Bottom * Scale <= h.Bottom));

    public void Fill(Rect rect, Color color, float radius = 0)
    {
        if (Tracer is { } tracer)
        {
            tracer.Call(1, rect).Mix(color).Mix(radius).Rounded(rect, radius);
            return;
        }

        var call = calls++;
        var pixels = Pixels(rect);
        var corner = radius * Scale;
        if (finding)
        {
            if (color.Alpha == byte.MaxValue)
                NoteOpaque(call, Whole(pixels), corner);
            return;
        }

        var shown = occlusion?.Shown(Whole(pixels), call);
        using var onPixels = OnPixels();
        if (shown is not null && radius <= 0)
        {
            // Edges on whole pixels, so the parts come out as the whole would.
            FillPixels(shown, color);
        }
        else if (shown is not { Count: 0 })
        {
            if (radius <= 0)
                FillPixels(pixels, color);
            else
                Native.DrawRoundRect(pixels, corner, corner, Brush(color));
        }
    }

    /// <summary>Fills a rectangle with edges on whole pixels, as the matrix maps them to the device.</summary>
    void FillPixels(SKRect pixels, Color color)
    {
        var reached = SKRectI.Intersect(Whole(pixels), Native.DeviceClipBounds);
        using var target = BlendedInto(Rectangles.Area(reached), color);
        if (target is not null)
            Blend.Over(target, [reached], color);
        else
            Native.DrawRect(pixels, Brush(color));
    }

    /// <summary>Fills the parts of a rectangle that are not hidden, as one fill over many pixels.</summary>
    void FillPixels(List<SKRectI> parts, Color color)
    {
        var clip = Native.DeviceClipBounds;
        List<SKRectI> reached = [];
        foreach (var part in parts)
        {
            if (SKRectI.Intersect(part, clip) is var inside && Rectangles.HasPixels(inside))
                reached.Add(inside);
        }

        using var target = BlendedInto(Rectangles.Area(reached), color);
        if (target is not null)
        {
            Blend.Over(target, reached, color);
            return;
        }

        foreach (var part in parts)
            Native.DrawRect(part, Brush(color));
    }

    /// <summary>The pixels, where a translucent fill over so many of them is blended on several cores.</summary>
    SKPixmap? BlendedInto(long pixels, Color color)
    {
        if (color.Alpha == byte.MaxValue || pixels < Blend.FewestPixels || !device.IsIdentity || !Native.IsClipRect)
            return null;
        var target = surface?.PeekPixels();
        if (target is { ColorType: SKColorType.Bgra8888, AlphaType: SKAlphaType.Premul })
            return target;
        target?.Dispose();
        return null;
    }

    /// <summary>Draws a border just inside the rectangle.</summary>
    public void Stroke(Rect rect, Color color, float radius = 0, float width = 1)
    {
        if (Tracer is { } tracer)
        {
            tracer.Call(2, rect).Mix(color).Mix(radius).Mix(width).Rounded(rect, radius);
            return;
        }

        if (finding)
            return;

        using var pixels = OnPixels();
        var pen = Pen(color, Math.Max(1, Round(width * Scale)));
        var edge = SKRect.Inflate(Pixels(rect), -pen.StrokeWidth / 2, -pen.StrokeWidth / 2);
        Native.DrawRoundRect(edge, radius * Scale, radius * Scale, pen);
    }

    public void Box(Rect rect, Color fill, Color border, float radius = Theme.Radius)
    {
        Fill(rect, fill, radius);
        Stroke(rect, border, radius);
    }

    public void Line(Point from, Point to, Color color, float width = 1)
    {
        if (Tracer is { } tracer)
            tracer.Call(3, Around(from, to, width)).Mix(from.X).Mix(from.Y).Mix(to.X).Mix(to.Y).Mix(color).Soft(Around(from, to, width));
        else if (!finding)
            Native.DrawLine(from.X, from.Y, to.X, to.Y, Pen(color, width));
    }

    public void Circle(Point center, float radius, Color color)
    {
        if (Tracer is { } tracer)
            tracer.Call(4, Around(center, center, 2 * radius)).Mix(color).Soft(Around(center, center, 2 * radius));
        else if (!finding)
            Native.DrawCircle(center.X, center.Y, radius, Brush(color));
    }

    public void Fill(Outline outline, Color color)
    {
        if (Tracer is { } tracer)
        {
            outline.Trace(tracer, 5).Mix(color);
            return;
        }

        if (finding)
            return;

        using var path = outline.ToPath();
        Native.DrawPath(path, Brush(color));
    }

    /// <summary>Fills with one colour at the outline's top that runs into another at its bottom.</summary>
    public void Fill(Outline outline, Color top, Color bottom)
    {
        if (Tracer is { } tracer)
        {
            outline.Trace(tracer, 6).Mix(top).Mix(bottom);
            return;
        }

        if (finding)
            return;

        using var path = outline.ToPath();
        var extent = path.TightBounds;
        using var shader = SKShader.CreateLinearGradient(
            new(0, extent.Top), new(0, extent.Bottom), [top.Native, bottom.Native], SKShaderTileMode.Clamp);
        using var wash = new SKPaint { IsAntialias = true, IsDither = true, Shader = shader };
        Native.DrawPath(path, wash);
    }

    /// <summary>A disc that fades to nothing at its rim.</summary>
    public void Glow(Point center, float radius, Color color)
    {
        if (Tracer is { } tracer)
        {
            tracer.Call(7, Around(center, center, 2 * radius)).Mix(color).Soft(Around(center, center, 2 * radius));
            return;
        }

        if (finding)
            return;

        using var shader = SKShader.CreateRadialGradient(
            new(center.X, center.Y), radius, [color.Native, color.Faded(0).Native], SKShaderTileMode.Clamp);
        using var wash = new SKPaint { IsDither = true, Shader = shader };
        Native.DrawCircle(center.X, center.Y, radius, wash);
    }

    /// <summary>The soft shadow around a sheet that is painted next.</summary>
    public void Shadow(Rect rect)
    {
        if (Tracer is { } tracer)
        {
            tracer.Call(8, rect.Inset(-ShadowReach));
            return;
        }

        var call = calls++;
        if (finding)
            return;
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 9);
        using var shade = new SKPaint { Color = new(0, 0, 0, 110), MaskFilter = blur };
        var sheet = Snap(rect.Inset(8));
        Native.Save();
        if (occlusion is not null)
        {
            // Blurring costs by the pixel, and what the sheet paints over whole need not be blurred.
            var scaled = Native.TotalMatrix;
            var inner = Whole(Pixels(rect.Inset(8)));
            Native.SetMatrix(device);
            List<SKRectI> over = [];
            occlusion.After(call, Whole(Pixels(rect.Inset(-ShadowReach))), over);
            foreach (var hole in over)
            {
                if (!inner.Contains(hole))
                    Native.ClipRect(hole, SKClipOperation.Difference);
            }

            Native.SetMatrix(scaled);
        }

        Native.ClipRect(sheet, SKClipOperation.Difference);
        Native.DrawRect(Snap(rect with { Y = rect.Y + 5 }), shade);
        Native.Restore();
    }

    /// <summary>One run of plain text, from its left end, at the height of the middle of its characters.</summary>
    public void Text(string text, float x, float middle, TextStyle style) =>
        Glyphs(text, x, middle + Typeface.Drop * style.Size, style.Size, style.Color, style.Spacing);

    /// <summary>Keeps what is painted inside the rectangle until the result is disposed.</summary>
    public Restoring Clip(Rect rect)
    {
        if (Tracer is not null)
            return default;
        Native.Save();
        Native.ClipRect(Snap(rect));
        return new(Native);
    }

    public void Dispose()
    {
        Native?.Restore();
        paint.Dispose();
    }

    internal void Glyphs(string text, float x, float baseline, float size, Color color, float spacing)
    {
        if (Tracer is { } tracer)
        {
            // Wide enough for any glyph's overhang, and tall enough for the deepest descender.
            var width = Typeface.Width(text, size) + spacing * text.Length;
            tracer.Call(9, new(x - size / 2, baseline - 1.25f * size, width + size, 1.75f * size)).Mix(text).Mix(size).Mix(color);
            return;
        }

        if (finding)
            return;

        if (spacing == 0)
        {
            if (Typeface.Run(text, size) is { } run)
            {
                Native.DrawText(run, x, Snap(baseline), Brush(color));
                Typeface.Drew(text, size, Native.TotalMatrix.MapPoint(x, 0).X / Scale, color);
            }
            return;
        }

        foreach (var rune in text.EnumerateRunes())
        {
            Glyphs(rune.ToString(), x, baseline, size, color, 0);
            x += Typeface.Advance(rune) * size + spacing;
        }
    }

    /// <summary>Draws a picture whose pixels are all opaque, with its top left corner on a device pixel.</summary>
    internal void Picture(SKImage picture, int left, int top)
    {
        var call = calls++;
        var whole = SKRectI.Create(left, top, picture.Width, picture.Height);
        if (finding)
        {
            occlusion!.Add(call, SKRectI.Intersect(whole, Native.DeviceClipBounds));
            return;
        }

        if (occlusion?.Shown(whole, call) is { Count: 0 })
            return;
        Native.Save();
        Native.ResetMatrix();
        Native.DrawImage(picture, left, top, SKSamplingOptions.Default);
        Native.Restore();
    }

    // A hairline stays at least one pixel thick.
    internal SKRect Snap(Rect rect)
    {
        var (left, top) = (Snap(rect.X), Snap(rect.Y));
        return new(left, top, Math.Max(Snap(rect.Right), left + 1 / Scale), Math.Max(Snap(rect.Bottom), top + 1 / Scale));
    }

    float Snap(float length) => Round(length * Scale) / Scale;

    // Edges on whole pixels.
    SKRect Pixels(Rect rect)
    {
        var (left, top) = (Round(rect.X * Scale), Round(rect.Y * Scale));
        return new(left, top, Math.Max(Round(rect.Right * Scale), left + 1), Math.Max(Round(rect.Bottom * Scale), top + 1));
    }

    static float Round(float pixels) => MathF.Floor(pixels + 0.5f);

    static SKRectI Whole(SKRect pixels) => new((int)pixels.Left, (int)pixels.Top, (int)pixels.Right, (int)pixels.Bottom);

    /// <summary>
    /// A fill in device pixels paints every pixel that it covers opaquely, within the clip. A rounded one does so
    /// except at its corners, which leaves a cross of two rectangles.
    /// </summary>
    void NoteOpaque(int call, SKRectI pixels, float corner)
    {
        var clip = Native.DeviceClipBounds;
        if (corner <= 0)
        {
            occlusion!.Add(call, SKRectI.Intersect(pixels, clip));
            return;
        }

        var inset = (int)MathF.Ceiling(corner);
        occlusion!.Add(call, SKRectI.Intersect(SKRectI.Inflate(pixels, -inset, 0), clip));
        occlusion.Add(call, SKRectI.Intersect(SKRectI.Inflate(pixels, 0, -inset), clip));
    }

    /// <summary>
    /// Draws in device pixels until disposed. An edge snapped in design units misses the pixel's border by a rounding
    /// error at most scales, and the sliver of ink that leaves is not always the same in a frame painted in pieces.
    /// </summary>
    Restoring OnPixels()
    {
        Native.Save();
        Native.SetMatrix(device);
        return new(Native);
    }

    static Rect Around(Point from, Point to, float width) =>
        new Rect(Math.Min(from.X, to.X), Math.Min(from.Y, to.Y), Math.Abs(to.X - from.X), Math.Abs(to.Y - from.Y)).Inset(-width / 2 - 1);

    SKPaint Brush(Color color)
    {
        paint.Style = SKPaintStyle.Fill;
        paint.Color = color.Native;
        return paint;
    }

    SKPaint Pen(Color color, float width)
    {
        paint.Style = SKPaintStyle.Stroke;
        paint.Color = color.Native;
        paint.StrokeWidth = width;
        return paint;
    }

    /// <summary>Puts the canvas back as it was when disposed.</summary>
    public readonly struct Restoring : IDisposable
    {
        readonly SKCanvas native;

        internal Restoring(SKCanvas native) => this.native = native;

        public void Dispose() => native?.Restore();
    }
}
