/*
 * Creates a game through the start screen and plays 38 turns, then opens a prepared one with long
 * names and huge sums.
 */
namespace Velmaran.Playtest;

static class ShellRoute
{
    public static void Walk(Tour tour)
    {
        var game = tour.Launch();
        game.Press("继续游戏", "兼容版本", "关闭", "返回", "新游戏");
        // Field 1 takes the surname and field 2 the given name, both before 进入.
        game.Type(1, "沈");
        game.Type(2, "砚");
        game.Press("进入", "存档1", "开始", "关闭");
        game.EndTurns(38);
        game.Wait(2);
        tour.Snap("游戏主界面");
        game.Press("角色", "关闭", "城池", "济南府");

        game = tour.Begin(LongLife, Prepared.LongName, Prepared.LongName);
        game.Press("关闭", "记录", "关闭", "角色");
        tour.Snap("角色界面-长名");
    }

    static void LongLife()
    {
        Player.玩家版本信息 = "1.0.7";
        Prepared.LateGame();
        Prepared.Rich(Prepared.HugeSum, Prepared.HugeSum);
    }
}
