/*
 * Paints a filled square, a thin frame inside it and one character in the middle, all in
 * proportion to the side: 84 gives a corner radius of 7, a frame inset by 6 and text of size 52.
 */
namespace Velmaran.Widgets;

/// <summary>One character cut into a square seal.</summary>
public sealed class Seal(string text = "", float side = 84) : Widget
{
    /// <summary>Its first character is shown.</summary>
    public string Text { get; set; } = text;

    public Color Color { get; init; } = Theme.Vermilion;

    protected internal override bool IsElastic => false;

    protected override Size MeasureContent(float width) => new(side, side);

    protected override void PaintSelf(Canvas canvas)
    {
        var face = Bounds.Centered(side, side);
        canvas.Fill(face, Color, side / 12);
        canvas.Stroke(face.Inset(side / 14), Theme.Paper, 2, side / 42);
        canvas.TextAround(Characters.First(Text), face.Center, new(MathF.Round(side * 0.62f), Theme.Paper));
    }
}
