/*
 * Covers the ways from commoner into office: the civil examination, the duel and direct
 * appointment. Tests press through the questions or blows, with queued draws as damage, and read
 * the result from Post, which joins status, branch and grade. Fees are taken on entry, so a failed
 * or abandoned attempt still costs copper. The last test calls the same routes on an emperor, who
 * must remain unchanged.
 */
namespace Velmaran.Tests;

public class EntryTests : GameTest
{
    static (int, int, int) Post => (Player.身份序号, Player.官职体系, Player.官职序号);

    [Fact]
    public void A_new_player_passes_the_civil_examination_draws_a_salary_and_handles_a_task()
    {
        // D, A, D, D, B are the right answers, and five of them give grade 5, shown as 从七品.
        Game.Press("官爵", "文举", "确定", "D", "A", "D", "D", "B");
        Assert.Contains("我的官职:【文】从七品", Game.TopText);
        Assert.Equal("沈砚通过文举任职！", LastRecord);

        Game.Press("关闭");
        // From 1 January, 31 turns reach 1 February, when the salary is paid.
        Game.EndTurns(31);
        Assert.Contains("最终收入(铜钱):1800文", Log);

        Game.Press("官爵", "官职职权", "处理任务");
        Assert.Equal("任务处理完成！政绩值+9", Popup);
    }

    [Theory]
    [InlineData("AAAAA", 1, "文举考试完成！")]
    [InlineData("DADCC", 3, "文举考试完成！")]
    [InlineData("CCCCC", 0, "文举考试完成，您落榜了！")]
    public void Each_right_answer_is_a_grade(string answers, int grade, string verdict)
    {
        var copper = Player.铜钱;
        Game.Press("官爵", "文举", "确定");
        // Against the key DADDB, AAAAA is right only in second place, and DADCC in the first
        // three.
        Game.Press([.. answers.Select(letter => $"{letter}")]);

        Assert.Equal((grade, verdict, copper - 50), (Player.官职序号, Popup, Player.铜钱));
        // Failing returns to the plain screen, while passing leaves something open above it.
        Assert.Equal(grade == 0, Game.Top.Level == Level.Screen);
    }

    [Theory]
    [InlineData(18, new[] { 48, 48, 33 }, 3, "武举考试完成！")]
    [InlineData(0, new[] { 20, 20, 20, 20, 20 }, 1, "武举考试完成！")]
    [InlineData(0, new[] { 20, 20, 20, 20, 19 }, 0, "武举考试未完成！")]
    public void The_duel_is_graded_by_its_length(int mastery, int[] blows, int grade, string verdict)
    {
        Player.武学造诣 = mastery;
        Game.Press("官爵", "武举", "确定");
        // The opponent has 100 health and there are five rounds. Three blows give grade 3 and five
        // give grade 1; four of 20 and one of 19 leave one point of health, so the duel fails.
        Luck.Next(blows);
        Game.Press([.. blows.Select(_ => "攻击")]);

        Assert.Equal(grade > 0 ? (Status.Official, OfficeBranch.Military, grade) : (0, 0, 0), Post);
        Assert.Equal([$"对方血量-{blows[^1]}！", verdict], Game.Popups);
        Assert.DoesNotContain("对手概况", Game.Dump());
    }

    [Fact]
    public void A_duel_given_up_starts_afresh_for_another_fee()
    {
        // Two fees of 50 leave 49, one coin short of a third. The attack before giving up must not
        // carry over, hence round 1 and full health.
        Player.铜钱 = 149;
        Game.Press("官爵", "武举", "确定", "攻击", "放弃", "确定", "武举", "确定");
        Assert.Contains("当前轮数:第1轮", Game.TopText);
        Assert.Contains("血量:100", Game.TopText);

        Game.Press("放弃", "确定", "武举", "确定");
        Assert.Equal(("您的铜钱不足！", 49), (Popup, Player.铜钱));
    }

    [Theory]
    [InlineData("文官", 1, 2, 0, 0, "您的文学造诣未达到2阶！")]
    [InlineData("武官", 2, 1, 0, 0, "您的武学造诣未达到2阶！")]
    [InlineData("文官", 2, 0, 9, 0, "您的名望值不足10点！")]
    [InlineData("武官", 0, 2, 10, 299, "您的铜钱不足300文！")]
    public void An_appointment_is_refused_for_the_first_lack(string post, int letters, int arms, int fame, long copper, string refusal)
    {
        (Player.文学造诣, Player.武学造诣, Player.名望值, Player.铜钱) = (letters, arms, fame, copper);

        AssertRefused(refusal, () => Game.Press("官爵", post, "确定"));
    }

    [Fact]
    public void An_appointment_opens_the_officials_panel()
    {
        (Player.武学造诣, Player.名望值, Player.铜钱) = (2, 10, 300);

        Game.Press("官爵", "武官", "确定");

        Assert.Contains("我的官职:【武】从九品", Game.TopText);
        Assert.Equal((0, "沈砚成为了【从九品】武官！"), (Player.铜钱, LastRecord));
    }

    [Fact]
    public void No_way_into_office_or_out_of_it_unseats_an_emperor()
    {
        var career = GuanjueManager.Instance;
        (Player.文学造诣, Player.武学造诣, Player.名望值) = (18, 90, 10);
        // Both examinations are begun as a commoner, so their later steps can still be called once
        // the player is emperor.
        career.无官职_选择文举逻辑();
        career.无官职_选择武举逻辑();
        Prepared.Emperor();
        var before = Snapshot();

        career.无官职任职_文官逻辑();
        career.武举_攻击对手();
        Game.Press("D", "A", "D", "D", "B");
        career.官爵_辞官逻辑();

        Assert.Equal(before, Snapshot());
    }
}
