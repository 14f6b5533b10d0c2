namespace Velmaran.Widgets;

/// <summary>A ruled box of paper around things that belong together.</summary>
public class Card : Column
{
    public Card(params Widget[] children)
        : base(children)
    {
        Padding = new(15, 10);
        Gap = 6;
    }

    /// <summary>A vermilion edge at the left draws the eye.</summary>
    public bool Accented { get; init; }

    protected override void PaintSelf(Canvas canvas)
    {
        canvas.Box(Bounds, Background ?? Theme.Paper, Theme.Rule);
        if (!Accented)
            return;
        using (canvas.Clip(Bounds with { Width = 4 }))
            canvas.Fill(Bounds, Theme.Vermilion, Theme.Radius);
    }
}
