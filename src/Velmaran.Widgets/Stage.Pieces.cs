using SkiaSharp;
using static Velmaran.Widgets.Rectangles;

namespace Velmaran.Widgets;

// Painting within rectangles, each on its own, and a large frame's in bands on several cores.
partial class Stage
{
    /// <summary>About the fewest pixels worth a core of their own; fewer cost about as much to share out as to paint.</summary>
    const int BandPixels = 1 << 19;

    /// <summary>The fewest rows, or columns, of a band.</summary>
    const int FewestBandRows = 48;

    /// <summary>One for each band painted at once.</summary>
    readonly List<Occlusion> occlusions = [];

    /// <summary>
    /// Paints each rectangle on its own. Within a plain rectangle the edges come out as they do unclipped; a region of
    /// many would soften them otherwise. Each is first painted without ink, to find what is painted over opaquely. Over
    /// many pixels, once everything in sight has been traced, the rectangles are cut into bands that several cores
    /// paint at once.
    /// </summary>
    /// <param name="painted">The traces of what is painted, whose softened shapes no band may cut.</param>
    /// <param name="under">Copied in first where nothing opaque is painted; without it, what was there is cleared.</param>
    /// <param name="over">Paints over what is there, which is what lies beneath.</param>
    /// <param name="paper">Where the front sheet's paper will hide it all, so that it is left as it is, or partly painted.</param>
    void PaintWithin(SKSurface surface, List<SKRectI> rectangles, Action<Canvas> paint, IEnumerable<Tracer> painted,
        SKSurface? under = null, bool over = false, SKRectI? paper = null)
    {
        using var beneath = under?.PeekPixels();
        var bands = Bands(rectangles, painted);
        if (bands is null)
        {
            foreach (var rectangle in rectangles)
                PaintPiece(surface, occlusion, rectangle, paint, beneath, over, paper);
            return;
        }

        using var pixels = surface.PeekPixels();
        while (occlusions.Count < bands.Count)
            occlusions.Add(new());
        var failed = false;
        Typeface.Shared = true;
        try
        {
            Parallel.For(0, bands.Count, Cores.Many, band =>
            {
                using var piece = SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
                PaintPiece(piece, occlusions[band], bands[band], paint, beneath, over, paper);
            });
        }
        catch (AggregateException)
        {
            // The others stop taking bands once one fails.
            failed = true;
        }
        finally
        {
            Typeface.Shared = false;
            Typeface.ReleaseRetired();
        }

        // Painted again on this core, the fault is met as one core meets it, and told as the same each time.
        if (failed)
        {
            foreach (var band in bands)
                PaintPiece(surface, occlusion, band, paint, beneath, over, paper);
        }
    }

    void PaintPiece(SKSurface surface, Occlusion occlusion, SKRectI rectangle, Action<Canvas> paint, SKPixmap? under, bool over, SKRectI? paper)
    {
        var native = surface.Canvas;
        native.Save();
        native.ClipRect(rectangle);
        occlusion.Clear();
        using (var finding = new Canvas(surface, Scale, occlusion, finding: true, paper))
            paint(finding);
        if (paper is { } sheet)
            occlusion.Add(int.MaxValue, sheet);
        foreach (var part in over ? [] : occlusion.Shown(rectangle, Occlusion.Beneath) ?? [rectangle])
        {
            if (under is not null)
            {
                PixelCopy.Copy(under, surface, part);
                continue;
            }

            native.Save();
            native.ClipRect(part);
            native.Clear(SKColors.Transparent);
            native.Restore();
        }

        using (var canvas = new Canvas(surface, Scale, occlusion, paper: paper))
            paint(canvas);
        native.Restore();
    }

    /// <summary>
    /// The rectangles cut into bands for the cores, if they are many pixels and everything in sight was traced this
    /// frame: the cuts keep clear of the softened shapes traced, and painting reads only what the trace has set.
    /// </summary>
    List<SKRectI>? Bands(List<SKRectI> rectangles, IEnumerable<Tracer> painted)
    {
        if (!tracedAll || Area(rectangles) < 2 * BandPixels || Cores.Many.MaxDegreeOfParallelism < 2)
            return null;
        var shapes = Shapes(painted);
        List<SKRectI> bands = [];
        foreach (var rectangle in rectangles)
        {
            var share = (int)Math.Min(Area(rectangle) / BandPixels, Math.Min(rectangle.Width, rectangle.Height) / FewestBandRows);
            Cut(rectangle, Math.Clamp(share, 1, Cores.Many.MaxDegreeOfParallelism), shapes, bands);
        }

        return bands.Count > 1 ? bands : null;
    }
}
