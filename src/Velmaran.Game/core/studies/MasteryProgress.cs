/*
 * Draws one subject's card and keeps it current. Layout places the caller's two labels beside this
 * object's own pips, bar and caption. Show later sets those three from the numbers it is given.
 */
namespace Velmaran.Game;

/// <summary>How far one subject has been mastered, and how near its next level is.</summary>
sealed class MasteryProgress(string emblem, Color color)
{
    readonly Pips levels = new(XueyeManager.TopLevel, color);
    readonly Bar towardsNext = new() { Fill = color };
    readonly Label nextCost = new(TextStyle.Caption, Align.End);

    public Card Layout(Label mastery, Label points) => new(
        new Row(new Seal(emblem, 56) { Color = color }, new Column(mastery, levels) { Gap = 2 }.Grow()) { Gap = 16 },
        new Row(points.Grow(), nextCost),
        towardsNext)
    { Padding = new(18, 14), Background = Theme.Well };

    public void Show(int level, int points, int cost)
    {
        // The cost is 0 at level 18, so the bar gets 1 of 1 there and looks full.
        var isTop = level >= XueyeManager.TopLevel;
        levels.Value = level;
        (towardsNext.Value, towardsNext.Maximum) = isTop ? (1, 1) : (points, cost);
        nextCost.Text = isTop ? "已臻化境" : $"精通需{cost}点";
    }
}
