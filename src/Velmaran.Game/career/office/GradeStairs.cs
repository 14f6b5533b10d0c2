namespace Velmaran.Game;

/// <summary>The eighteen grades as a flight of steps, gilded as far as the player has climbed.</summary>
sealed class GradeStairs : Widget
{
    const float Lowest = 66;
    const float Rise = 3;
    const float Joint = 4;
    const float LineHeight = 18;

    public int Reached { get; set; }

    protected override Size MeasureContent(float width) => new(0, HeightOf(Grade.Highest));

    protected override void PaintSelf(Canvas canvas)
    {
        var pitch = (Bounds.Width + Joint) / Grade.Highest;
        for (var grade = Grade.Lowest; grade <= Grade.Highest; grade++)
        {
            var step = new Rect(Bounds.X + (grade - 1) * pitch, Bounds.Bottom - HeightOf(grade), pitch - Joint, HeightOf(grade));
            var (fill, border, ink) =
                grade == Reached ? (Theme.Vermilion, Theme.TitleBar, Theme.Paper)
                : grade < Reached ? (Theme.Hover, Theme.Gold, Theme.Ink)
                : (Theme.Stripe, Theme.Strip, Theme.Muted);
            canvas.Box(step, fill, border, 3);
            WriteDownwards(canvas, GuanjueData.Instance.返回官职序号显示(grade), step, TextStyle.Caption.In(ink));
        }
    }

    static float HeightOf(int grade) => Lowest + (grade - 1) * Rise;

    static void WriteDownwards(Canvas canvas, string text, Rect step, TextStyle style)
    {
        for (var i = 0; i < text.Length; i++)
            canvas.Text(text[i..(i + 1)], step.Center.X - style.Size / 2, step.Y + 15 + i * LineHeight, style);
    }
}
