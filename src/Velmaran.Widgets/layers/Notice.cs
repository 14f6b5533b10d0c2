/*
 * Centres a card, sized to its body, in the area left free for panels. A subclass supplies the
 * body and its greatest width.
 */
namespace Velmaran.Widgets;

/// <summary>A gold-framed card over the panels. It is made for one message and is gone once answered.</summary>
public abstract class Notice : Layer
{
    protected const float Narrowest = 460;

    protected Notice()
    {
        Level = Level.Message;
        IsStandalone = true;
    }

    public override IReadOnlyList<Widget> Children => [Body];

    protected static Insets Margin => new(32, 26);

    protected abstract Widget Body { get; }

    protected abstract float Widest { get; }

    internal override void Place(Rect window, Rect free)
    {
        // Widest must be at least 460, since Math.Clamp throws when its minimum exceeds its
        // maximum.
        var width = Math.Clamp(Body.Measure(Widest).Width, Narrowest, Widest);
        // Measured again because the final width decides how text wraps; a free height of 800 caps
        // the card at 680.
        Arrange(free.Centered(width, Math.Min(Body.Measure(width).Height, free.Height - 120)));
    }

    internal override Rect? Sheet => Bounds;

    protected override void ArrangeContent() => Body.Arrange(Bounds);

    protected override void PaintSelf(Canvas canvas)
    {
        canvas.Box(Bounds, Theme.Paper, Theme.Border, 6);
        canvas.Stroke(Bounds.Inset(7), Theme.Gold);
    }
}
