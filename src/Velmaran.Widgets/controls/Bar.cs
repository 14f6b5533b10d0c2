namespace Velmaran.Widgets;

/// <summary>Shows how much of a whole is there.</summary>
public class Bar(float maximum = 100) : Widget
{
    const float Thickness = 8;

    public float Value { get; set; }

    public float Maximum { get; set; } = maximum;

    public Color Fill { get; set; } = Theme.Vermilion;

    public Color Track { get; init; } = Theme.Strip;

    protected internal override bool IsElastic => false;

    protected virtual Rect Groove => Bounds.Centered(Bounds.Width, Thickness);

    protected Rect Filled => Groove with { Width = Maximum > 0 ? Groove.Width * Math.Clamp(Value / Maximum, 0, 1) : 0 };

    protected override Size MeasureContent(float width) => new(0, Thickness);

    protected override void PaintSelf(Canvas canvas)
    {
        canvas.Fill(Groove, Track, Thickness / 2);
        if (Filled.Width > 0)
            canvas.Fill(Filled, Fill, Thickness / 2);
    }
}
