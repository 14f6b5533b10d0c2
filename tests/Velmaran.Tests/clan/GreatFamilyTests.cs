/*
 * Tests the dealings with the other great families: ranking, drifting prestige, gifts and
 * marriage. The family used is Deng, looked up by id at each use, and the tests reach it through
 * the ranking, which also brings the own family's total up to date when it opens.
 */
namespace Velmaran.Tests;

public class GreatFamilyTests : GameTest
{
    static 世家属性 Deng => JiazuData.Instance.FindFamily(5)!;

    static 世家属性 Own => JiazuData.Instance.FindFamily(JiazuData.OwnFamilyId)!;

    /// <summary>
    /// 4970 silver and the 30 from the rest of the clan make 5000, level with Deng. The own family
    /// stays ahead because it comes first in the list.
    /// </summary>
    [Fact]
    public void The_ranking_shows_todays_prestige_and_keeps_equals_in_order()
    {
        (Clan.白银, Deng.总声望) = (4970, 5000);

        Game.Press("家族", "排名", "(我)");

        Assert.Contains("1  沈氏(我)  5000  100\n2  邓氏  5000  0", Game.TopText);
        Assert.Equal("不可打开自己的家族！", Popup);
    }

    [Fact]
    public void Only_the_other_families_drift()
    {
        var before = Deng.总声望;
        Luck.AlwaysLowest();

        JiazuManager.Instance.家族声望浮动逻辑();

        Assert.Equal((0, before + 1), (Own.总声望, Deng.总声望));
    }

    /// <summary>
    /// A gift costs 1 silver and adds 1 goodwill. Cut down to an int, 5,000,000,000 would turn into
    /// 705,032,704, so goodwill has to stop at the maximum.
    /// </summary>
    [Theory]
    [InlineData(29, 30, 29, 0)]
    [InlineData(30, 30, 0, 30)]
    [InlineData(5_000_000_000, 5_000_000_000, 0, int.MaxValue)]
    public void A_gift_buys_goodwill_that_does_not_wrap(long silver, long gifts, long left, int goodwill)
    {
        Player.白银 = silver;
        Game.Press("家族", "排名", "邓氏", "赠礼");
        Game.Type(1, $"{gifts}");

        Game.Confirm("确定赠送");

        Assert.Equal((left, goodwill), (Player.白银, Deng.关系值));
    }

    [Fact]
    public void A_gift_tests_its_amount_again()
    {
        Game.Press("家族", "排名", "邓氏", "赠礼");
        var amount = Game.Inputs.Single();
        Game.Type(1, "1");
        Game.Press("确定赠送");
        amount.Text = "";

        Game.Press("确定");

        Assert.Equal("请输入赠送礼品份数！", Popup);
    }

    [Fact]
    public void A_grown_daughter_marries_into_a_family_and_raises_both()
    {
        Prepared.Member(Kin.Daughter, 15, "小");
        var bride = Prepared.Member(Kin.Daughter, 16);
        Deng.总声望 = 2000;
        Game.Press("家族", "排名", "邓氏", "联姻");
        Assert.DoesNotContain("沈小", Game.TopText);

        // The draws are used in this order: goodwill, the clan's own gain, Deng's gain. The own
        // total ends at 150 because the 100 is added to the 50 set when the ranking opened.
        Luck.Next(8, 100, 165);
        Game.Press("沈安", "确定", "关闭");

        Assert.Contains("家族声望:2165\n关系:8", Game.TopText);
        Assert.Equal((100, 150), (Clan.家族基础声望, Own.总声望));
        Assert.Equal("女儿【沈安】嫁予邓氏子弟！", LastRecord);
        Assert.DoesNotContain(bride, Members);
    }
}
