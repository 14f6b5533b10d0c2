/*
 * Checks the figures a new game starts with and the arithmetic behind national strength,
 * population, ratings and tax labels. The tests change shared game state directly, call one State
 * or Court method and read the result back. Tests that need exact totals first swap in a small
 * city list, so that the starting cities cannot add to them.
 */
namespace Velmaran.Tests;

public class CountryTests : GameTest
{
    [Fact]
    public void A_new_game_holds_the_whole_empire()
    {
        var map = CityData.Instance;

        // City numbers start at 1 and list positions at 0, so Cities[21] is city 22 and
        // Cities[139] is city 140.
        Assert.Equal(Enumerable.Range(1, 140), Cities.Select(city => city.序号));
        Assert.Equal(("徽州府", 2), (Cities[21].名称, Cities[21].归属省));
        Assert.Equal(("石阡府", "贵州"), (map.获取城池名称(140), map.返回归属省份名称(Cities[139].归属省)));
        Assert.Equal(Enumerable.Range(1, 60), State.官员列表.Select(official => official.序号));
        Assert.Equal(61, State.返回官员序号());
        Assert.Equal((5, 4, 10, 2), (State.建筑列表.Count, State.国策列表.Count, State.势力列表.Count, State.决议列表.Count));
    }

    [Fact]
    public void The_country_starts_with_the_strength_of_its_own_cities()
    {
        Cities[0].步兵人数 = 1_000_000_000;
        PlayerManager.Instance.初始化全部数据();

        Assert.Equal(State.返回国家国力(), State.FindPower(PowerId.Own)!.国力);
    }

    [Fact]
    public void Each_term_of_the_strength_is_rounded_down_on_its_own()
    {
        Cities.Clear();
        Cities.Add(new 城市属性 { 人口 = 1999, 白银 = 150, 粮食 = 19_999, 铜钱 = 199_999, 步兵人数 = 10, 水兵人数 = 19 });
        State.国家列表[0] = new 国家属性 { 国库储银 = 50, 内帑白银 = 9999, 三千营兵力 = 14, 甲胄 = 999, 火铳 = 1000 };

        // The expected sums keep one addend per term: 2 + 2 + 1 = 5 military and 1 + 2 + 1 + 1 = 5
        // economic.
        Assert.Equal((2 + 2 + 1, 1 + 2 + 1 + 1), (State.返回军事实力(), State.返回经济实力()));
    }

    /// <summary>
    /// With +32 over three cities, each gets 10 and the remainder of 2 goes to the first. With five
    /// people each, +90 lands wholly on the first city, while -90 takes nobody.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 100, 100, 100 }, 32, new long[] { 112, 110, 110 })]
    [InlineData(new long[] { 100, 100, 100 }, -32, new long[] { 88, 90, 90 })]
    [InlineData(new long[] { 0, 100, 100 }, -30, new long[] { 0, 84, 86 })]
    [InlineData(new long[] { 5, 5, 5 }, -90, new long[] { 5, 5, 5 })]
    [InlineData(new long[] { 5, 5, 5 }, 90, new long[] { 95, 5, 5 })]
    [InlineData(new long[] { 0, 0, 0 }, 2, new long[] { 2, 0, 0 })]
    public void People_are_spread_over_the_cities_and_no_newcomer_is_lost(long[] before, long change, long[] after)
    {
        CityData.Instance.城市列表 = [.. before.Select(people => new 城市属性 { 人口 = people })];

        // Each of the two ignores a negative number.
        State.增加城市人口(change);
        State.扣除城市人口(-change);

        Assert.Equal(after, Cities.Select(city => city.人口));
    }

    [Fact]
    public void Ratings_stay_between_0_and_100()
    {
        // Adding int.MaxValue to a positive rating would wrap in 32-bit arithmetic if the cap came
        // after the sum.
        State.增加国家民心(int.MaxValue);
        State.扣除国家清廉(91);

        Assert.Equal((100, 0), (State.返回国家民心(), State.返回国家清廉()));
    }

    [Fact]
    public void A_new_era_starts_at_its_first_year()
    {
        Today.纪年 = 3;
        State.设置国家年号("景泰");

        Assert.Equal(("景泰", 1), (State.返回国家年号(), Today.纪年));
    }

    /// <summary>
    /// -1 stands for the national rate and resolves to 中税 here, while 4 lies past the known levels
    /// and gives an empty string.
    /// </summary>
    [Fact]
    public void A_city_on_the_national_rate_shows_the_national_level() =>
        Assert.Equal(["中税", "免税", "高税", ""], new[] { -1, 0, 3, 4 }.Select(Court.返回赋税等级显示));
}
