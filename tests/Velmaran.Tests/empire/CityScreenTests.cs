/*
 * Covers the city list with its province filter, the panel of a single city, and the population
 * step in CityManager. The growth tests script the draws that the first city uses and compare its
 * exact population afterwards.
 */
namespace Velmaran.Tests;

public class CityScreenTests : GameTest
{
    [Fact]
    public void The_filter_narrows_the_list_and_starts_afresh_at_each_opening()
    {
        Game.Press("城池");
        Game.Pick(1, "南直隶");
        // Targets with a Row are the entries of the list: 14 under the filter against 140 without
        // it after reopening.
        Assert.Equal(14, Game.Targets.Count(target => target.Row is not null));

        Game.Press("关闭", "城池");
        Assert.Equal(140, Game.Targets.Count(target => target.Row is not null));
    }

    [Theory]
    [InlineData("济南府", "隶属:山东布政司\n")]
    [InlineData("应天府", "隶属:南直隶\n")]
    public void A_row_opens_its_city(string city, string province)
    {
        Game.Press("城池", city);

        Assert.Contains($"{city}\n{province}", Game.TopText);
        Assert.Contains("赋税:中税", Game.TopText);
    }

    /// <summary>
    /// The same draws add 32 to a city of 350,000 and 10 to an empty one, so part of the growth
    /// follows size and part does not.
    /// </summary>
    [Theory]
    [InlineData(350_000, 350_032)]
    [InlineData(0, 10)]
    public void A_city_grows_by_its_size(long before, long after)
    {
        var city = Cities[0];
        city.人口 = before;
        Luck.AlwaysLowest();
        Luck.Next(20, 20, 10, 15);

        CityManager.Instance.城市人口跌涨逻辑();

        Assert.Equal(after, city.人口);
    }

    [Fact]
    public void A_city_never_has_fewer_than_no_people()
    {
        var city = Cities[0];
        city.人口 = 0;
        // These draws give an empty city no net growth, and the result must stop at 0 and not turn
        // negative.
        Luck.Next(10, 20, 15, 20);
        Luck.AlwaysLowest();

        CityManager.Instance.城市人口跌涨逻辑();

        Assert.Equal(0, city.人口);
    }
}
