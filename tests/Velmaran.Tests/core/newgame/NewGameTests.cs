/*
 * Checks the start of a life: the names and backgrounds chosen, the monthly recovery, the gift
 * codes, and that nothing carries over from an earlier life. The tests use the real panels, typing
 * into inputs and picking options by their position. Only the recovery is called directly, so that
 * no other monthly change blurs its result.
 */
namespace Velmaran.Tests;

public class NewGameTests : GameTest
{
    [Fact]
    public void A_life_needs_both_names_and_begins_with_its_backgrounds()
    {
        Launch();
        Game.Press("新游戏");
        Game.Type(1, "欧阳");
        Game.Press("进入");
        Assert.Equal("请您输入姓氏及名称！", Popup);

        Game.Type(2, "修");
        Game.Pick(2, "乡间瓦匠");
        Game.Pick(3, "金榜题名");
        Assert.Contains("特性2:开局获得瓦房", Game.TopText);
        Game.Press("进入", "存档3", "开始", "关闭", "记录");

        Assert.Equal((35, 35, 0L, HouseLevel.TiledHouse), (Player.武学值, Player.文学值, Player.白银, Clan.房屋等级));
        Assert.Contains("正统元年   公元1436年1月1日\n欧阳修开始谱写属于他的精彩人生！", Game.TopText);
    }

    /// <summary>
    /// Each full 100 silver heals one point, up to ten: 450 gives 4, and 1234 would give 12 but
    /// stops at 10. The largest case divided by 100 is 2147483648, one more than an int holds, and
    /// a debt must not hurt.
    /// </summary>
    [Theory]
    [InlineData(99, 0)]
    [InlineData(450, 4)]
    [InlineData(1234, 10)]
    [InlineData(214_748_364_800, 10)]
    [InlineData(-500, 0)]
    public void Wealth_heals_its_lover_by_up_to_ten_a_month(long silver, int recovery)
    {
        (Player.理想身世, Player.白银, Player.健康值, Player.心情值) = (Ideal.Wealth, silver, 50, 50);

        PlayerManager.Instance.身世恢复健康心情();

        Assert.Equal((50 + recovery, 50 + recovery), (Player.健康值, Player.心情值));
    }

    [Fact]
    public void The_gift_panel_comes_on_the_fifth_day_and_each_code_pays_once()
    {
        Prepared.EveOf(1436, 1, 5);
        Game.Press("完成回合");
        var copper = Player.铜钱;

        // Select is lazy: the codes are typed when ToList runs in the comparison below, which must
        // therefore come before the check of the copper.
        var answers = ((string[])["", "Tulven", "tulven", "tulven", "pondraxi"]).Select(code =>
        {
            Game.Type(1, code);
            Game.Press("确定激活");
            return Popup;
        });

        Assert.Equal(["请输入礼包码！", "礼包码错误！", "激活成功，铜钱+688！", "礼包码已经激活过了！", "激活成功，铜钱+688！"], answers.ToList());
        Assert.Equal(copper + 2 * 688, Player.铜钱);
    }

    [Theory]
    [InlineData("新游戏", "进入", "关闭", "开始", "关闭")]
    [InlineData("继续游戏", "存档1")]
    public void Nothing_of_one_life_is_left_in_the_next(params string[] wayIn)
    {
        // Leaves traces of many kinds: an office, log entries, a chosen city, half-typed text and
        // an open message. Both a new game and a loaded one must clear them.
        Prepared.Official();
        Game.EndTurns(3);
        Game.Press("城池", "济南府");
        PlayerManager.Instance.控制礼包码界面显示();
        Game.Type(1, "旧字");
        UI.系统提示("旧话");

        UI.开始界面.Show();
        Game.Press(wayIn);

        Assert.Equal([UI.游戏主界面], Game.Stage.Layers);
        Assert.Equal((0, UIManager.主界面日志默认内容), (UI.统一序号, Log));
        Assert.DoesNotContain("待处理任务", Game.TopText);
        PlayerManager.Instance.控制礼包码界面显示();
        Assert.Equal("", Game.Inputs.Single().Text);
    }
}
