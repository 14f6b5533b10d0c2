/*
 * Goes through the start screen's links and privacy consent, then daily actions, studies,
 * achievements and dated events. The driver from Launch serves the start screen alone. Each helper
 * calls Begin for itself, so none depends on the panels another left open.
 */
namespace Velmaran.Playtest;

static class LifeRoute
{
    public static void Walk(Tour tour)
    {
        var game = tour.Launch();
        game.Press("关于我们", "关闭", "玩家群", "关闭", "反馈", "关闭", "隐私政策", "同意");
        tour.Snap("开始界面-已同意");

        Actions(tour);
        Accomplishments(tour);
        Events(tour);
        tour.Begin(Prepared.Emperor).Press("国家", "帮助");
    }

    static void Actions(Tour tour)
    {
        var game = tour.Begin();
        game.Press("设置", "关闭", "学业", "关闭", "行动");
        game.PressIn("进行", "猜数字");
        game.Press("3");
        game.Wait(2);
        tour.Snap("猜数字界面-开出");
        game.Press("关闭");
        game.PressIn("进行", "知识问答");
        game.Press("确定");
        game.Wait(3);
        tour.Snap("知识问答界面");
    }

    static void Accomplishments(Tour tour)
    {
        var game = tour.Begin(Accomplished);
        game.EndTurns(1);
        game.Press("学业", "自动学习");
        game.Wait(2);
        tour.Snap("学业界面-有成");
        game.Press("关闭", "成就", "成长篇", "关闭", "帝王篇");
        tour.Snap("分区界面-帝王篇");
    }

    static void Events(Tour tour)
    {
        // The date is set beforehand, and pressing 完成回合 is what carries the game past it.
        var game = tour.Begin(() => Prepared.EveOf(1643, 9, 21));
        game.Press("完成回合");

        game = tour.Begin(() => Prepared.EveOf(1437, 1, 1));
        game.Press("完成回合");
        tour.Snap("随机事件界面-礼包");
    }

    /// <summary>
    /// Puts literature at the top level with the largest int as its value and leaves martial skill
    /// partway, so the study panel shows both cases.
    /// </summary>
    static void Accomplished()
    {
        (Player.文学造诣, Player.文学值, Player.武学造诣, Player.武学值) = (XueyeManager.TopLevel, int.MaxValue, 7, 32);
        (Player.政绩值, Player.自动学习剩余天数) = (500, 10_950);
        Prepared.Rich();
    }
}
