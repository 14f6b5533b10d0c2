/*
 * Tests the clan's workshops in two ways. The button tests walk through the 产业 screens and read
 * each refusal or result from Popup and TopText; the income and goods tests place a workshop with
 * 新增产业 and call 货物产出逻辑 directly. Rank, money and draws are set before either, because the expected
 * sums depend on them.
 */
namespace Velmaran.Tests;

public class WorkshopTests : GameTest
{
    static NewChanyeManager Works => NewChanyeManager.Instance;

    /// <summary>
    /// The hint about having no workshops appears over an opened panel, so the popup alone does not
    /// tell a refusal from an entry. That is why the type of the top layer is compared too. The
    /// emperor gets in with grade 0.
    /// </summary>
    [Theory]
    [InlineData(Status.Official, 7, "您官职达到正六品可解锁产业！", false)]
    [InlineData(Status.Official, 8, "您没有开办任何产业！", true)]
    [InlineData(Status.Emperor, 0, "您没有开办任何产业！", true)]
    public void Workshops_are_for_the_sixth_rank_and_the_emperor(int status, int grade, string message, bool opens)
    {
        (Player.身份序号, Player.官职序号) = (status, grade);

        Game.Press("产业");

        Assert.Equal((message, opens), (Popup, Game.Top is Panel));
    }

    [Fact]
    public void The_kinds_open_in_their_chain_each_once_the_others_are_at_the_top_level()
    {
        Prepared.Official(8);
        // Opening 采茶园 and its four upgrades use 15 of the 20 silver. The 5 left are one short of
        // the 6 that 医馆 costs.
        Player.白银 = 20;
        Game.Press("产业", "开办", "开办");
        Assert.Equal("请选择开办的产业！", Popup);
        Choose("医馆");
        Assert.Equal("请先开办采茶园！", Popup);
        Choose("采茶园");
        Game.Press("确定", "开办");
        Choose("采茶园");
        Assert.Equal("每类产业仅可开办一个！", Popup);
        Choose("医馆");
        Game.Press("确定");
        Assert.Contains("您需将当前所有产业升至满级才可继续开办！", Game.TopText);

        Game.Press("关闭", "关闭", "采茶园");
        for (var level = 1; level < 5; level++)
            Game.Confirm("升级");
        Game.Press("升级");
        Assert.Equal(("产业等级最高为5级！", 5), (Popup, Player.白银));
        Game.Press("关闭", "开办");
        Choose("医馆");
        Game.Press("确定");
        Assert.Equal("您的白银不足！", Popup);

        Player.白银 = 6;
        Game.Confirm("开办");
        Assert.Contains("采茶园  5  1  15\n医馆  1  1  19", Game.TopText);
        Assert.Equal(0, Player.白银);
    }

    /// <summary>
    /// Paid hires cost 10, 40 and 80 copper in turn, so the 79 left after two of them fall one
    /// short. 补充 costs no copper but uses up the pool, which holds one worker here.
    /// </summary>
    [Fact]
    public void Hires_grow_dearer_while_the_labour_pool_is_free_and_the_level_caps_both()
    {
        Prepared.Official(8);
        Works.新增产业(Good.Tea, 1, 0, 1);
        (Player.铜钱, Player.人力资源池) = (10 + 40 + 79, 1);
        Game.Press("产业", "采茶园");

        Assert.Equal("雇佣成功！", Staff("雇工"));
        Assert.Equal("雇工补充完成！", Staff("补充"));
        Assert.Equal("人力资源池雇工不足！", Staff("补充"));
        Assert.Equal("雇佣成功！", Staff("雇工"));
        Assert.Equal("您的铜钱不足！", Staff("雇工"));
        (Player.铜钱, Player.人力资源池) = (80, 1);
        Assert.Equal("雇佣成功！", Staff("雇工"));
        Assert.Equal("当前等级雇工上限为5人！", Staff("雇工"));
        Assert.Equal("当前等级雇工上限为5人！", Staff("补充"));
        Assert.Contains("雇工:5人\n月收益:75", Game.TopText);

        // The 5 workers become 25. The overall limit is reported although the level's limit of 5
        // is exceeded as well, so it is tested first.
        Works.新产业列表[0].免费雇工 += 20;
        Game.Press("雇工");
        Assert.Equal("每产业雇工最多25人！", Popup);
    }

    /// <summary>
    /// A worker brings 15 copper. The merchant's grandson gets 15 per cent more with the fraction
    /// cut off: 5 * 15 * 1.15 = 86.25 pays 86.
    /// </summary>
    [Theory]
    [InlineData(Grandfather.Veteran, 1, 5, 75)]
    [InlineData(Grandfather.Merchant, 1, 5, 86)]
    [InlineData(Grandfather.Merchant, 1, 12, 207)]
    [InlineData(Grandfather.Merchant, 2, 12, 0)]
    public void Income_is_paid_on_the_first_of_the_month(int grandfather, int day, int workers, long income)
    {
        (Player.祖父身世, Player.铜钱, Today.日) = (grandfather, 0, day);
        Works.新增产业(Good.Tea, 3, workers - 1, 1);

        Works.货物产出逻辑();

        Assert.Equal((income, 0), (Player.铜钱, Works.产业待结收益));
    }

    /// <summary>
    /// At level 3 a draw of 3 succeeds and 4 fails. The cottage stores 15 goods of all kinds
    /// together, so 15 tea leave no room for one herb.
    /// </summary>
    [Theory]
    [InlineData(14, 3, 1, false)]
    [InlineData(14, 4, 0, false)]
    [InlineData(15, 3, 0, true)]
    public void A_good_is_made_with_the_chance_of_the_level_and_kept_if_it_fits(int stored, int draw, int made, bool lost)
    {
        (Clan.房屋等级, Works.Warehouse.茶叶) = (HouseLevel.Cottage, stored);
        Works.新增产业(Good.Herbs, 3, 0, 1);
        Luck.Next(draw);

        Works.货物产出逻辑();

        Assert.Equal((made, lost), (Works.Warehouse.草药, Log.Contains("医馆产出了一件货物，但由于货仓不足")));
    }

    void Choose(string kind)
    {
        Game.Pick(1, kind);
        Game.Press("开办");
    }

    string? Staff(string button)
    {
        Game.Confirm(button);
        return Popup;
    }
}
