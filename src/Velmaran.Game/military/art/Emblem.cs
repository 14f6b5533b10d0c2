namespace Velmaran.Game;

/// <summary>One figure, as large as its room allows, to stand for its kind.</summary>
sealed class Emblem(TroopKind kind, Color color) : Widget
{
    readonly Color faded = Theme.Muted.Hazed(0.35f);

    public bool IsFaded { get; set; }

    protected override void PaintSelf(Canvas canvas)
    {
        var side = Math.Min(Bounds.Width, Bounds.Height);
        var foot = new Point(Bounds.Center.X, Bounds.Center.Y + side * 0.48f);
        new Brush(canvas, foot, side * 0.96f / Figures.Extent, IsFaded ? faded : color).Figure(kind);
    }
}
