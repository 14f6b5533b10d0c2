using SkiaSharp;

namespace Velmaran.Widgets;

// A panel opened over others keeps its own backdrop mostly in the frame, so that the backdrop's pixels go on holding
// what lay beneath the panel it was opened over. When it closes, that is shown again from there, but where it changed.
partial class Stage
{
    /// <summary>Most of the former backdrop's pixels set aside where an edge of the panel in front was copied over them, as a share of the whole.</summary>
    const int MostSetAside = 16;

    /// <summary>What the backdrop holds of the layers last left for others.</summary>
    Former? former;

    /// <summary>
    /// Gives what the backdrop holds of the layers now in sight, if they are the ones last left for others, with their
    /// shadows and the free room as they were; any other change of layers makes it stale.
    /// </summary>
    Former? TakeFormer(List<Layer> inSight, Rect free)
    {
        var kept = former;
        former = null;
        return kept is not null && kept.Free == free && inSight.SequenceEqual(kept.Layers)
            && kept.Shadows.SequenceEqual(inSight.Select(layer => layer.ShadowInk.Extent)) ? kept : null;
    }

    /// <summary>
    /// Keeps what the backdrop holds of the layers just left, while it stays true to them but where noted: where the frame
    /// alone holds it, where their front sheet's paper left it unpainted, and where the layers still in sight changed
    /// just now. Later changes beneath are noted as they are painted; a layer out of sight keeps its own until traced.
    /// One of them in front would change unseen by the backdrop.
    /// </summary>
    void KeepFormer(List<Rect?> shadows, List<Layer> inSight)
    {
        var layers = paintedLayers;
        if (backdrop is null || layers.Count < 2 || inSight.Count < 2 || layers[..^1].Contains(inSight[^1]))
            return;
        List<SKRectI> stale = [.. inFrame];
        if (unpainted is { } left)
            stale.Add(left.Pixels);
        Damage(stale, [.. layers.Where(inSight.Contains).SelectMany(layer => layer.Tracer.Damage)]);
        former = new(layers, shadows, paintedFree, stale);
        Overwrite([]);
    }

    /// <summary>
    /// Back to layers whose backdrop it still mostly holds, puts back what was set aside, paints anew in the backdrop
    /// where it is stale, and copies it into the frame, but where the paper of the front sheet will cover it whole.
    /// </summary>
    /// <param name="hole">The paper of the topmost sheet, which paints over all beneath it.</param>
    /// <returns>Whether that was done: painting all beneath afresh costs less where most of it is stale.</returns>
    bool ShowFormer(SKSurface surface, List<Layer> inSight, Rect free, SKRectI device, Former? kept, SKRectI hole)
    {
        if (kept is null)
            return false;
        var lower = inSight[..^1];
        Damage(kept.Stale, [.. lower.SelectMany(layer => layer.Tracer.Damage)]);

        // Cut by the hole only before settling, since a shape cut at the edge of a repaint may come out otherwise.
        var stale = Settle(Beside(kept.Stale, hole), lower.Select(layer => layer.Tracer), device);
        if (2 * Area(Beside(stale, hole)) > Area([device]) - Area([hole]))
            return false;

        // The latest set aside first, so that where two overlap, what was there before either is what stays.
        for (var i = kept.Aside.Count - 1; i >= 0; i--)
            Put(kept.Aside[i].Pixels, backdrop!, kept.Aside[i].Part);
        var top = inSight[^1];
        Overwrite(stale);
        PaintWithin(backdrop!, stale, canvas => PaintBeneath(canvas, inSight, free), hidden: hole);
        foreach (var part in Occlusion.Around(device, hole))
            CopyPixels(backdrop!, surface, part);
        unpainted = (hole, top, top.Sheet);
        inFrame.Clear();
        return true;
    }

    /// <summary>The parts of the rectangles that lie beside the hole.</summary>
    static List<SKRectI> Beside(List<SKRectI> rectangles, SKRectI hole) =>
        [.. rectangles.SelectMany(part => part.IntersectsWith(hole) ? Occlusion.Around(part, SKRectI.Intersect(part, hole)) : [part])];

    static long Area(List<SKRectI> rectangles) => rectangles.Sum(part => (long)part.Width * part.Height);

    /// <summary>
    /// Before the backdrop takes a part from the frame, as where the edges of the sheet in front are painted over it,
    /// sets aside what it held there of the former one, as far as that stays small; beyond, it goes stale there.
    /// </summary>
    void SetAside(SKRectI part)
    {
        if (former is null)
            return;
        var bytes = 4L * part.Width * part.Height;
        if (former.AsideBytes + bytes > 4L * backdropSize.Width * backdropSize.Height / MostSetAside)
        {
            Overwrite([part]);
            return;
        }

        former.Aside.Add((part, Take(backdrop!, part)));
        former.AsideBytes += bytes;
    }

    /// <summary>Notes that the backdrop is painted anew in these parts, where it then no longer holds what it held.</summary>
    void Overwrite(List<SKRectI> parts)
    {
        if (former is not { Stale: var stale })
            return;
        stale.AddRange(parts);
        if (stale.Any(part => part.Contains(SKRectI.Create(backdropSize))))
        {
            former = null;
            return;
        }

        if (stale.Count <= MostInFrame)
            return;
        var all = stale.Aggregate(SKRectI.Union);
        stale.Clear();
        stale.Add(all);
    }

    static byte[] Take(SKSurface from, SKRectI part)
    {
        using var source = from.PeekPixels();
        var pixels = source.GetPixelSpan();
        var (rowBytes, row) = (source.RowBytes, 4 * part.Width);
        var taken = new byte[row * part.Height];
        for (var y = 0; y < part.Height; y++)
            pixels.Slice((part.Top + y) * rowBytes + 4 * part.Left, row).CopyTo(taken.AsSpan(y * row));
        return taken;
    }

    static void Put(byte[] taken, SKSurface into, SKRectI part)
    {
        using var destination = into.PeekPixels();
        var pixels = destination.GetPixelSpan();
        var (rowBytes, row) = (destination.RowBytes, 4 * part.Width);
        for (var y = 0; y < part.Height; y++)
            taken.AsSpan(y * row, row).CopyTo(pixels[((part.Top + y) * rowBytes + 4 * part.Left)..]);
    }

    /// <summary>
    /// The layers last left for others, with their shadows and the free room then; where the backdrop's pixels no longer
    /// hold what lay beneath the topmost of them, and what they held where they were copied over, set aside.
    /// </summary>
    sealed class Former(List<Layer> layers, List<Rect?> shadows, Rect free, List<SKRectI> stale)
    {
        public List<Layer> Layers { get; } = layers;

        public List<Rect?> Shadows { get; } = shadows;

        public Rect Free { get; } = free;

        public List<SKRectI> Stale { get; } = stale;

        public List<(SKRectI Part, byte[] Pixels)> Aside { get; } = [];

        public long AsideBytes { get; set; }
    }
}
