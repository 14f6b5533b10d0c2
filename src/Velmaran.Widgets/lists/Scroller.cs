namespace Velmaran.Widgets;

/// <summary>Shows a part of something long. It takes the spare room of its row or column.</summary>
public abstract class Scroller : Widget
{
    protected Scroller() => Weight = 1;

    public Scrollbar Scrollbar { get; } = new();
}
