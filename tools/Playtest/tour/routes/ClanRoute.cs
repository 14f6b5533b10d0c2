/*
 * Presses through the clan panels by button label and snaps them under fixed names. Walk starts
 * three games: one filled by Household, one with no preparation, and one filled by Dynasty under
 * long names. Presses build on each other, since a label can be found only if the earlier ones
 * left its panel open. Each nested panel therefore needs its own 关闭.
 */
namespace Velmaran.Playtest;

static class ClanRoute
{
    public static void Walk(Tour tour)
    {
        var game = tour.Begin(Household);
        game.Press("家族", "资产", "关闭", "房屋", "关闭", "事项", "管家", "关闭", "关闭", "沈承");
        game.Press("更名", "关闭", "关闭", "沈婉");
        tour.Snap("家族成员操作界面-妻");
        game.Press("关闭", "父");
        tour.Snap("家族成员操作界面-父");
        game.Press("关闭", "排名", "徐氏", "赠礼", "关闭", "联姻");

        game = tour.Begin();
        game.Press("家族");
        // The level is changed while the panel is closed, so every pass snaps a panel that was
        // opened after the change.
        for (var level = HouseLevel.Hut; level <= HouseLevel.Palace; level++)
        {
            JiazuData.Instance.设置家族房屋等级(level);
            game.Press("房屋");
            tour.Snap($"家族_房屋界面-{level}");
            game.Press("关闭");
        }
        game.Press("排名", "徐氏", "联姻");
        tour.Snap("世家联姻界面-空");

        game = tour.Begin(Dynasty, Prepared.LongName, Prepared.LongName);
        game.Press("家族");
        tour.Snap("家族界面-长名");
        game.Press("资产");
        game.Type(1, $"{Prepared.HugeSum}");
        tour.Snap("家族_资产界面-巨款");
        // A member's button shows surname plus given name, as 沈承 does for the son 承. Both are
        // LongName here, hence the doubled label.
        game.Press("卖出农田", "取消", "关闭", Prepared.LongName + Prepared.LongName);
        tour.Snap("家族成员操作界面-长名");
        game.Press("关闭", "排名");
        tour.Snap("家族_排名界面-长名");
        game.Press("徐氏", "联姻");
        tour.Snap("世家联姻界面-长名");
    }

    static void Household()
    {
        (Clan.房屋等级, Clan.房屋建筑值, Clan.管家等级) = (HouseLevel.Courtyard, 72, Steward.Middle);
        (Clan.农田, Clan.铜钱, Clan.白银, Clan.粮食) = (140, 5200, 60, 12_400);
        Prepared.Rich(8400, 320);
        Prepared.Member(Kin.Wife, 38, "婉");
        Prepared.Member(Kin.Concubine, 30, "瑶").健康值 = 0;
        Prepared.Member(Kin.Son, 19, "承");
        Prepared.Member(Kin.Daughter, 18, "静");
        Prepared.Member(Kin.Daughter, 16, "萱");
        // This son gets zero health and DeadLifespan, while the concubine above has zero health
        // alone, so the household holds both states.
        var lost = Prepared.Member(Kin.Son, 9, "羽");
        (lost.健康值, lost.生命值) = (0, 家族属性.DeadLifespan);
        Prepared.Member(Kin.Son, 6, "谦");
        Prepared.Member(Kin.Daughter, 2, "月");
    }

    static void Dynasty()
    {
        Prepared.Member(Kin.Daughter, 18, Prepared.LongName);
        Prepared.LateGame();
        Clan.农田 = Clan.铜钱 = Clan.白银 = Clan.粮食 = Prepared.HugeSum;
        JiazuData.Instance.设置世家关系(3, int.MaxValue);
    }
}
