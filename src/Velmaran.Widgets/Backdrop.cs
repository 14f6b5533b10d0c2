using SkiaSharp;
using static Velmaran.Widgets.Rectangles;

namespace Velmaran.Widgets;

/// <summary>
/// The pixels of all that lies beneath the topmost layer, with the scrims that dim it, and where they are not yet or
/// no longer true: where only the frame holds them, where the front sheet's paper left them unpainted, and what they
/// still hold of the panels last left for others.
/// </summary>
sealed class Backdrop
{
    /// <summary>Past so many parts held by the frame alone, or stale, one rectangle holds them all.</summary>
    public const int MostParts = 32;

    /// <summary>Most of the former backdrop's pixels set aside where an edge of the panel in front was copied over them, as a share of the whole.</summary>
    const int MostSetAside = 16;

    /// <summary>
    /// Where what is set aside is kept. Only the one former sets aside, and one taken back puts its own back before the
    /// next sets any aside, so the same pages serve one after another instead of new ones from the system each time.
    /// </summary>
    byte[] asidePixels = [];

    public SKSurface? Pixels { get; private set; }

    public SKSizeI Size { get; private set; }

    /// <summary>The screen beneath the panels that the pixels were last made for.</summary>
    public Layer? Screen { get; set; }

    /// <summary>
    /// The paper of the sheet in front, as it lay when the pixels were left unpainted beneath it: the sheet paints over
    /// it whole while it stays put.
    /// </summary>
    public (SKRectI Pixels, Layer Front, Rect? Sheet)? Paper { get; set; }

    /// <summary>Parts that only the frame holds yet, copied out only before something paints over them.</summary>
    public List<SKRectI> InFrame { get; } = [];

    /// <summary>What the pixels hold of the layers last left for others.</summary>
    public Former? Former { get; set; }

    /// <summary>Makes pixels of the size, unless there are; gives whether they are new.</summary>
    public bool Make(SKSizeI size)
    {
        if (Pixels is not null && Size == size)
            return false;
        Pixels?.Dispose();
        Size = size;
        Forget();
        Pixels = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));

        // Each page the system gives costs the first time it is written, which would fall on the first panel opened.
        Pixels.Canvas.Clear(SKColors.Transparent);
        return true;
    }

    /// <summary>Gives the pixels back to the system.</summary>
    public void Release()
    {
        Pixels?.Dispose();
        (Pixels, asidePixels) = (null, []);
        Forget();
    }

    /// <summary>Forgets where the pixels are not true, as when they are to be painted anew whole.</summary>
    public void Forget()
    {
        (Paper, Former) = (null, null);
        InFrame.Clear();
    }

    /// <summary>
    /// Copies from the frame the parts that it alone holds and that are about to be painted over there, or, once the
    /// pixels have been painted anew in them, forgets them.
    /// </summary>
    public void TakeFromFrame(SKSurface frame, List<SKRectI> rectangles, bool copy)
    {
        foreach (var rectangle in rectangles)
        {
            for (var i = InFrame.Count - 1; i >= 0; i--)
            {
                var part = SKRectI.Intersect(InFrame[i], rectangle);
                if (part.Width <= 0 || part.Height <= 0)
                    continue;
                if (copy)
                {
                    SetAside(part);
                    PixelCopy.Copy(frame, Pixels!, part);
                }
                var rest = InFrame[i];
                InFrame.RemoveAt(i);
                InFrame.AddRange(Around(rest, part));
            }
        }

        // Cut by many repaints, the parts are fewer to copy at once than to look through at every frame.
        if (InFrame.Count > MostParts)
            TakeAllFromFrame(frame);
    }

    /// <summary>Copies from the frame every part that it alone holds.</summary>
    public void TakeAllFromFrame(SKSurface frame)
    {
        Overwrite(InFrame);
        foreach (var part in InFrame)
            PixelCopy.Copy(frame, Pixels!, part);
        InFrame.Clear();
    }

    /// <summary>Notes that the pixels are painted anew in these parts, where they then no longer hold what they held.</summary>
    public void Overwrite(List<SKRectI> parts)
    {
        if (Former is not { Stale: var stale })
            return;
        stale.AddRange(parts);
        if (stale.Any(part => part.Contains(SKRectI.Create(Size))))
        {
            Former = null;
            return;
        }

        if (stale.Count <= MostParts)
            return;
        var all = stale.Aggregate(SKRectI.Union);
        stale.Clear();
        stale.Add(all);
    }

    /// <summary>Puts back what was set aside for the former layers, the latest first, so that where two overlap, what was there before either is what stays.</summary>
    public void PutBack(Former kept)
    {
        for (var i = kept.Aside.Count - 1; i >= 0; i--)
            PixelCopy.Put(asidePixels.AsSpan(kept.Aside[i].At), Pixels!, kept.Aside[i].Part);
    }

    /// <summary>
    /// Before a part is taken from the frame, as where the edges of the sheet in front are painted over it, sets aside
    /// what the pixels held there of the former layers, as far as that stays small; beyond, they go stale there.
    /// </summary>
    void SetAside(SKRectI part)
    {
        if (Former is null)
            return;
        var bytes = 4 * part.Width * part.Height;
        var most = 4 * Size.Width * Size.Height / MostSetAside;
        if (Former.AsideBytes + bytes > most)
        {
            Overwrite([part]);
            return;
        }

        if (asidePixels.Length != most)
            asidePixels = GC.AllocateUninitializedArray<byte>(most);
        PixelCopy.Take(Pixels!, part, asidePixels.AsSpan(Former.AsideBytes, bytes));
        Former.Aside.Add((part, Former.AsideBytes));
        Former.AsideBytes += bytes;
    }
}

/// <summary>
/// The layers last left for others, with their shadows and the free room then; where the backdrop's pixels no longer
/// hold what lay beneath the topmost of them, and what they held where they were copied over, set aside.
/// </summary>
sealed class Former(List<Layer> layers, Rect?[] shadows, Rect free, List<SKRectI> stale)
{
    public List<Layer> Layers { get; } = layers;

    public Rect?[] Shadows { get; } = shadows;

    public Rect Free { get; } = free;

    public List<SKRectI> Stale { get; } = stale;

    /// <summary>Each part set aside, and where its pixels begin among those set aside.</summary>
    public List<(SKRectI Part, int At)> Aside { get; } = [];

    public int AsideBytes { get; set; }
}
