using System.Runtime.InteropServices;

namespace Velmaran.Tests;

public class FillTests
{
    const int FrameWidth = 2000, FrameHeight = 1200;

    public static TheoryData<uint, byte> Colors => new()
    {
        { 0x2B2118, 147 }, { 0x2B2118, 96 }, { 0xFFFFFF, 1 }, { 0x000000, 254 }, { 0xC8102E, 200 }, { 0x1E90FF, 37 },
    };

    // Spread over cores by hand, a large translucent fill must leave every byte as the same fill in bands too small
    // for that, which Skia paints itself. Each rectangle holds, within the frame, more than two million pixels: fewer
    // are left to Skia.
    [Theory]
    [MemberData(nameof(Colors))]
    public void A_translucent_fill_over_many_pixels_comes_out_as_skias(uint rgb, byte alpha)
    {
        var random = new Random(rgb.GetHashCode() ^ alpha);
        var pixels = new uint[FrameWidth * FrameHeight];
        for (var i = 0; i < pixels.Length; i++)
        {
            var a = random.Next(4) == 0 ? random.Next(256) : 255;
            pixels[i] = (uint)random.Next(a + 1) | (uint)random.Next(a + 1) << 8 | (uint)random.Next(a + 1) << 16 | (uint)a << 24;
        }

        var expected = (uint[])pixels.Clone();
        var rects = new[] { new Rect(0, 0, FrameWidth, FrameHeight), new Rect(-50, 100, 2000, 1150), new Rect(3, 5, 1997, 1195) };
        var color = new Color(rgb, alpha);
        Paint(pixels, new Fills(rects, color));
        Paint(expected, new Fills([.. rects.SelectMany(Bands)], color));

        Assert.True(expected.AsSpan().SequenceEqual(pixels), $"{Differing(expected, pixels)} pixels differ");
    }

    // A sheet cuts a scrim into parts too small to spread over cores each, but many together, which are blended as one.
    [Theory]
    [MemberData(nameof(Colors))]
    public void A_translucent_fill_cut_by_a_sheet_comes_out_as_skias(uint rgb, byte alpha)
    {
        var stripes = Enumerable.Range(0, 72).Select(band => (new Rect(0, 10 * band, 1280, 10), new Color((uint)band * 0x3F1D27 & 0xFFFFFF)));
        var sheet = (new Rect(320, 180, 640, 360), new Color(0xF5EBDC));
        var color = new Color(rgb, alpha);
        var whole = Painted([.. stripes, (new Rect(0, 0, 1280, 720), color), sheet]);
        var bands = Painted([.. stripes, .. Bands(new Rect(0, 0, 1280, 720)).Select(band => (band, color)), sheet]);

        Assert.True(bands.AsSpan().SequenceEqual(whole), $"{Differing(bands, whole)} pixels differ");
    }

    /// <summary>The fills on a screen of their own, painted by a stage at twice the design size, as a window does.</summary>
    static uint[] Painted((Rect Rect, Color Color)[] fills)
    {
        var stage = new Stage(new NoClipboard());
        stage.Resize(2560, 1440);
        new Screen { Content = new Layered(fills) }.Show();
        var pixels = new uint[2560 * 1440];
        Paint(pixels, 2560, frame => frame.Paint(stage));
        return pixels;
    }

    static void Paint(uint[] pixels, Widget widget) => Paint(pixels, FrameWidth, frame => frame.Paint(widget));

    /// <summary>Paints into the pixels, as rows of the width, held still meanwhile.</summary>
    static void Paint(uint[] pixels, int width, Action<Frame> paint)
    {
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var frame = new Frame(width, pixels.Length / width, handle.AddrOfPinnedObject(), 4 * width);
            paint(frame);
        }
        finally
        {
            handle.Free();
        }
    }

    static IEnumerable<Rect> Bands(Rect rect)
    {
        for (var top = rect.Y; top < rect.Bottom; top += 100)
            yield return new(rect.X, top, rect.Width, Math.Min(100, rect.Bottom - top));
    }

    static int Differing(uint[] these, uint[] those) => these.Zip(those).Count(pair => pair.First != pair.Second);

    sealed class NoClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }

    sealed class Layered((Rect Rect, Color Color)[] fills) : Widget
    {
        protected override Size MeasureContent(float width) => new(1280, 720);

        protected override void PaintSelf(Canvas canvas)
        {
            foreach (var (rect, color) in fills)
                canvas.Fill(rect, color);
        }
    }

    sealed class Fills(Rect[] rects, Color color) : Widget
    {
        protected override Size MeasureContent(float width) => new(FrameWidth, FrameHeight);

        protected override void PaintSelf(Canvas canvas)
        {
            foreach (var rect in rects)
                canvas.Fill(rect, color);
        }
    }
}
