using SkiaSharp;
using static Velmaran.Widgets.Rectangles;

namespace Velmaran.Widgets;

// A panel opened over others keeps its own backdrop mostly in the frame, so that the backdrop's pixels go on holding
// what lay beneath the panel it was opened over. When it closes, that is shown again from there, but where it changed.
partial class Stage
{
    /// <summary>
    /// Gives what the backdrop holds of the layers now in sight, if they are the ones last left for others, with their
    /// shadows and the free room as they were; any other change of layers makes it stale.
    /// </summary>
    Former? TakeFormer(List<Layer> inSight, Rect free)
    {
        var kept = backdrop.Former;
        backdrop.Former = null;
        return kept is not null && kept.Free == free && inSight.SequenceEqual(kept.Layers)
            && CastAlike(inSight, kept.Shadows) ? kept : null;
    }

    /// <summary>
    /// Keeps what the backdrop holds of the layers just left, while it stays true to them but where noted: where the frame
    /// alone holds it, where their front sheet's paper left it unpainted, and where the layers still in sight changed
    /// just now. Later changes beneath are noted as they are painted; a layer out of sight keeps its own until traced.
    /// One of them in front would change unseen by the backdrop.
    /// </summary>
    void KeepFormer(Rect?[] shadows, List<Layer> inSight)
    {
        var layers = paintedLayers;
        if (backdrop.Pixels is null || layers.Count < 2 || inSight.Count < 2 || layers[..^1].Contains(inSight[^1]))
            return;
        List<SKRectI> stale = [.. backdrop.InFrame];
        if (backdrop.Paper is { } left)
            stale.Add(left.Pixels);
        DamageTraced(stale, layers.Where(inSight.Contains));
        backdrop.Former = new(layers, shadows, paintedFree, stale);
        backdrop.Overwrite([]);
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
        DamageTraced(kept.Stale, lower);

        // Cut by the paper only before settling, since a shape cut at the edge of a repaint may come out otherwise.
        var stale = Settle(Beside(Within(kept.Stale, area), front), lower.Select(layer => layer.Tracer), area);
        if (2 * Area(Beside(stale, front)) > Area(area) - Area(front))
            return false;

        // Beyond the area the frame holds what is stale, but where the banner or a pop-up lies over it.
        var over = OverLayers().Select(Pixels).ToList();
        var beyond = Beside(kept.Stale, area);
        var overlaid = Settle([.. beyond.Where(part => over.Any(part.IntersectsWith))], lower.Select(layer => layer.Tracer), Device);

        backdrop.PutBack(kept);
        var top = inSight[^1];
        backdrop.Overwrite([.. kept.Aside.Select(aside => aside.Part), .. stale, .. overlaid]);
        PaintWithin(backdrop.Pixels!, [.. stale, .. overlaid], canvas => PaintBeneath(canvas, inSight, free), Beneath(inSight), paper: front);
        foreach (var part in Around(area, front))
            PixelCopy.Copy(backdrop.Pixels!, surface, part);
        backdrop.Paper = (front, top, top.Sheet);
        backdrop.InFrame.Clear();
        backdrop.InFrame.AddRange(beyond.Where(part => !over.Any(part.IntersectsWith)));
        return true;
    }
}
