/*
 * Follows memorials from their issue to the emperor's answer: vacancies, resignations, relief and
 * compensation. A test raises one through ZouzhangManager or State.新增奏章, opens it with
 * OpenAfterLoading and presses 同意 or 驳回 through Answer. OpenAfterLoading saves and loads first, so
 * what a memorial does when answered must survive a save. It expects a single memorial and Answer
 * expects none to remain, so surplus ones have to be removed beforehand.
 */
namespace Velmaran.Tests;

public class MemorialTests : CourtTest
{
    /// <summary>
    /// With the highest draws no chance memorial appears, so the counts in the tests stay exact.
    /// Luck.Next overrides this where a relief memorial is wanted.
    /// </summary>
    public MemorialTests() => Luck.AlwaysHighest();

    [Fact]
    public void On_the_first_of_May_every_vacancy_is_reported_in_order()
    {
        SetDate(5, 1);

        ZouzhangManager.Instance.发放奏章();

        // Seven capital posts and 39 provincial ones, which is three for each of 13 provinces. The
        // slice below drops the first character of a title and its last three, leaving the office
        // or the province.
        Assert.Equal(7 + 39, State.奏章列表.Count);
        Assert.Equal(
            ["内阁", "吏部", "户部", "礼部", "兵部", "刑部", "工部", "山东", "山东", "山东"],
            State.奏章列表.Take(10).Select(memorial => memorial.标题[1..^3]));
        Assert.Equal(
            "启奏皇上，山东都指挥使一职现有空缺，请皇上速派官员赴任。\r\n【请任命军事能力高的官员担任,驳回会导致国家安定值下降】",
            State.奏章列表[9].内容);
    }

    [Theory]
    [InlineData("同意", 0, false)]
    [InlineData("驳回", 100, true)]
    public void A_resignation_is_asked_once_and_costs_a_hundred(string answer, long silver, bool stays)
    {
        // At 64 he asks to resign. The second issue must not ask again, which Assert.Single in
        // OpenAfterLoading checks. Refusal leaves the silver at 100 and the man on the list.
        Official(age: 64);
        ZouzhangManager.Instance.发放奏章();
        ZouzhangManager.Instance.发放奏章();
        OpenAfterLoading();
        Assert.Contains("上奏大臣：海瑞", Game.TopText);
        Country.国库储银 = 99;
        AssertRefused("国库白银不足100两！", () => Game.Press("同意"));

        Country.国库储银 = 100;
        Answer(answer);

        Assert.Equal((silver, stays), (Country.国库储银, State.官员列表.Exists(official => official.姓名 == "海瑞")));
    }

    /// <summary>
    /// Rejecting a capital vacancy lowers stability by 2 and a provincial one by 1. Approval is
    /// refused while the post is empty, and costs no stability once it has a holder.
    /// </summary>
    [Theory]
    [InlineData("内阁首席大学士", "尚未任命内阁首席大学士！", 2)]
    [InlineData("刑部尚书", "尚未任命刑部尚书！", 2)]
    [InlineData("山东布政使", "此地域尚未任命布政使！", 1)]
    [InlineData("山东按察使", "此地域尚未任命按察使！", 1)]
    [InlineData("山东都指挥使", "此地域尚未任命都指挥使！", 1)]
    public void A_vacancy_is_rejected_at_a_price_or_approved_once_filled(string post, string refusal, int unrest)
    {
        Country.安定 = 50;
        RaiseVacancy();
        AssertRefused(refusal, () => Game.Press("同意"));
        Answer("驳回");
        Assert.Equal(50 - unrest, Country.安定);

        RaiseVacancy();
        // One of these two loops finds the post and the other finds nothing, since the name is
        // either a capital title or a province followed by a provincial title.
        foreach (var capital in Posts.Capital.Where(capital => capital.Title() == post))
            State.CapitalPosts.Holder(capital) = 1;
        foreach (var provincial in Posts.Provincial.Where(provincial => $"山东{provincial.Title()}" == post))
            State.SetHolder(Shandong, provincial, 1);
        Answer("同意");
        Assert.Equal(50 - unrest, Country.安定);

        void RaiseVacancy()
        {
            SetDate(5, 1);
            ZouzhangManager.Instance.发放奏章();
            // The first of May raises a memorial for every vacancy, so the others must go before
            // OpenAfterLoading asks for exactly one.
            State.奏章列表.RemoveAll(memorial => !memorial.内容.Contains(post));
            OpenAfterLoading();
        }
    }

    [Fact]
    public void A_vacancy_of_an_unknown_post_can_only_be_rejected()
    {
        // The text names no post that could be checked for a holder, so approval leaves the
        // memorial on the list and rejection is the way to clear it.
        State.新增奏章("为空缺事", "请速派官员赴任。", "吏部", 0, 7, 30, MemorialAction.同意填补京官, MemorialAction.拒绝填补京官);
        OpenAfterLoading();

        Game.Press("同意");
        Assert.Single(State.奏章列表);

        Answer("驳回");
    }

    /// <summary>
    /// Approval costs 30,000 and adds 1 to trade and farming. Refusal takes 1 from each and, at the
    /// highest draw, 199 of 1000 people; the hamlet of 100 stops at 0 instead of going negative.
    /// </summary>
    [Theory]
    [InlineData("同意", 0, 51, 1000, 100)]
    [InlineData("驳回", 30_000, 49, 801, 0)]
    public void Relief_moves_the_cities_of_its_province(string answer, long silver, int trade, long people, long hamlet)
    {
        Cities.ForEach(city => (city.商业, city.农业, city.人口) = (50, 50, 1000));
        ShandongCities[0].人口 = 100;
        // The first draw brings the relief memorial about. The second picks the province by its
        // position, so Shandong, whose id is 3, is drawn as 2.
        Luck.Next(0, Shandong - 1);
        ZouzhangManager.Instance.发放奏章();
        OpenAfterLoading();
        Country.国库储银 = 29_999;
        AssertRefused("国库白银不足！", () => Game.Press("同意"));

        Country.国库储银 = 30_000;
        Answer(answer);

        Assert.Equal((silver, hamlet), (Country.国库储银, ShandongCities[0].人口));
        Assert.All(Cities.Except([ShandongCities[0]]), city =>
            Assert.Equal(city.归属省 == Shandong ? (trade, trade, people) : (50, 50, 1000), (city.商业, city.农业, city.人口)));
    }

    /// <summary>
    /// Refusal takes 50 from each rating with a floor of 0: morale of 30 falls to 0, while 80 falls
    /// to 30.
    /// </summary>
    [Theory]
    [InlineData("同意", 0, 30, 80)]
    [InlineData("驳回", 7000, 0, 30)]
    public void Compensation_is_paid_or_costs_three_ratings(string answer, long silver, int morale, int others)
    {
        RaiseCompensation();
        OpenAfterLoading();
        (Country.国库储银, Country.军心, Country.民心, Country.安定) = (6999, 30, 80, 80);
        AssertRefused("国库白银不足！", () => Game.Press("同意"));

        Country.国库储银 = 7000;
        Answer(answer);

        Assert.Equal((silver, morale, others, others), (Country.国库储银, Country.军心, Country.民心, Country.安定));
        Assert.Equal(answer == "驳回", Log.Contains("皇帝驳回了兵部的抚恤请求"));
    }

    [Theory]
    [InlineData(new string[0], "抚恤")]
    [InlineData(new[] { "抚恤" }, "同意")]
    [InlineData(new[] { "抚恤" }, "驳回")]
    public void A_memorial_that_is_gone_is_not_answered(string[] before, string press)
    {
        RaiseCompensation();
        // The memorial is opened and closed once, and in two cases opened again, so the press
        // lands either on an outdated list row or on an outdated open memorial.
        Game.Press(["国家", "内阁", "奏章", "抚恤", "关闭", .. before]);
        State.奏章列表.Clear();

        AssertNothingHappens(() => Game.Press(press));
        Assert.Contains("案头已无奏章", Game.TopText);
    }

    [Fact]
    public void Overdue_memorials_stay_and_cost_every_day_until_the_throne_is_lost()
    {
        RaiseCompensation();
        RaiseCompensation();
        Country.民心 = 50;

        // The term is 30 days and the loop runs one day past it. The days left stop at 0, the
        // memorials stay, and the two have together cost 4 points of 民心.
        for (var day = 1; day <= 31; day++)
            Court.奏章有效期判断();
        Assert.Equal(46, Country.民心);
        Assert.Equal([0, 0], State.奏章列表.Select(memorial => memorial.剩余天数));

        Player.身份序号 = Status.Commoner;
        // Once the throne is lost, issuing memorials clears the list instead of adding to it.
        ZouzhangManager.Instance.发放奏章();
        Assert.Empty(State.奏章列表);
    }

    static void RaiseCompensation() =>
        State.新增奏章("为战后抚恤事", "请拨白银7000两。", "兵部", 0, 7000, 30, MemorialAction.同意抚恤, MemorialAction.拒绝抚恤);

    void OpenAfterLoading()
    {
        Game.SaveAndLoad();
        Game.Press("国家", "内阁", "奏章", Assert.Single(State.奏章列表).标题);
    }

    void Answer(string answer)
    {
        // Read before the press, because the screen must show exactly one more afterwards.
        var answered = State.已批阅奏章数量;
        Game.Press(answer);
        Assert.Equal("批阅完成！", Popup);
        Assert.Empty(State.奏章列表);
        Assert.Contains($"已批阅奏章\n{answered + 1}份", Game.TopText);
    }
}
