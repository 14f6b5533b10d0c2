/*
 * Walks the office and title screens at three stages: a newcomer sitting the exams, a military
 * official in mid-career, and a duke with every merit at its limit. MidCareer and Summit write the
 * player's standing directly, so those stages need no turns played.
 */
namespace Velmaran.Playtest;

static class OfficeRoute
{
    public static void Walk(Tour tour)
    {
        var game = tour.Begin();
        game.Press("官爵", "爵位晋升", "关闭", "武举", "确定", "攻击", "攻击");
        tour.Snap("武举界面-交手");
        game.Press("放弃", "确定");
        game.Wait(5);
        // The letters are fixed answers, so they fit only while the questions keep their order.
        game.Press("文举", "确定", "D", "A", "D", "D", "B");
        game.Wait(5);
        tour.Snap("官爵界面-在任");
        game.Press("官职晋升", "关闭", "官职职权");

        game = tour.Begin(MidCareer);
        game.Press("官爵");
        tour.Snap("官爵界面-武官");
        game.Press("官职晋升");
        tour.Snap("官职晋升界面-武官");
        game.Press("关闭", "爵位晋升");
        tour.Snap("爵位晋升界面-伯爵");

        game = tour.Begin(Summit, Prepared.LongName, Prepared.LongName);
        game.Press("官爵", "官职职权", "关闭", "爵位晋升", "关闭", "官职晋升");
        tour.Snap("官职晋升界面-正一品");
        // Both offers are cancelled to keep the office, and 自立 is confirmed only after its
        // snapshot.
        game.Press("关闭", "任务代处理", "取消", "辞官", "取消", "自立");
        tour.Snap("官爵界面-自立");
        game.Press("确定");
    }

    static void MidCareer()
    {
        Prepared.Official(12, OfficeBranch.Military);
        (Player.爵位体系, Player.爵位序号, Player.功勋值) = (TitleBranch.Merit, MeritTitle.Earl, 342);
        (Player.军功值, Player.武学造诣, Player.文学造诣, Player.官职上任年数) = (4380, 13, 8, 17);
    }

    static void Summit()
    {
        Prepared.Duke();
        Prepared.Rich(Prepared.HugeSum, Prepared.HugeSum);
        Player.政绩值 = Player.军功值 = Player.功勋值 = int.MaxValue;
    }
}
