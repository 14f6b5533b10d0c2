using SkiaSharp;
using static Velmaran.Widgets.Rectangles;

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
    /// Where what is set aside is kept. Only the one former sets aside, and one taken back puts its own back before the
    /// next sets any aside, so the same pages serve one after another instead of new ones from the system each time.
    /// </summary>
    byte[] asidePixels = [];

    /// <summary>
    /// Gives what the backdrop holds of the layers now in sight, if they are the ones last left for others, with their
    /// shadows and the free room as they were; any other change of layers makes it stale.
    /// </summary>
    Former? TakeFormer(List<Layer> inSight, Rect free)
    {
        var kept = former;
        former = null;
        return kept is not null && kept.Free == free && inSight.SequenceEqual(kept.Layers)
            && kept.Shadows.SequenceEqual(inSight.Select(layer => layer.Shadow)) ? kept : null;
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
        if (paper is { } left)
            stale.Add(left.Pixels);
        Damage(stale, [.. layers.Where(inSight.Contains).SelectMany(layer => layer.Tracer.Damage)]);
        former = new(layers, shadows, paintedFree, stale);
        Overwrite([]);
    }

    /// <summary>
    /// Back to layers whose backdrop it still mostly holds, puts back what was set aside, paints anew in the backdrop
    /// where it is stale, and copies it into the frame, but where the paper of the front sheet will cover it whole.
    /// </summary>
    /// <param name="area">Where the frame changes: beyond it, the frame shows what lies beneath as it is.</param>
    /// <param name="front">The paper of the topmost sheet, which paints over all beneath it.</param>
    /// <returns>Whether that was done: painting all beneath afresh costs less where most of it is stale.</returns>
    bool ShowFormer(SKSurface surface, List<Layer> inSight, Rect free, SKRectI area, Former? kept, SKRectI front)
    {
        if (kept is null)
            return false;
        var lower = inSight[..^1];
        Damage(kept.Stale, [.. lower.SelectMany(layer => layer.Tracer.Damage)]);

        // Cut by the paper only before settling, since a shape cut at the edge of a repaint may come out otherwise.
        var stale = Settle(Beside(Within(kept.Stale, area), front), lower.Select(layer => layer.Tracer), area);
        if (2 * Area(Beside(stale, front)) > Area(area) - Area(front))
            return false;

        // Beyond the area the frame holds what is stale, but where the banner or a pop-up lies over it.
        var over = OverLayers().Select(Pixels).ToList();
        var beyond = Beside(kept.Stale, area);
        var overlaid = Settle([.. beyond.Where(part => over.Any(part.IntersectsWith))], lower.Select(layer => layer.Tracer), Device);

        // The latest set aside first, so that where two overlap, what was there before either is what stays.
        for (var i = kept.Aside.Count - 1; i >= 0; i--)
            PixelCopy.Put(asidePixels.AsSpan(kept.Aside[i].At), backdrop!, kept.Aside[i].Part);
        var top = inSight[^1];
        Overwrite([.. kept.Aside.Select(aside => aside.Part), .. stale, .. overlaid]);
        PaintWithin(backdrop!, [.. stale, .. overlaid], canvas => PaintBeneath(canvas, inSight, free), paper: front);
        foreach (var part in Around(area, front))
            PixelCopy.Copy(backdrop!, surface, part);
        paper = (front, top, top.Sheet);
        inFrame.Clear();
        inFrame.AddRange(beyond.Where(part => !over.Any(part.IntersectsWith)));
        return true;
    }

    /// <summary>
    /// Before the backdrop takes a part from the frame, as where the edges of the sheet in front are painted over it,
    /// sets aside what it held there of the former one, as far as that stays small; beyond, it goes stale there.
    /// </summary>
    void SetAside(SKRectI part)
    {
        if (former is null)
            return;
        var bytes = 4 * part.Width * part.Height;
        var most = 4 * backdropSize.Width * backdropSize.Height / MostSetAside;
        if (former.AsideBytes + bytes > most)
        {
            Overwrite([part]);
            return;
        }

        if (asidePixels.Length != most)
            asidePixels = GC.AllocateUninitializedArray<byte>(most);
        PixelCopy.Take(backdrop!, part, asidePixels.AsSpan(former.AsideBytes, bytes));
        former.Aside.Add((part, former.AsideBytes));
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

        /// <summary>Each part set aside, and where its pixels begin among those set aside.</summary>
        public List<(SKRectI Part, int At)> Aside { get; } = [];

        public int AsideBytes { get; set; }
    }
}
