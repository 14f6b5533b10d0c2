/*
 * Draws one box per grade across the widget's width, each a little taller than the last, coloured
 * by whether the grade lies below, at or above Reached.
 */
namespace Velmaran.Game;

/// <summary>The eighteen grades as a flight of steps, gilded as far as the player has climbed.</summary>
sealed class GradeStairs : Widget
{
    const float Lowest = 66;
    const float Rise = 3;
    const float Joint = 4;

    static readonly TextStyle Name = TextStyle.Caption with { Leading = 1.125f };

    public int Reached { get; set; }

    protected override Size MeasureContent(float width) => new(0, HeightOf(Grade.Highest));

    protected override void PaintSelf(Canvas canvas)
    {
        // The extra joint lets the last step end flush with the right edge: at 896 wide, the pitch
        // is 900 / 18 = 50 and each step is 46.
        var pitch = (Bounds.Width + Joint) / Grade.Highest;
        for (var grade = Grade.Lowest; grade <= Grade.Highest; grade++)
        {
            var step = new Rect(Bounds.X + (grade - 1) * pitch, Bounds.Bottom - HeightOf(grade), pitch - Joint, HeightOf(grade));
            var (fill, border, ink) =
                grade == Reached ? (Theme.Vermilion, Theme.TitleBar, Theme.Paper)
                : grade < Reached ? (Theme.Hover, Theme.Gold, Theme.Ink)
                : (Theme.Stripe, Theme.Strip, Theme.Muted);
            canvas.Box(step, fill, border, 3);
            canvas.TextDown(GuanjueData.Instance.返回官职序号显示(grade), new Point(step.Center.X, step.Y + 15), Name.In(ink));
        }
    }

    /// <summary>
    /// Grade 1 stands 66 high and grade 18 stands 66 + 17 * 3 = 117, the height the widget asks
    /// for.
    /// </summary>
    static float HeightOf(int grade) => Lowest + (grade - 1) * Rise;
}
