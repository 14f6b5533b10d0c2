/*
 * Starts three games: an emperor with a working treasury, a commoner, and an emperor whose stores
 * all hold a huge sum. In the first, Revenue must close 户部 behind it, since the loop over the
 * ministries presses their titles from the 国家 screen. Reign and Hoard both build on
 * Prepared.Emperor and then write to the state directly.
 */
namespace Velmaran.Playtest;

/// <summary>The country screen, the treasury, and the ministries of revenue, justice and works.</summary>
static class FinanceRoute
{
    public static void Walk(Tour tour)
    {
        var game = tour.Begin(Reign);
        game.Press("国家", "捐献", "关闭", "内帑", "关闭");
        Revenue(tour, game);
        foreach (var ministry in Ministry.All)
        {
            game.Press(ministry.Title);
            tour.Snap($"六部界面-{ministry.Title}");
            game.Press("关闭");
        }

        game.Press("刑部", "罪犯总览", "关闭", "关闭", "工部", "建筑总览");

        game = tour.Begin();
        game.Press("国家", "关闭");
        tour.Snap("国家界面-百姓");

        game = tour.Begin(Hoard);
        game.Press("国家");
        tour.Snap("国家界面-巨额");
        game.Press("内帑");
        tour.Snap("内帑界面-巨额");
        game.Press("关闭", "户部", "粮食买卖");
    }

    static void Revenue(Tour tour, Driver game)
    {
        game.Press("户部", "税率调整", "关闭", "城池税率", "济南府", "关闭", "关闭");
        game.Press("城池人口", "关闭", "农商总览", "关闭", "粮食买卖", "关闭", "银钱互换", "关闭");
        game.Confirm("赈济百姓");
        game.Wait(3);
        tour.Snap("六部界面-赈济");
        game.Press("关闭");
    }

    static void Reign()
    {
        Prepared.Emperor();
        // Three billion is more than an int can hold (2,147,483,647).
        State.增加国库铜钱(3_000_000_000);
        // One building is complete and the other stands at 37, so 建筑总览 has both a finished and an
        // unfinished entry.
        State.设置建筑进度(BuildingId.Mausoleum, 建筑属性.FullProgress);
        State.设置建筑进度(BuildingId.GreatWall, 37);
        CityData.Instance.设置城池税率(3, TaxLevel.Low);
    }

    static void Hoard()
    {
        Prepared.Emperor();
        var country = State.Country;
        country.国号 = country.年号 = Prepared.LongName;
        country.国库储钱 = country.国库储银 = country.国库储粮 = Prepared.HugeSum;
        country.内帑铜钱 = country.内帑白银 = country.内帑粮食 = Prepared.HugeSum;
        // Stock returns a reference, so the assignment writes the country's own figure.
        foreach (var munition in Munitions.All)
            country.Stock(munition) = Prepared.HugeSum;
    }
}
