/*
 * Covers the ministry of war, the drill board, two campaigns and a set of screens crowded with
 * huge figures. Walk gives each helper its own Begin, so troops disbanded or wars declared in one
 * are not carried into the next. Reign supplies daughters and munitions, and VastReign adds long
 * names and enormous forces on top of it. CloseAll returns a helper to the main screen when it has
 * several panels open.
 */
namespace Velmaran.Playtest;

static class MilitaryRoute
{
    public static void Walk(Tour tour)
    {
        WalkMinistry(tour, tour.Begin(Reign));
        WalkBoard(tour, tour.Begin(Reign));
        WalkWars(tour, tour.Begin(Reign));
        WalkCrowded(tour, tour.Begin(VastReign, Prepared.LongName, Prepared.LongName));
    }

    static void WalkMinistry(Tour tour, Driver game)
    {
        game.Press("国家", "兵部");
        tour.Snap("六部界面-兵部");
        game.Press("兵力总览", "关闭", "军器总览", "关闭", "军器购买", "关闭", "兵力调整");
        game.Order("骑兵", 1000);
        game.Press("征兵");
        // Taken before 确定 is pressed, while the question is still open.
        tour.Snap("征兵-确认");
        game.Press("确定", "关闭", "解散", "确定", "关闭", "关闭", "兵力调动", "济南府");
        game.Order("弓兵", 800);
        game.Press("选择目标城池");
        game.CloseAll();
        game.Press("国家", "礼部", "势力总览", "瓦剌", "联姻");
    }

    static void WalkBoard(Tour tour, Driver game)
    {
        // 前进 lowers the second coordinate: the piece at (1,5) is next pressed at (1,4), and the
        // one at (3,5) at (3,4). The last press selects a square for the snapshot.
        game.Press("国家", "兵部", "沙盘演练", "(1,5)", "前进", "(1,4)", "右进", "(3,5)", "前进", "(3,4)");
        game.Wait(2);
        tour.Snap("沙盘-方格详情");
    }

    static void WalkWars(Tour tour, Driver game)
    {
        // Both wars are declared up front, then fought in turn. The first is broken off with 撤军
        // and closed before the second force, 455,000 strong, is mustered.
        game.DeclareWar("足利幕府");
        game.DeclareWar("瓦剌");
        game.Wait(2);
        game.Muster("足利幕府", ("步兵", 70_000), ("弓兵", 50_000), ("骑兵", 40_000), ("水军", 20_000), ("三千营", 8000), ("神机营", 10_000));
        game.Wait(2);
        tour.Snap("发起战争-已调兵");
        game.Confirm("出征");
        game.Press("骑兵", "步兵", "神机营", "骑兵");
        tour.Snap("战争-交战");
        game.Confirm("撤军");
        game.CloseAll();

        game.Wait(2);
        game.Muster("瓦剌", ("步兵", 200_000), ("弓兵", 150_000), ("骑兵", 90_000), ("五军营", 15_000));
        game.Wait(2);
        game.Confirm("出征");
        tour.Snap("战争-漠北");
    }

    static void WalkCrowded(Tour tour, Driver game)
    {
        game.Press("国家", "礼部", "势力总览");
        tour.Snap("势力总览-长名");
        game.CloseAll();
        game.Press("国家", "兵部", "兵力总览");
        tour.Snap("兵力总览-巨额");
        game.Press("关闭", "军器总览", "关闭", "军器购买", "关闭", "兵力调整", "关闭", "兵力调动", "顺天府");
        tour.Snap("兵力调动-巨额");
        game.CloseAll();
        game.DeclareWar("朝鲜");
        // Asks for a hundredth of the infantry VastReign puts in the capital, so the order is huge
        // yet well within that garrison.
        game.Muster("朝鲜", ("步兵", Prepared.HugeSum / 100));
        game.Wait(2);
        tour.Snap("发起战争-巨额");
        game.Confirm("出征");
        tour.Snap("战争-巨额");
    }

    static void Reign()
    {
        Prepared.Emperor();
        // Walking the string yields one character per daughter, giving four with second arguments
        // 16 to 19.
        foreach (var (index, name) in "婉清宁瑶".Index())
            Prepared.Member(Kin.Daughter, 16 + index, $"{name}");
        foreach (var item in Munitions.All)
            State.ChangeStock(item, 5000);
    }

    static void VastReign()
    {
        Reign();
        State.设置国家国号(Prepared.LongName);
        State.Country.国库储银 = State.Country.国库储粮 = State.Country.甲胄 = Prepared.HugeSum;
        State.ChangeCampTroops(TroopKind.FiveArmies, int.MaxValue);
        State.ChangeCityTroops(CityData.CapitalId, TroopKind.Infantry, Prepared.HugeSum);
    }
}
