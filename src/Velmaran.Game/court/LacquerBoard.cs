namespace Velmaran.Game;

/// <summary>Black lacquer in a gilded frame: an ancestor's tablet, or the harem's tray.</summary>
sealed class LacquerBoard : Column
{
    public LacquerBoard(params Widget[] children)
        : base(children)
    {
        Padding = new(32, 26);
    }

    protected override void PaintSelf(Canvas canvas)
    {
        canvas.Fill(Bounds, Theme.Ink, Theme.Radius);
        canvas.Stroke(Bounds.Inset(8), Theme.Gold, width: 2);
        canvas.Stroke(Bounds.Inset(14), Theme.Gold.Faded(0.5f));
    }
}
