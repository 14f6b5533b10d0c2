/*
 * Checks the yearly tax: when it falls due, what each level yields and does to a city, and how
 * levels are chosen on screen. A city follows the national level unless it has its own, and the
 * tax system decides whether dues arrive in kind or as silver. Most calculation tests cut the
 * empire to one city, so that the treasury shows that city's payment alone.
 */
namespace Velmaran.Tests;

public class TaxTests : GameTest
{
    // Each of the 140 cities rises to 商业 50 and 农业 40, and so owes 5000 copper, 200500 silver and 3000000 grain.
    [Theory]
    [InlineData(TaxSystem.InKind, "征收，请皇上御览！\n铜钱:700000文\n白银:28070000两\n粮食:420000000斤")]
    [InlineData(TaxSystem.InSilver, "全部折算为白银进行征收，请皇上御览！\n白银:29330700两")]
    public void The_New_Year_brings_the_ministers_report(int system, string report)
    {
        Prepared.Emperor();
        // The tax is collected as the turn passes into New Year's Day, so the game is set to the
        // day before.
        Prepared.EveOf(1437, 1, 1);
        (Country.赋税制度, BankData.Instance.银钱互换比例) = (system, 1234);
        Cities.ForEach(city => (city.商业, city.农业, city.人口) = (49, 39, 500_000));

        Game.Press("完成回合");
        // In silver, a city's 5000 copper count as 5 and its 3,000,000 grain as 9000. Over 140
        // cities that adds 700 and 1,260,000 to 28,070,000. The copper goes at 1000 to the tael,
        // not at the bank's 1234.
        Assert.Contains(report, Game.Dump());
    }

    /// <summary>
    /// A city on the national level pays as the country's high level does. Level 9 acts like an
    /// exemption, and tax system 2 collects nothing and leaves the population alone. In silver, the
    /// low level's 2600 copper become 2 and its 1,950,000 grain 5850.
    /// </summary>
    [Theory]
    [InlineData(TaxSystem.InKind, TaxLevel.Exempt, 500_100, 0, 0, 0)]
    [InlineData(TaxSystem.InKind, TaxLevel.Low, 500_050, 2600, 100_270, 1_950_000)]
    [InlineData(TaxSystem.InKind, TaxLevel.High, 499_900, 3600, 240_312, 2_700_000)]
    [InlineData(TaxSystem.InKind, TaxLevel.National, 499_900, 3600, 240_312, 2_700_000)]
    [InlineData(TaxSystem.InKind, 9, 500_100, 0, 0, 0)]
    [InlineData(TaxSystem.InSilver, TaxLevel.Low, 500_050, 0, 100_270 + 2 + 5850, 0)]
    [InlineData(2, TaxLevel.Low, 500_000, 0, 0, 0)]
    public void A_city_pays_by_its_level_under_any_ruler(int system, int level, long people, long copper, long silver, long grain)
    {
        var city = OnlyCity(level);
        (city.人口, city.商业, city.农业) = (500_000, 50, 50);
        (Country.赋税制度, Country.赋税等级) = (system, TaxLevel.High);
        (Country.国库储钱, Country.国库储银, Country.国库储粮) = (0, 0, 0);
        Luck.AlwaysLowest();

        Court.每年征收税收();
        Assert.Equal((people, copper, silver, grain), (city.人口, Country.国库储钱, Country.国库储银, Country.国库储粮));
        // No report window opens, because the player is not the emperor.
        Assert.Equal(Level.Screen, Game.Top.Level);
    }

    /// <summary>
    /// An exemption caps farming at 300 and pulls order down from 130 to 100. The high level takes
    /// 20 from farming and from order, and stops support and trade at 0.
    /// </summary>
    [Theory]
    [InlineData(TaxLevel.Exempt, 26, 15, 300, 100)]
    [InlineData(TaxLevel.High, 0, 0, 278, 110)]
    public void Mild_levels_cap_the_ratings_and_the_harsh_one_floors_them(int level, int support, int trade, int farming, int order)
    {
        var city = OnlyCity(level);
        (city.民心, city.商业, city.农业, city.稳定) = (20, 10, 298, 130);

        Court.每年征收税收();
        Assert.Equal((support, trade, farming, order), (city.民心, city.商业, city.农业, city.稳定));
    }

    [Fact]
    public void The_harsh_level_drives_out_no_more_people_than_there_are()
    {
        var city = OnlyCity(TaxLevel.High);
        // The high level drives out 100 people, more than the 40 who live here.
        city.人口 = 40;

        Court.每年征收税收();
        Assert.Equal(0, city.人口);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void Other_days_bring_no_tax(int month, int day)
    {
        SetDate(month, day);
        var before = Snapshot();

        Court.每年征收税收();
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void A_city_keeps_its_own_level_until_it_is_put_back_on_the_national_one()
    {
        Prepared.Emperor();
        Game.Press("国家", "户部", "城池税率", "济南府");
        Assert.Equal(TaxLevel.Middle, Game.Dropdowns.Single().Value);
        Game.Pick(1, "免税");
        Game.Confirm("按照特税收");
        Assert.Contains("济南府赋税:免税", Game.TopText);

        Game.Press("关闭", "关闭", "税率调整");
        // The national setting must still be at the middle level after one city was exempted.
        Assert.Equal(TaxLevel.Middle, Game.Dropdowns.Single().Value);
        Game.Pick(1, "高税");
        Game.Press("确定调整");
        Assert.Contains("当前赋税:高税", Game.TopText);

        Game.Press("关闭", "城池税率");
        // The exemption outlasts the change of the national level; only 按照总税收 ends it.
        Assert.Contains("济南府  免税", Game.TopText);
        Game.Press("济南府");
        Game.Confirm("按照总税收");
        Game.Press("关闭");
        Assert.Contains("济南府  高税", Game.TopText);
    }

    /// <summary>
    /// Keeps the first city alone and gives it the level as its own. TaxLevel.National makes it
    /// follow the country instead.
    /// </summary>
    static 城市属性 OnlyCity(int level)
    {
        Cities.RemoveRange(1, Cities.Count - 1);
        Cities[0].特殊税收 = level;
        return Cities[0];
    }
}
