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

    static void Paint(uint[] pixels, Widget widget)
    {
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var frame = new Frame(FrameWidth, FrameHeight, handle.AddrOfPinnedObject(), 4 * FrameWidth);
            frame.Paint(widget);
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
