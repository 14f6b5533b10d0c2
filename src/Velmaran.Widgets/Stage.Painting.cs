using SkiaSharp;
using static Velmaran.Widgets.Rectangles;

namespace Velmaran.Widgets;

// A frame paints only what looks different from the last one; README.md in this folder tells how. The layers beneath
// the topmost, with the scrim that dims them, are kept as one picture, the backdrop, and are painted again only where
// they themselves change.
partial class Stage
{
    static readonly Color Scrim = Theme.Ink.Faded(0.58f);
    static readonly Color LighterScrim = Theme.Ink.Faded(0.38f);
    const int MostRectangles = 6;
    const float PaperMargin = 4;

    readonly Tracer bannerTracer = new();
    readonly Occlusion occlusion = new();
    readonly Tracer popupTracer = new();
    readonly Tracer shadowTracer = new();
    readonly List<Ink> shadowInks = [];

    /// <summary>What the pointer and the keys changed in the topmost layer or the banner, in design units.</summary>
    readonly List<Rect> damage = [];

    /// <summary>The widgets whose look that damage stands for.</summary>
    readonly List<Widget> damaged = [];

    List<Layer> paintedLayers = [];
    (object Target, float Scale, Rect Window)? paintedOn;
    SKSizeI paintedSize;
    Rect paintedFree;
    readonly Backdrop backdrop = new();

    bool needsWhole = true;
    bool needsTrace;
    bool popupsMoved;

    /// <summary>Whether everything in sight was traced this frame, so that painting may be shared out among cores.</summary>
    bool tracedAll;

    /// <summary>Paints into the target what has changed since it was last painted, and gives those device rectangles.</summary>
    /// <param name="target">Stands for the pixels; painting a different one paints everything.</param>
    internal List<SKRectI> PaintChanges(SKSurface surface, SKSizeI size, object target)
    {
        Layout();
        var inSight = InSight();
        var free = Free(inSight);
        var plan = Plan(inSight, free, size, target);
        var (whole, closed, gone) = (plan.Whole, plan.Kind == FrameKind.Closed, plan.Gone);
        // The shadows of the layers last painted, before the trace moves them.
        var shadows = whole && plan.SamePixels ? Shadows(paintedLayers) : null;
        var device = SKRectI.Create(size);
        var traced = plan.Kind != FrameKind.Same || needsWhole || needsTrace;
        List<SKRectI> beneath = [], front = [], reached = [];

        // Back to the screen alone, the frame still shows it where the layers that closed and their scrim did not reach.
        if (closed)
            Damage(front, Reached(paintedLayers[1..], free));
        if (plan.WithinReach)
            Damage(reached, Reached(paintedLayers[1..], plan.DimmedAlike ? null : paintedFree));
        var shown = TraceChanges(inSight, free, traced, traced || popupsMoved, beneath, front);
        tracedAll = traced;
        // Where the old front lay, and all of the new one, which may have been traced before, when it was last in sight.
        if (gone is not null)
            Damage(front, [.. new[] { gone.Ink.Reach, inSight[^1].Ink.Reach }.OfType<Rect>()]);

        // Unless a sheet beneath has moved its shadow, a new layer can be opened over what the frame shows.
        if (plan.Kind == FrameKind.Opened && !CastAlike(inSight[..plan.Kept], shadows!))
            plan = plan.OverMovedShadow();
        var opened = plan.Kind == FrameKind.Opened;
        if (opened)
            shown = NotShownBeneath(inSight, plan.Kept);
        damaged.Clear();

        var back = whole ? TakeFormer(inSight, free) : null;
        if (shadows is not null)
            KeepFormer(shadows, inSight);

        var area = device;
        if (plan.WithinReach)
        {
            Damage(reached, Reached(inSight[1..], plan.DimmedAlike ? null : free));
            area = Enclosing([.. reached, .. beneath, .. front], inSight, device);
        }

        if (whole && !closed)
            (beneath, front) = ([area], [area]);
        if (needsWhole)
            front = [device];
        (paintedLayers, paintedOn, paintedFree, needsWhole, needsTrace, popupsMoved) = (inSight, (target, Scale, Window), free, false, false, false);
        paintedSize = size;
        damage.Clear();

        if (inSight.Count > 1 && KeepsPicture(inSight[0]))
            return PaintOverPicture(surface, inSight, free, device, [.. front, .. beneath]);

        var lower = inSight.Count > 1 ? inSight[..^1] : [];
        KeepBackdropFor(inSight);
        if (!plan.SamePixels && backdrop.Pixels is not null)
            backdrop.Make(device.Size);
        // Beyond the area the frame stays as it is, and the backdrop, made for the panels left, holds what lies beneath
        // there as well, but where the frame alone held it.
        if (whole)
        {
            var beyond = Beside(backdrop.InFrame, area);
            backdrop.InFrame.Clear();
            backdrop.InFrame.AddRange(beyond);
        }
        // Where the old front's paper left the backdrop unpainted, the new one's may cover it as well.
        if (gone is not null && backdrop.Paper is { } old && old.Front == gone && old.Sheet == gone.Sheet
            && FindPaper(surface, inSight, free, device) is { } found && found.Contains(old.Pixels))
        {
            backdrop.Paper = (old.Pixels, inSight[^1], inSight[^1].Sheet);
        }

        if (backdrop.Paper is { } left && (whole || left.Front != inSight[^1] || left.Sheet != left.Front.Sheet))
        {
            beneath.Add(left.Pixels);
            backdrop.Paper = null;
        }

        // Painted over what the frame holds, the front needs the backdrop only where it paints without covering.
        var inPlace = opened && ReuseFrame(surface, inSight, plan.Kept, free, area, shown);
        if (whole && !inPlace && inSight.Count > 1 && FindPaper(surface, inSight, free, area) is { } sheet)
            inPlace = ShowFormer(surface, inSight, free, area, back, sheet) || PaintBeneathInFrame(surface, inSight, free, area, sheet);
        if (inPlace)
            beneath = [];

        beneath = Settle(beneath, lower.Select(layer => layer.Tracer), device);
        PaintBackdrop(surface, inSight, free, device, beneath);
        backdrop.TakeFromFrame(surface, beneath, copy: false);

        Tracer[] upper = inSight.Count > 0 ? [inSight[^1].Tracer, bannerTracer, popupTracer] : [bannerTracer, popupTracer];
        front = Settle([.. front, .. beneath], upper, device);

        // Painted over what is there, the front reaches no further than its ink.
        List<SKRectI> inked = [];
        if (inPlace)
            Damage(inked, [.. new[] { inSight[^1].Ink.Reach }.OfType<Rect>(), .. OverLayers()]);
        backdrop.TakeFromFrame(surface, inPlace ? Within(inked, area) : front, copy: true);
        var under = inSight.Count > 1 ? backdrop.Pixels : null;
        PaintWithin(surface, front, canvas => PaintFront(canvas, inSight, free), upper, under, over: inPlace);
        return front;
    }

    /// <summary>
    /// Paints the layers over a screen that keeps a picture of its own, as the start and death screens, all of them
    /// within each rectangle. The picture and the frame hold a window's pixels each already, and a backdrop would be the
    /// third, too many on a large screen; painting the picture again costs but a copy.
    /// </summary>
    List<SKRectI> PaintOverPicture(SKSurface surface, List<Layer> inSight, Rect free, SKRectI device, List<SKRectI> changed)
    {
        backdrop.Release();
        var rectangles = Settle(changed, [.. inSight.Select(layer => layer.Tracer), bannerTracer, popupTracer], device);
        PaintWithin(surface, rectangles, canvas =>
        {
            PaintBeneath(canvas, inSight, free);
            PaintFront(canvas, inSight, free);
        }, [.. inSight.Select(layer => layer.Tracer), bannerTracer, popupTracer]);
        return rectangles;
    }

    static bool KeepsPicture(Layer screen) => screen.Tree().OfType<Painting>().Any();

    /// <summary>What kind of frame this is, from the layers in sight and those last painted.</summary>
    FramePlan Plan(List<Layer> inSight, Rect free, SKSizeI size, object target)
    {
        if (paintedOn != (target, Scale, Window))
            return new(FrameKind.Anew, SamePixels: false);
        if (inSight.SequenceEqual(paintedLayers))
            return new(FrameKind.Same, SamePixels: true);
        if (needsWhole)
            return new(FrameKind.Anew, SamePixels: true);
        if (Replaced(inSight, free, size))
            return new(FrameKind.Replaced, SamePixels: true, Gone: paintedLayers[^1]);
        if (inSight is [var screen] && paintedLayers.Count > 1 && paintedLayers[0] == screen)
            return new(FrameKind.Closed, SamePixels: true);

        // From panels to others over the same screen, the frame changes only where either reach, or something changed.
        var withinReach = inSight.Count > 1 && paintedLayers.Count > 1 && paintedLayers[0] == inSight[0] && BackdropKept(free, size);
        var kept = paintedLayers.Count;
        var opened = kept > 0 && inSight.Count > kept && inSight[..kept].SequenceEqual(paintedLayers);
        var kind = opened ? FrameKind.Opened : withinReach ? FrameKind.Swapped : FrameKind.Anew;
        // Where the same number of scrims dims it alike, what none of the layers reach stays as it is, as from one notice
        // to the next.
        return new(kind, SamePixels: true, Kept: opened ? kept : 0, WithinReach: withinReach,
            DimmedAlike: withinReach && DimAlike(paintedLayers, inSight));
    }

    /// <summary>
    /// Traces what is in sight, and notes where it changed: in the layers beneath the topmost, and in the topmost with
    /// all over it. What changed over it, in the banner, the pop-ups and under the pointer, it gives as well.
    /// </summary>
    List<SKRectI> TraceChanges(List<Layer> inSight, Rect free, bool traced, bool popups, List<SKRectI> beneath, List<SKRectI> front)
    {
        List<SKRectI> over = [];
        if (traced)
        {
            for (var i = 0; i < inSight.Count; i++)
                Damage(i < inSight.Count - 1 ? beneath : front, Trace(inSight[i].Tracer, inSight[i].Paint));
            Damage(inSight.Count > 1 ? beneath : front, Trace(shadowTracer, canvas => TraceShadows(canvas, inSight)));
            if (Banner is { } banner)
                Damage(over, Trace(bannerTracer, banner.Paint));
        }

        if (popups)
            Damage(over, Trace(popupTracer, canvas => PaintPopups(canvas, free)));
        Damage(over, damage);
        front.AddRange(over);
        return over;
    }

    /// <summary>
    /// Where the frame does not show the layers kept beneath newly opened ones: where the banner and the pop-ups lie,
    /// and where the pointer or a trace changed them. Since the frame shows them as they were last painted, they look
    /// different there only where this frame changed them: a look changed by the pointer in an earlier frame is either
    /// as it was painted, or changed again now, which damages it or shows in the trace. The new layers are painted
    /// whole.
    /// </summary>
    /// <param name="kept">How many of the lowest layers the frame shows.</param>
    List<SKRectI> NotShownBeneath(List<Layer> inSight, int kept)
    {
        List<SKRectI> elsewhere = [];
        var opened = inSight[kept..].SelectMany(layer => layer.Tree(includeHidden: true)).ToHashSet();
        foreach (var widget in damaged)
        {
            if (!opened.Contains(widget))
                Damage(elsewhere, Looks(widget));
        }

        Damage(elsewhere, [.. OverLayers()]);
        Damage(elsewhere, bannerTracer.Damage);
        Damage(elsewhere, popupTracer.Damage);
        DamageTraced(elsewhere, inSight[..kept]);
        return elsewhere;
    }

    /// <summary>
    /// One rectangle that holds the changes, grown to hold every softened shape in sight whose edge it reaches, so that
    /// what is painted within it comes out as the whole frame would.
    /// </summary>
    SKRectI Enclosing(List<SKRectI> changes, List<Layer> inSight, SKRectI device) =>
        changes.Count > 0
        && Settle([changes.Aggregate(SKRectI.Union)], [.. inSight.Select(layer => layer.Tracer), bannerTracer, popupTracer], device)
            is [var settled] ? settled : device;

    /// <summary>Where the banner and the pop-ups lie over all the layers, as far as they were last traced.</summary>
    IEnumerable<Rect> OverLayers() => new[] { Banner?.Ink.Reach, Popups.Ink.Extent }.OfType<Rect>();

    /// <summary>
    /// What the layers and the scrims that dim what lies beneath them cover, as far as they were last traced; without
    /// the free room, what the layers alone cover.
    /// </summary>
    static List<Rect> Reached(List<Layer> layers, Rect? free) =>
        [.. layers.SelectMany(layer => new[] { layer is Menu ? null : free, layer.Ink.Reach, layer.Shadow }).OfType<Rect>()];

    /// <summary>
    /// Whether the front layer in sight has just taken the place of the one last painted, over the same layers and
    /// dimming them alike, with the backdrop painted for them.
    /// </summary>
    bool Replaced(List<Layer> inSight, Rect free, SKSizeI size) =>
        inSight.Count > 1 && DimAlike(inSight, paintedLayers) && inSight[..^1].SequenceEqual(paintedLayers[..^1])
        && BackdropKept(free, size);

    /// <summary>Whether the backdrop still serves a frame of the size with the free room last painted.</summary>
    bool BackdropKept(Rect free, SKSizeI size) => paintedFree == free && backdrop.Pixels is not null && backdrop.Size == size;

    /// <summary>Whether the two stacks of layers lay a scrim over the same depths, so that beyond them they dim alike.</summary>
    static bool DimAlike(List<Layer> these, List<Layer> those) =>
        these.Count == those.Count && these.Zip(those).All(pair => pair.First is Menu == pair.Second is Menu);

    /// <summary>The shadows the layers cast, as far as they were last traced.</summary>
    static Rect?[] Shadows(List<Layer> layers)
    {
        var shadows = new Rect?[layers.Count];
        for (var i = 0; i < shadows.Length; i++)
            shadows[i] = layers[i].Shadow;
        return shadows;
    }

    /// <summary>Whether the layers cast the shadows, as far as they were last traced.</summary>
    static bool CastAlike(List<Layer> layers, Rect?[] shadows)
    {
        if (layers.Count != shadows.Length)
            return false;
        for (var i = 0; i < shadows.Length; i++)
        {
            if (layers[i].Shadow != shadows[i])
                return false;
        }

        return true;
    }

    /// <summary>Paints everything afresh and keeps nothing, as the standard that a frame painted piece by piece must meet.</summary>
    internal void PaintWhole(Canvas canvas)
    {
        Layout();
        var inSight = InSight();
        var free = Free(inSight);
        PaintBeneath(canvas, inSight, free);
        PaintFront(canvas, inSight, free);
    }

    /// <summary>
    /// Forgets what was painted, as after a frame that failed half way. The next frame lays out and paints everything,
    /// and none is asked for until something changes, so that a fault that comes every frame does not come forever.
    /// </summary>
    public void Forget()
    {
        (paintedLayers, paintedOn, needsLayout) = ([], null, true);
        (needsWhole, needsTrace, popupsMoved) = (false, false, false);
        damage.Clear();
        damaged.Clear();
        backdrop.Forget();
    }

    /// <summary>A pressed or hovered widget of the topmost layer or the banner looks different now.</summary>
    internal void Damage(Widget? widget)
    {
        if (widget is null)
            return;
        damage.AddRange(Looks(widget));
        damaged.Add(widget);
    }

    static List<Rect> Looks(Widget widget) => widget.Ink.Extent is { } inked ? [widget.Bounds, inked] : [widget.Bounds];

    /// <summary>
    /// Something may look different, or lie elsewhere: lay out, and trace what is in sight. Whatever made the change, a
    /// key, a timer or the pointer, this asks for a frame.
    /// </summary>
    void Changed() => needsLayout = needsTrace = true;

    /// <summary>
    /// Paints the layers beneath the topmost within the region, which grows to the whole for a new backdrop. Painted
    /// whole, the backdrop is left unpainted where the sheet in front paints over it whole while it stays put.
    /// </summary>
    void PaintBackdrop(SKSurface surface, List<Layer> inSight, Rect free, SKRectI device, List<SKRectI> region)
    {
        // The pixels are kept for the next panel: new ones from the system cost more than painting them.
        if (inSight.Count < 2)
            return;
        SKRectI? found = null;
        if (backdrop.Make(device.Size) || region.Any(part => part.Contains(device)))
        {
            var top = inSight[^1];
            found = FindPaper(surface, inSight, free, device);
            (region, backdrop.Paper) = ([device], found is { } left ? (left, top, top.Sheet) : null);
            backdrop.InFrame.Clear();
        }

        backdrop.Overwrite(region);
        PaintWithin(backdrop.Pixels!, region, canvas => PaintBeneath(canvas, inSight, free), Beneath(inSight), paper: found);
    }

    /// <summary>
    /// Makes the backdrop of layers opened over what the frame shows, which is the backdrop but for the new layers with
    /// their scrims and shadows, and where something else shows. The frame then holds the backdrop, but where the new
    /// front sheet paints over it whole: there it is not dimmed, in the frame nor in the backdrop, until the sheet moves.
    /// Nor is what changed beneath that paper painted yet, as the button that opened the layer.
    /// </summary>
    /// <param name="kept">How many of the lowest layers the frame shows; those above them are painted over it.</param>
    /// <param name="area">Where the frame changes; beyond it, the backdrop already holds what lies beneath.</param>
    /// <returns>
    /// Whether that was done. Where something changed beneath the new layers, it is painted first, and they are painted
    /// whole over it; where that is much, as after a turn, painting all beneath once costs less, and nothing is painted.
    /// </returns>
    bool ReuseFrame(SKSurface surface, List<Layer> inSight, int kept, Rect free, SKRectI area, List<SKRectI> elsewhere)
    {
        var top = inSight[^1];
        var found = FindPaper(surface, inSight, free, area);
        var panels = kept < inSight.Count - 1;
        if (panels)
            elsewhere = Without(elsewhere, HiddenByPanels(surface, inSight, kept, free, area, found));
        else if (found is { } covering)
            elsewhere = Without(elsewhere, covering.Contains);
        // What changed beneath is painted first as the frame would show it, and then dimmed with the rest: settled
        // against the kept layers alone, a button that shows beside a new panel does not grow to hold the panel.
        var keptTraces = inSight[..kept].Select(layer => layer.Tracer).ToList();
        elsewhere = Settle(Within(elsewhere, area), keptTraces, area);
        // The screen costs about a third of all that lies beneath.
        if (panels && 3 * Area(elsewhere) > Area(area))
            return false;

        var around = found is { } sheet ? Around(area, sheet) : [area];
        // A panel opened beneath the front one is painted whole where it shows, so no edge of it may be cut.
        if (panels)
            around = Settle(around, inSight[kept..^1].Select(layer => layer.Tracer), area);
        PaintWithin(surface, elsewhere, canvas => PaintKept(canvas, inSight, free, kept), keptTraces, paper: found);
        PaintWithin(surface, around, canvas => PaintBeneath(canvas, inSight, free, from: kept), Beneath(inSight[kept..]), over: true);
        backdrop.Make(paintedSize);
        backdrop.Paper = found is { } left ? (left, top, top.Sheet) : null;
        backdrop.InFrame.AddRange(around);
        return true;
    }

    /// <summary>
    /// Whether the layers opened over those the frame shows paint over the part opaquely, with their front sheet's paper:
    /// the button beneath a panel opened with its notice is hidden by the panel, not by the notice's paper.
    /// </summary>
    Predicate<SKRectI> HiddenByPanels(SKSurface surface, List<Layer> inSight, int kept, Rect free, SKRectI area, SKRectI? paper)
    {
        FindOpaque(surface, area, finding =>
        {
            PaintBeneath(finding, inSight, free, from: kept);
            PaintFront(finding, inSight, free);
        });
        if (paper is { } sheet)
            occlusion.Add(int.MaxValue, sheet);
        return part => occlusion.Shown(part, Occlusion.Beneath) is { Count: 0 };
    }

    /// <summary>
    /// Paints all that lies beneath the topmost layer straight into the frame, but where the paper of its sheet will
    /// cover it whole, and leaves the backdrop to take from the frame what the front is about to paint over.
    /// </summary>
    /// <returns>Whether the sheet covers enough for that; if not, nothing is painted.</returns>
    /// <param name="area">Where the frame changes; beyond it, the backdrop already holds what lies beneath.</param>
    /// <param name="front">The paper of the topmost sheet, as <see cref="FindPaper"/> finds it.</param>
    bool PaintBeneathInFrame(SKSurface surface, List<Layer> inSight, Rect free, SKRectI area, SKRectI front)
    {
        var top = inSight[^1];
        backdrop.Make(paintedSize);
        PaintWithin(surface, [area], canvas => PaintBeneath(canvas, inSight, free), Beneath(inSight), paper: front);
        backdrop.Paper = (front, top, top.Sheet);
        backdrop.InFrame.AddRange(Around(area, front));
        return true;
    }

    /// <summary>
    /// The part of the topmost sheet's area that its paper paints over opaquely: the largest such part, if it spans the
    /// sheet from side to side and fills most of its height. Anything narrower may be a part of its content, which
    /// keeps a margin and can change while the sheet stays put.
    /// </summary>
    SKRectI? FindPaper(SKSurface surface, List<Layer> inSight, Rect free, SKRectI device)
    {
        if (inSight[^1].Sheet is not { } area)
            return null;
        var sheet = Pixels(area);
        FindOpaque(surface, device, finding => PaintFront(finding, inSight, free));
        return occlusion.Largest(SKRectI.Intersect(sheet, device)) is { } found
            && found.Width >= sheet.Width - PaperMargin * Scale && 2 * found.Height >= sheet.Height ? found : null;
    }

    /// <summary>Notes where the calls paint opaquely within the area, painting nothing.</summary>
    void FindOpaque(SKSurface surface, SKRectI area, Action<Canvas> paint)
    {
        var native = surface.Canvas;
        native.Save();
        native.ClipRect(area);
        occlusion.Clear();
        using (var finding = new Canvas(surface, Scale, occlusion, finding: true))
            paint(finding);
        native.Restore();
    }

    /// <summary>
    /// Keeps the backdrop's pixels while panels come and go over one screen, and gives them back once another screen
    /// stands alone: a screen of its own, as the death screen's night, may need as many pixels for itself.
    /// </summary>
    void KeepBackdropFor(List<Layer> inSight)
    {
        if (inSight.Count > 1)
        {
            backdrop.Screen = inSight[0];
        }
        else if (backdrop.Pixels is not null && inSight.FirstOrDefault() != backdrop.Screen)
        {
            backdrop.Release();
        }
    }

    /// <summary>
    /// While the player pauses, makes the backdrop over a screen alone, so that the first panel opened over it does not
    /// wait for the system: on a large screen, writing its pages for the first time takes tens of milliseconds. Over a
    /// panel, it copies out what the frame alone holds of the backdrop, which a panel opened next would paint over:
    /// kept whole, it is shown again when that one closes. That is but for a backdrop of more layers, kept there to be
    /// shown again when the panel in front closes, which costs more to paint again.
    /// </summary>
    /// <param name="target">The pixels that were painted, as in <see cref="PaintChanges"/>.</param>
    internal void PrepareBackdrop(SKSurface surface, object target)
    {
        if (paintedOn?.Target != target)
            return;
        if (paintedLayers is [var screen])
        {
            backdrop.Screen = screen;
            // A screen that keeps a picture of its own, as the start and death screens, holds a window's pixels already:
            // with the frame's, a backdrop made ahead would be the third, too many on a large screen.
            if (!KeepsPicture(screen))
                backdrop.Make(paintedSize);
        }
        else if (backdrop.Pixels is not null && backdrop.InFrame.Count > 0 && !(backdrop.Former?.Layers.Count > paintedLayers.Count))
        {
            backdrop.TakeAllFromFrame(surface);
        }
    }

    SKRectI Device => SKRectI.Create(paintedSize);

    // Each layer dims all beneath it, so the deeper a panel lies the further it recedes. Each sheet's shadow falls on
    // what lies beneath it, so the front one's is kept in the backdrop: it is costly to blur, and moves with the sheet.
    /// <param name="from">The lowest layer to paint; those below it are already there.</param>
    static void PaintBeneath(Canvas canvas, List<Layer> inSight, Rect free, int from = 0)
    {
        if (inSight.Count < 2)
            return;
        for (var i = from; i < inSight.Count; i++)
            PaintLayer(canvas, inSight, free, i, itself: i < inSight.Count - 1);
    }

    /// <summary>The lowest layers, as the frame showed them when the topmost of them was in front.</summary>
    static void PaintKept(Canvas canvas, List<Layer> inSight, Rect free, int kept)
    {
        for (var i = 0; i < kept; i++)
            PaintLayer(canvas, inSight, free, i);
    }

    /// <summary>The scrim with which a layer dims those beneath it, its shadow, and unless it is left for later, itself.</summary>
    static void PaintLayer(Canvas canvas, List<Layer> inSight, Rect free, int i, bool itself = true)
    {
        if (inSight[i] is not Menu && i > 0)
            canvas.Fill(free, i == 1 ? Scrim : LighterScrim);
        PaintShadow(canvas, inSight[i]);
        if (itself)
            inSight[i].Paint(canvas);
    }

    /// <summary>The traces of the layers beneath the topmost, which <see cref="PaintBeneath"/> paints.</summary>
    static IEnumerable<Tracer> Beneath(List<Layer> inSight) => inSight.Take(inSight.Count - 1).Select(layer => layer.Tracer);

    void PaintFront(Canvas canvas, List<Layer> inSight, Rect free)
    {
        // With nothing beneath it, a layer casts its shadow itself.
        if (inSight.Count == 1)
            PaintShadow(canvas, inSight[0]);
        if (inSight.Count > 0)
            inSight[^1].Paint(canvas);
        Banner?.Paint(canvas);
        PaintPopups(canvas, free);
    }

    static void PaintShadow(Canvas canvas, Layer layer)
    {
        if (layer.Sheet is { } sheet)
            canvas.Shadow(sheet);
    }

    /// <summary>
    /// Traces the shadows by the depth they fall at, so that a sheet that takes another's place just where it lay casts
    /// no new one, and notes on each layer where its own fell.
    /// </summary>
    void TraceShadows(Canvas canvas, List<Layer> inSight)
    {
        for (var i = 0; i < inSight.Count; i++)
        {
            if (shadowInks.Count == i)
                shadowInks.Add(new());
            if (inSight[i].Sheet is not { } sheet)
            {
                inSight[i].Shadow = null;
                continue;
            }

            canvas.Tracer!.Begin(shadowInks[i]);
            canvas.Shadow(sheet);
            canvas.Tracer.End();
            inSight[i].Shadow = shadowInks[i].Extent;
        }
    }

    void PaintPopups(Canvas canvas, Rect free)
    {
        canvas.Tracer?.Begin(Popups.Ink);
        Popups.Paint(canvas, free);
        canvas.Tracer?.End();
    }

    List<Rect> Trace(Tracer tracer, Action<Canvas> paint)
    {
        tracer.Start();
        using (var canvas = new Canvas(tracer, Scale))
            paint(canvas);
        tracer.Finish();
        return tracer.Damage;
    }

    void Damage(List<SKRectI> rectangles, List<Rect> areas)
    {
        foreach (var area in areas)
            rectangles.Add(Pixels(area));
    }

    /// <summary>Notes where the last traces of the layers found them changed.</summary>
    void DamageTraced(List<SKRectI> rectangles, IEnumerable<Layer> layers)
    {
        foreach (var layer in layers)
            Damage(rectangles, layer.Tracer.Damage);
    }

    SKRectI Pixels(Rect area) => Rectangles.Pixels(area, Scale);

    /// <summary>
    /// Makes the rectangles to repaint: none overlaps another, and each holds every softened shape whose edge it
    /// reaches, so that each can be painted on its own and come out as the whole frame would. Each costs a walk
    /// through the layers, so many become the one that holds them all.
    /// </summary>
    List<SKRectI> Settle(List<SKRectI> rectangles, IEnumerable<Tracer> tracers, SKRectI device)
    {
        if (rectangles.Count == 0)
            return rectangles;
        var shapes = Shapes(tracers);
        var settled = Rectangles.Settle(rectangles, shapes, device);
        return settled.Count <= MostRectangles ? settled : Rectangles.Settle([settled.Aggregate(SKRectI.Union)], shapes, device);
    }

    /// <summary>The softened shapes of the traces, in device pixels.</summary>
    List<(SKRectI Edge, SKRectI Whole)> Shapes(IEnumerable<Tracer> tracers)
    {
        List<(SKRectI Edge, SKRectI Whole)> shapes = [];
        foreach (var tracer in tracers)
        {
            foreach (var (edge, whole) in tracer.Shapes)
                shapes.Add((Pixels(edge), Pixels(whole)));
        }

        return shapes;
    }

    Rect Free(List<Layer> inSight) => (inSight.FirstOrDefault() as Screen)?.Free ?? Window;

    /// <summary>The layers that are not wholly covered, lowest first. Of a pile of messages only the newest is shown.</summary>
    List<Layer> InSight()
    {
        var screen = Math.Max(0, layers.FindLastIndex(layer => layer is Screen));
        var cover = Math.Max(screen, layers.FindLastIndex(layer => layer is Panel { CoversPanels: true }));
        var newest = layers.FindLast(layer => layer is Notice);
        return [.. layers.Where((layer, index) => index == screen || (index >= cover && (layer is not Notice || layer == newest)))];
    }
}
