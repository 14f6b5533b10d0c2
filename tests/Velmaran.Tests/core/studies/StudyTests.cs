/*
 * Drives the study screen and its manager through manual study, mastery and the automatic mode
 * that runs on privilege days. The constructor empties both study values and opens the 学业 screen,
 * so each test presses buttons from there. Two tests also call the manager through Studies, to
 * reach its logic without a button or a turn.
 */
namespace Velmaran.Tests;

public class StudyTests : GameTest
{
    public StudyTests()
    {
        (Player.文学值, Player.武学值) = (0, 0);
        Game.Press("学业");
    }

    static XueyeManager Studies => XueyeManager.Instance;

    [Fact]
    public void A_month_of_study_buys_the_first_level()
    {
        // Four presses leave the value short of the 5 points that the first level costs. The fifth
        // reaches it and uses up the last study point, which is why 学习武学 is then refused.
        Game.Press("学习文学", "学习文学", "学习文学", "学习文学");
        Game.Confirm("精通文学");
        Assert.Equal("您的文学值不足！", Popup);
        Game.Press("学习文学", "学习武学");
        Assert.Equal("您的学业点不足！", Popup);

        Game.Press("精通文学");
        Assert.Contains("您确定要消耗文学值*5点来精通文学吗？", Game.TopText);
        Game.Press("确定");

        Assert.Contains("文学造诣:1阶\n文学值:0\n", Game.TopText);
        Assert.EndsWith("您成功精通了文学，您的文学造诣得到了提高！", Log);
    }

    [Fact]
    public void Mastery_costs_1245_in_all_and_ends_at_the_top_level()
    {
        Player.武学值 = 1245;
        for (var level = 0; level < 18; level++)
            Game.Confirm("精通武学");

        Game.Press("精通武学");
        // The button refuses at level 18 before asking for confirmation. This direct call shows
        // that the logic refuses by itself as well, hence two identical popups.
        Studies.精通武学逻辑();

        Assert.Equal(["您的武学造诣已经非常高了！", "您的武学造诣已经非常高了！"], Game.Popups);
        Assert.Equal((18, 0), (Player.武学造诣, Player.武学值));
    }

    /// <summary>
    /// The level after 5 costs all 30 points, as the rows with no refund show. The refund needs
    /// both the ideal and the branch to match.
    /// </summary>
    [Theory]
    [InlineData(Ideal.Warrior, OfficeBranch.Military, 4)]
    [InlineData(Ideal.Warrior, OfficeBranch.Civil, 0)]
    [InlineData(Ideal.Scholar, OfficeBranch.Military, 0)]
    public void A_born_warrior_in_a_military_post_gets_a_tenth_of_the_next_level(int ideal, int branch, int refund)
    {
        Prepared.Official(branch: branch);
        (Player.理想身世, Player.武学造诣, Player.武学值, Player.文学值) = (ideal, 5, 30, 5);

        Game.Confirm("精通武学");
        Game.Confirm("精通文学");

        Assert.Equal((refund, 0), (Player.武学值, Player.文学值));
    }

    [Fact]
    public void Automatic_study_needs_days_which_are_renewed_only_when_few_are_left()
    {
        Game.Press("自动学习");
        Assert.Equal("特权天数不足！", Popup);
        Game.Press("武学路线");
        Assert.Equal("你并未开启自动学习！", Popup);

        Player.自动学习剩余天数 = 101;
        Game.Press("续期");
        Assert.Equal("您的特权大于100天，暂无需续期！", Popup);
        Player.自动学习剩余天数 = 100;
        Game.Press("续期", "取消", "自动学习");
        Assert.Contains("自动学习状态:已开启\n自动学习路线:文\n自动学习剩余:100天", Game.TopText);
        Game.Press("自动学习");
        Assert.Contains("自动学习状态:未开启\n自动学习路线:无", Game.TopText);
    }

    [Fact]
    public void The_last_day_of_the_privilege_still_studies()
    {
        Player.自动学习剩余天数 = 1;
        Game.Press("学习文学", "自动学习", "武学路线", "关闭");
        Prepared.EveOf(1436, 2, 1);

        // The new month refills the points, so five go to 武学 although one was spent by hand. The
        // mode is switched off and its route cleared on the turn after.
        Game.EndTurns(1);
        Assert.Equal((5, 0, true), (Player.武学值, Player.学业点, Player.自动学习状态));
        Game.EndTurns(1);
        Assert.Equal((false, Subject.None), (Player.自动学习状态, Player.自动学习路线));
    }

    /// <summary>
    /// The daily fee is 100 copper. With 99 nothing is taken and the mode goes off, yet the day is
    /// still deducted, from 30 to 29.
    /// </summary>
    [Theory]
    [InlineData(100, 0, true)]
    [InlineData(99, 99, false)]
    public void An_unpaid_fee_switches_automatic_study_off(long copper, long left, bool goesOn)
    {
        (Player.自动学习剩余天数, Player.铜钱) = (30, copper);
        Game.Press("自动学习");

        Studies.自动学习特权逻辑();

        Assert.Equal((left, goesOn, 29), (Player.铜钱, Player.自动学习状态, Player.自动学习剩余天数));
        Assert.Equal(!goesOn, Log.EndsWith("自动学习特权所需铜钱不足！", StringComparison.Ordinal));
    }
}
