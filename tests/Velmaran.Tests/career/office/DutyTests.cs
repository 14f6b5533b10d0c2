/*
 * Covers what an office asks and gives after entry: tasks, the penalty for a backlog, resignation,
 * the deputy and paid tours. Prepared sets the rank, then a test acts through the office screens
 * or calls GuanjueManager directly. Office holds the waiting tasks and the deputy's state, while
 * points, grade and title sit on the player, so most checks read both.
 */
namespace Velmaran.Tests;

public class DutyTests : GameTest
{
    static GuanjueData Office => GuanjueData.Instance;

    [Fact]
    public void A_task_may_bring_a_purse_and_a_clerks_son_an_unspoken_point()
    {
        Prepared.Official(18, OfficeBranch.Military);
        (Office.待做任务, Player.父亲身世, Player.军功值, Player.铜钱) = (1, Father.Clerk, 0, 0);
        Game.Press("官爵", "官职职权");
        // The first draw grants a purse and the second is its 20 copper.
        Luck.Next(0, 20);

        Game.Press("处理任务");
        Assert.Equal(("任务处理完成！军功值+22", 20), (Popup, Player.铜钱));

        Game.Press("关闭", "处理任务");
        Assert.Equal("您没有任务需要处理！", Popup);

        Game.Press("关闭");
        // The popup named 22 points, but the clerk's son has 23; the extra point shows only here.
        Assert.Contains("我的军功值:23", Game.TopText);
    }

    [Theory]
    [InlineData(10, 0, Status.Official)]
    [InlineData(11, -1, Status.Official)]
    [InlineData(20, -1, Status.Official)]
    [InlineData(21, -1, Status.Commoner)]
    public void A_backlog_costs_points_and_then_the_post(int tasks, int points, int status)
    {
        Prepared.Duke();
        (Office.待做任务, Player.政绩值) = (tasks, 0);

        GuanjueManager.Instance.官职任务积压触发逻辑();

        // Ten tasks are tolerated, 11 to 20 cost a point, and 21 cost the post as well. Years in
        // office stay at 1 even then, unlike after a resignation.
        Assert.Equal((points, status, 1), (Player.政绩值, Player.身份序号, Player.官职上任年数));
        // Grade, title and tasks must all be zero exactly when the post was lost.
        Assert.Equal(status == Status.Commoner, (Player.官职序号, Player.爵位序号, Office.待做任务) == (0, 0, 0));
    }

    [Fact]
    public void Resigning_clears_points_and_years_but_not_merit_or_rights()
    {
        // The points start negative to show that they are reset to 0, not merely reduced.
        Prepared.Duke();
        (Player.政绩值, Player.军功值, Player.功勋值, Player.爵位世袭) = (-5, 9, 1000, true);
        (Office.待做任务, Office.代处理权限, Office.代处理状态) = (3, true, true);

        Game.Press("官爵", "辞官", "确定");

        Assert.Equal((Status.Commoner, OfficeBranch.None, TitleBranch.None), (Player.身份序号, Player.官职体系, Player.爵位体系));
        Assert.Equal((0, 0, 0, 0), (Player.政绩值, Player.军功值, Player.官职上任年数, Office.待做任务));
        Assert.Equal((1000, true, true, false), (Player.功勋值, Player.爵位世袭, Office.代处理权限, Office.代处理状态));
        Assert.Equal(Level.Screen, Game.Top.Level);
        Assert.DoesNotContain("待处理任务", Game.TopText);
    }

    [Fact]
    public void A_deputy_clears_the_tasks_only_after_the_backlog_is_judged()
    {
        Prepared.Official(15);
        (Office.待做任务, Player.政绩值) = (12, 0);
        Game.Press("官爵", "任务代处理");
        Assert.Equal("您的官职品级低于正二品！", Popup);

        Player.官职序号 = 16;
        Game.Confirm("任务代处理");
        Game.WatchAd();
        // After the advertisement this confirmation leaves the right owned but the deputy off; the
        // next one switches him on.
        Game.Confirm("任务代处理");
        Assert.Contains("代处理权限:已拥有\n代处理状态:未开启", Game.TopText);

        Game.Confirm("任务代处理");
        Assert.Contains("代处理状态:已开启", Game.TopText);

        Game.Press("关闭", "完成回合");
        // The backlog of 12 costs one point before the deputy clears it at 20 points a task. In
        // the reverse order the result would be 240.
        Assert.Equal((0, 12 * 20 - 1), (Office.待做任务, Player.政绩值));
    }

    [Theory]
    [InlineData(29, 0, 0, 0)]
    [InlineData(30, 20, 0, 0)]
    [InlineData(39, 20, 0, 0)]
    [InlineData(40, 0, 1, 0)]
    [InlineData(49, 0, 1, 0)]
    [InlineData(50, 0, 0, 22)]
    [InlineData(100, 0, 0, 22)]
    public void A_tour_pays_by_its_draw(int draw, int merit, int workers, int points)
    {
        // The copper pays for exactly one tour at grade 18, so the second is refused and must not
        // use up an allowance: 15 falls only to 14.
        Prepared.Official(18);
        (Player.铜钱, Player.功勋值, Player.政绩值) = (148_862, 0, 0);
        GuanjueManager.Instance.出巡次数恢复逻辑();
        // Draws up to 29 bring nothing, 30 to 39 merit, 40 to 49 a worker, and from 50 on points.
        Luck.Next(draw);

        Game.Press("官爵", "官职职权", "出巡", "确定", "出巡", "确定");

        Assert.Equal((merit, workers, points, 0), (Player.功勋值, Player.人力资源池, Player.政绩值, Player.铜钱));
        Assert.Equal("您的铜钱不足！", Popup);
        Assert.Contains("可出巡次数:14次", Game.TopText);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 5)]
    public void A_tour_needs_a_grade_and_an_allowance(int grade, int tours)
    {
        // With money out of the question, either missing condition alone gives the same refusal.
        Prepared.Rich();
        (Player.官职序号, Player.官职可出巡次数) = (grade, tours);

        AssertRefused("您的可出巡次数不足！", GuanjueManager.Instance.官职_出巡逻辑);
    }
}
