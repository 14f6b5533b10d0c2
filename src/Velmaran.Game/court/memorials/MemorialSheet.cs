/*
 * Paints four leaves in alternating tones with a shaded fold at each left edge, then strokes the
 * frames over them.
 */
namespace Velmaran.Game;

/// <summary>The folded paper of a memorial, ruled in vermilion round what is written on it.</summary>
sealed class MemorialSheet : Column
{
    const int Leaves = 4;

    public MemorialSheet(params Widget[] children)
        : base(children)
    {
        // Wider than the innermost frame's inset of 17, so the children stay clear of the ruling.
        Padding = new(36, 28);
    }

    protected override void PaintSelf(Canvas canvas)
    {
        // A sheet 800 wide gives leaves of 200 at offsets 0, 200, 400 and 600.
        var leaf = Bounds with { Width = Bounds.Width / Leaves };
        for (var i = 0; i < Leaves; i++, leaf = leaf with { X = leaf.Right })
        {
            canvas.Fill(leaf, i % 2 == 0 ? Theme.Well : Theme.Paper);
            canvas.Fill(leaf with { Width = 1 }, Theme.Rule.Faded(0.5f));
            canvas.Fill(leaf with { Width = 5 }, Theme.Rule.Faded(0.12f));
        }

        canvas.Stroke(Bounds, Theme.Border);
        canvas.Stroke(Bounds.Inset(12), Theme.Vermilion, width: 2);
        canvas.Stroke(Bounds.Inset(17), Theme.Vermilion.Faded(0.6f));
    }
}
