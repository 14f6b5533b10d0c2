/*
 * Tests a duke's bid for the throne: its conditions, its success and its deadly failure. The
 * constructor prepares a duke, and Seize queues one draw for the outcome. Draws 0 and 99 succeed
 * and 100 fails. A success also fills the empty court posts with new officials, numbered after the
 * 60 existing ones.
 */
namespace Velmaran.Tests;

public class ThroneTests : GameTest
{
    public ThroneTests() => Prepared.Duke();

    [Theory]
    [InlineData(17, 2, 0, "您的官职品级未达到【正一品】！")]
    [InlineData(18, 2, 0, "您的爵位未达到【公爵】！")]
    [InlineData(18, 3, 1887, "您的白银不足！")]
    public void The_attempt_is_refused_for_the_first_lack(int grade, int title, long silver, string refusal)
    {
        (Player.官职序号, Player.爵位序号, Player.白银) = (grade, title, silver);

        AssertRefused(refusal, () => Game.Press("官爵", "自立", "确定"));
    }

    [Fact]
    public void A_duke_seizes_the_throne_and_finds_the_court_staffed()
    {
        var grain = State.返回国家粮食();
        (Today.纪年, GuanjueData.Instance.待做任务, Player.白银) = (9, 4, 1888);

        Seize(draw: 99);

        Assert.Contains("恭喜您成功自立", Game.TopText);
        Assert.Equal((Status.Emperor, 0, 0, 0, 0), (Player.身份序号, Player.官职序号, Player.爵位序号, Player.白银, GuanjueData.Instance.待做任务));
        // The era is already new, but the last record still carries the old year.
        Assert.Equal(("新纪元年", "正统九年"), (TimeManager.Instance.EraYear, JiluData.Instance.记录列表[^1].记录纪年日期));
        Assert.Equal((HouseLevel.Palace, grain + 98_000_000), (Clan.房屋等级, State.返回国家粮食()));

        var holders = Posts.Capital.Select(post => State.CapitalPosts.Holder(post))
            .Concat(CityData.Instance.省份列表.Skip(2).SelectMany(province => Posts.Provincial.Select(post => province.Holder(post))));
        // New officials take the numbers 61 to 106 in post order: the capital first, then the
        // provinces after the first two.
        Assert.Equal(Enumerable.Range(61, 46), holders);
        Assert.All(State.官员列表.Skip(60), official => Assert.InRange(official.官职品级, State.获取官员官职品级下限(official.序号), 17));

        Game.Press("关闭", "官爵");
        Assert.Equal("您已是皇帝，无需打开此界面！", Popup);
    }

    [Fact]
    public void A_minister_loses_his_post_and_a_governor_keeps_his()
    {
        State.CapitalPosts.户部尚书 = 1;
        State.设置地方布政使(3, 2);

        Seize(draw: 0);

        // The minister is replaced by number 63, while the governor keeps his post, so 45
        // officials join instead of 46.
        Assert.Equal((63, 2, 60 + 45), (State.CapitalPosts.户部尚书, CityData.Instance.FindProvince(3)!.布政使, State.官员列表.Count));
    }

    [Fact]
    public void One_attempt_in_101_costs_the_silver_and_the_life()
    {
        Player.白银 = 1888;

        Seize(draw: 100);

        // The silver is gone although the player's status has not changed.
        Assert.Equal(("自立失败！", 0, Status.Official, true), (Popup, Player.白银, Player.身份序号, Player.待死亡状态));
        Assert.True(OverManager.Instance.逝世界面.IsShown);
    }

    void Seize(int draw)
    {
        Game.Press("官爵", "自立");
        // Queued right before the confirmation that uses it, so no earlier step can take it.
        Luck.Next(draw);
        Game.Press("确定");
    }
}
