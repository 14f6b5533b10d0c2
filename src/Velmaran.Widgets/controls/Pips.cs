/*
 * Paints a fixed number of diamonds in a centred row and colours the first Value of them.
 */
namespace Velmaran.Widgets;

/// <summary>A row of diamonds, filled as far as a small count reaches.</summary>
public sealed class Pips(int count, Color? fill = null) : Widget
{
    const float Pitch = 20;
    const float Radius = 7;

    public int Value { get; set; }

    protected override Size MeasureContent(float width) => new(Math.Min(width, count * Pitch), Pitch);

    protected override void PaintSelf(Canvas canvas)
    {
        // Narrow bounds squeeze the pitch but not the diamonds: 5 in 80 units stand 16 apart, each
        // still 14 wide.
        var pitch = Math.Min(Pitch, Bounds.Width / count);
        for (var i = 0; i < count; i++)
        {
            // Offsets run evenly about the centre, for 4 diamonds from -1.5 to 1.5 pitches.
            var (x, y) = (Bounds.Center.X + (i - (count - 1) / 2f) * pitch, Bounds.Center.Y);
            var diamond = new Outline(new(x - Radius, y))
                .LineTo(new(x, y - Radius))
                .LineTo(new(x + Radius, y))
                .LineTo(new(x, y + Radius));
            canvas.Fill(diamond, i < Value ? fill ?? Theme.Vermilion : Theme.Strip);
        }
    }
}
