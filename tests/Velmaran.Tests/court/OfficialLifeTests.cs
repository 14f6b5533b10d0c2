/*
 * Runs the court routines that act on officials as time passes: retirement, death, salaries and
 * the effect of their abilities on the state. The tests appoint men made by the Official helper,
 * fix the date or the dice, and call a Court routine directly; the first one ends a whole turn
 * instead. A post stores the 序号 of its holder, so when a man leaves, his post must return to
 * Posts.Vacant.
 */
namespace Velmaran.Tests;

public class OfficialLifeTests : CourtTest
{
    [Fact]
    public void At_New_Year_the_old_ask_to_resign_and_the_oldest_retire_side_by_side()
    {
        State.官员列表.Clear();
        // The turn makes them all a year older: 64 becomes 65 and retires, 63 becomes 64 and asks
        // to resign, 62 becomes 63 and does nothing. The two who retire are neighbours in the
        // list, so a loop that skips the entry after a removed one would leave 戚继光 behind.
        State.CapitalPosts.兵部尚书 = Official("于谦", age: 64).序号;
        Official("戚继光", age: 64);
        Official("海瑞", age: 63);
        Official("张居正", age: 62);
        Prepared.EveOf(1437, 1, 1);
        Luck.AlwaysHighest();

        Game.Press("完成回合");

        Assert.Equal(["海瑞", "张居正"], State.官员列表.Select(official => official.姓名));
        Assert.Equal("海瑞", Assert.Single(State.奏章列表).大臣名称);
        Assert.Equal(Posts.Vacant, State.CapitalPosts.兵部尚书);
        Assert.Contains("于谦年事已高，已达65岁", Game.Dump());
        Assert.Contains("戚继光年事已高，已达65岁", Game.Dump());
    }

    /// <summary>
    /// The death and the vacated post are the same in both cases; the player's status decides only
    /// whether the news is shown.
    /// </summary>
    [Theory]
    [InlineData(Status.Emperor, true)]
    [InlineData(Status.Commoner, false)]
    public void Officials_die_under_any_ruler_but_only_an_emperor_hears(int status, bool told)
    {
        Player.身份序号 = status;
        State.官员列表.Clear();
        State.设置地方布政使(Shandong, Official().序号);
        Luck.AlwaysLowest();

        Court.官员随机逝世逻辑();
        Court.官员随机逝世逻辑();

        Assert.Empty(State.官员列表);
        Assert.Equal(Posts.Vacant, CityData.Instance.FindProvince(Shandong)!.布政使);
        Assert.Equal(told, Game.TopText.Contains("海瑞于昨日逝世，终年40岁！"));
    }

    /// <summary>
    /// An empty treasury still pays and falls to -60,000, so there is no floor at zero. On the
    /// second of the month nothing is paid.
    /// </summary>
    [Theory]
    [InlineData(1, -60_000)]
    [InlineData(2, 0)]
    public void Salaries_are_paid_on_the_first_even_into_debt(int day, long copper)
    {
        SetDate(3, day);
        Country.国库储钱 = 0;

        Court.国家发放俸禄();

        Assert.Equal(copper, Country.国库储钱);
    }

    /// <summary>
    /// At 30 each minister costs 1 point even on day 2, while 90 earns 1 each on the first of the
    /// month. Stability of 80 reaches 83 but 81 stays put, so the limit is tested once on the
    /// starting value and not again for each minister.
    /// </summary>
    [Theory]
    [InlineData(30, 2, 80, 77)]
    [InlineData(31, 1, 80, 80)]
    [InlineData(89, 1, 80, 80)]
    [InlineData(90, 1, 80, 83)]
    [InlineData(90, 1, 81, 81)]
    [InlineData(90, 2, 80, 80)]
    public void Three_ministers_sway_the_stability(int ability, int day, int before, int after)
    {
        foreach (var post in Posts.Capital.Take(3))
            State.CapitalPosts.Holder(post) = Official(ability: ability).序号;
        SetDate(3, day);
        Country.安定 = before;

        Court.国家官员属性效果逻辑();

        Assert.Equal(after, Country.安定);
        Assert.Equal(after < before, Log.Contains("户部尚书政治能力不足，无法胜任，国家安定下降。"));
    }

    [Theory]
    [InlineData(Status.Emperor, 60, 2, -1)]
    [InlineData(Status.Emperor, 61, 1, 0)]
    [InlineData(Status.Emperor, 90, 1, 1)]
    [InlineData(Status.Emperor, 90, 2, 0)]
    [InlineData(Status.Official, 60, 2, 0)]
    public void Commissioners_sway_their_own_province_each_by_his_own_ability(int status, int ability, int day, int change)
    {
        var (governor, judge, commander) = (Official(), Official(), Official());
        // Each man gets the row's value in the one ability his post is judged by and keeps the
        // helper's 70 elsewhere, so a post that read the wrong ability would not follow the rows.
        governor.政治值 = judge.清廉值 = commander.军事值 = ability;
        var province = CityData.Instance.FindProvince(Shandong)!;
        (province.布政使, province.按察使, province.都指挥使) = (governor.序号, judge.序号, commander.序号);
        Cities.ForEach(city => city.民心 = city.军心 = 50);
        (Player.身份序号, Country.清廉) = (status, 50);
        SetDate(3, day);
        Luck.AlwaysLowest();

        Court.国家官员属性效果逻辑();

        Assert.Equal(50 + change, Country.清廉);
        Assert.All(Cities, city =>
            Assert.Equal(city.归属省 == Shandong ? (50 + change, 50 + change) : (50, 50), (city.民心, city.军心)));
        // Each of the three failing commissioners writes his own line, while a gain writes none
        // that begins with the province.
        Assert.Equal(change < 0 ? 3 : 0, Log.Split('\n').Count(line => line.StartsWith("山东", StringComparison.Ordinal)));
    }
}
