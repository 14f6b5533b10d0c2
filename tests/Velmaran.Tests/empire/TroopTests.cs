/*
 * Checks how men are taken from cities and camps, how they return, and what they cost. Troop kinds
 * fall into two groups, those kept in cities and those kept in camps, and the totals must add up
 * over both. Extreme and negative counts pin down the limits.
 */
namespace Velmaran.Tests;

public class TroopTests : GameTest
{
    /// <summary>
    /// Taking 15 empties the first city and 5 more come from the second. A city at -5 is set to 0
    /// and its debt passed on: 10 + 5 leaves 5 of 20. Once the demand reaches the total, as 25 does
    /// for 10 + 20 - 5, all are zeroed.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 10, 20, 30 }, 15, new long[] { 0, 15, 30 })]
    [InlineData(new long[] { 10, 20, 30 }, 59, new long[] { 0, 0, 1 })]
    [InlineData(new long[] { 10, 20, 30 }, 99, new long[] { 0, 0, 0 })]
    [InlineData(new long[] { -5, 20, 30 }, 10, new long[] { 0, 5, 30 })]
    [InlineData(new long[] { 10, 20, -5 }, 25, new long[] { 0, 0, 0 })]
    public void A_campaign_empties_the_cities_in_order(long[] before, long men, long[] after)
    {
        CityData.Instance.城市列表 = [.. before.Select(riders => new 城市属性 { 骑兵人数 = riders })];

        State.战争_扣除城市骑兵(men);

        Assert.Equal(after, Cities.Select(city => city.骑兵人数));
    }

    [Fact]
    public void Every_kind_comes_home_to_the_capital_or_its_camp()
    {
        foreach (var kind in Troops.All)
        {
            State.MarchOut(kind, State.TroopTotal(kind));
            State.MarchHome(kind, (int)kind + 1);
        }

        Assert.Equal([1, 2, 3, 4], [State.返回城市步兵(1), State.返回城市弓兵(1), State.返回城市骑兵(1), State.返回城市水军(1)]);
        Assert.Equal([5, 6, 7], [State.返回国家五军营(), State.返回国家三千营(), State.返回国家神机营()]);
        Assert.Equal(28, State.返回国家月耗白银());
        // Cavalry and 三千营 eat 12 a day per man and the other kinds 2, which makes 108 + 38 = 146.
        Assert.Equal(12 * (3 + 6) + 2 * (1 + 2 + 4 + 5 + 7), State.返回国家日耗粮食());
    }

    [Fact]
    public void Full_camps_do_not_wrap()
    {
        Cities.Clear();
        foreach (var camp in Troops.Camps)
            State.ChangeCampTroops(camp, int.MaxValue);

        Assert.Equal((3L * int.MaxValue, 16L * int.MaxValue), (State.返回国家京营人数(), State.返回国家日耗粮食()));
    }

    [Fact]
    public void The_troop_ceiling_is_single_precision()
    {
        // Single precision rounds 49,999,999 to 50,000,000, so a tenth is 5,000,000; exact
        // division rounded down would give 4,999,999.
        CityData.Instance.城市列表 = [new 城市属性 { 人口 = 49_999_999 }];

        Assert.Equal(5_000_000, State.返回可拥有总兵力());
    }
}
