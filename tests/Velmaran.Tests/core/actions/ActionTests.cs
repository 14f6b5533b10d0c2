/*
 * Plays the deeds, the guessing game and the quiz of the action panel, and checks what they cost,
 * pay and report. Do opens a deed's question, queues the random draws and confirms, so a test
 * fixes the outcome by its draws. Points and purse are often set directly beforehand, so that the
 * sums compared afterwards are exact.
 */
namespace Velmaran.Tests;

public class ActionTests : GameTest
{
    /// <summary>
    /// The test framework builds a new instance for each case, so each begins with the panel open.
    /// </summary>
    public ActionTests() => Game.Press("行动");

    static XingdongManager Actions => XingdongManager.Instance;

    [Theory]
    [InlineData("打杂", 60, "打杂完成！您获得了铜钱60文！", 60, 0, 0, 0)]
    [InlineData("赈济", 2, "赈济完成！您的名望值提高了2点！", 0, 2, 0, 0)]
    [InlineData("观赏戏曲", 3, "观赏戏曲完成！您的心情值提高了3点！", 0, 0, 3, 0)]
    [InlineData("行善", 3, "行善完成！您的德行值提高了3点！", 0, 0, 0, 3)]
    public void A_deed_costs_a_point_and_pays(string deed, int draw, string report, int copper, int fame, int mood, int virtue)
    {
        (Player.铜钱, Player.名望值, Player.心情值, Player.德行值) = (0, 0, 0, 0);

        Do(deed, draw);

        Assert.Equal(report, Popup);
        Assert.Equal((copper, fame, mood, virtue), ((int)Player.铜钱, Player.名望值, Player.心情值, Player.德行值));
        Assert.Contains("行动点\n5\n", Game.TopText);
    }

    [Fact]
    public void A_labourers_grandson_earns_double()
    {
        (Player.祖父身世, Player.铜钱) = (Grandfather.Labourer, 0);
        Do("打杂", 41);
        Assert.Equal(82, Player.铜钱);
    }

    /// <summary>
    /// The rolls stand at the edges of the bands: 49 leaves 1 copper, 50 and 69 give 2, 70 and 94
    /// give 10, 95 and 97 give one silver, and 98, 99 and 100 give 5, 10 and 100. There are as many
    /// points as cases, since each round spends one.
    /// </summary>
    [Fact]
    public void Begging_pays_by_the_roll()
    {
        (int Roll, long Copper, long Silver)[] cases =
            [(49, 1, 0), (50, 2, 0), (69, 2, 0), (70, 10, 0), (94, 10, 0), (95, 0, 1), (97, 0, 1), (98, 0, 5), (99, 0, 10), (100, 0, 100)];
        (Player.祖父身世, Actions.行动点) = (Grandfather.Beggar, cases.Length);

        foreach (var (roll, copper, silver) in cases)
        {
            (Player.铜钱, Player.白银) = (0, 0);
            Do("打杂", 1, roll);
            Assert.Equal((copper, silver), (Player.铜钱, Player.白银));
        }
    }

    [Fact]
    public void A_beggars_save_holds_the_spent_point_but_not_the_alms()
    {
        (Player.祖父身世, Player.白银) = (Grandfather.Beggar, 0);
        Do("打杂", 0, 100);
        Assert.Equal(["存档保存成功！", "由于特性，你乞讨到了白银*100两！"], Game.Popups);

        // The save was made after the point was spent and before the alms were paid, so loading it
        // brings back 5 points and no silver.
        CunDangManager.Instance.读取存档(1);

        Assert.Equal((5, 0L), (Actions.行动点, Player.白银));
    }

    [Theory]
    [InlineData("打杂")]
    [InlineData("赈济")]
    [InlineData("观赏戏曲")]
    [InlineData("行善")]
    [InlineData("知识问答")]
    public void Without_points_both_the_question_and_its_answer_refuse(string deed)
    {
        Game.PressIn("进行", deed);
        Actions.行动点 = 0;
        // Taken after the points are set to zero, so that the comparison covers nothing but the
        // two refusals.
        var before = Snapshot();

        Game.Press("确定");
        Assert.Equal(["您的行动点不足！"], Game.Popups);
        Game.PressIn("进行", deed);
        Assert.Equal(["您的行动点不足！"], Game.Popups);

        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void Guessing_goes_on_until_the_points_run_out()
    {
        (Actions.行动点, Player.铜钱) = (2, 0);
        Game.PressIn("进行", "猜数字");
        // The first guess of 8 meets an 8 and wins 88 copper, the second meets a 1 and loses; the
        // third finds no points left.
        Luck.Next(8, 1);

        Game.Press("8");
        Assert.Contains("开出数字:8\n您的数字:8\n您猜对了，获得铜钱*88文！", Game.TopText);
        Game.Press("8");
        Assert.Equal("很遗憾，您猜错了！", Popup);
        Game.Press("8");

        Assert.Equal(("您的行动点不足！", 88L), (Popup, Player.铜钱));
        Assert.Contains("行动点\n0\n", Game.TopText);
    }

    [Theory]
    [InlineData("A", "恭喜您答对了，获得铜钱*120文！", 120)]
    [InlineData("D", "很遗憾，您答错了！", 0)]
    public void An_answer_ends_the_quiz_and_its_countdown(string answer, string verdict, long copper)
    {
        Player.铜钱 = 0;
        Do("知识问答", 8, 120);
        Assert.Contains("明朝的最后一位皇帝是?", Game.TopText);

        Game.Press(answer);
        Assert.Equal(verdict, Popup);
        // A late answer, sent past the closed panel, must not pay again, and the wait outlasts the
        // ten-second countdown, so a timer still running would show its message.
        Actions.知识问答_选择选项("A");
        Game.Wait(20);

        Assert.Equal((null, copper), (Popup, Player.铜钱));
    }

    [Fact]
    public void The_quiz_runs_out_by_itself_and_uses_up_the_month()
    {
        Do("知识问答");
        // Escape must not end the quiz; after 9.5 seconds the remaining half second is shown
        // rounded up as 1s.
        Game.Strike(Key.Escape);
        Game.Wait(9.5);
        Assert.Contains("\n1s\n", Game.TopText);

        Game.Wait(0.5);
        Assert.Equal("您未能在规定时间内回答问题！", Popup);
        Game.PressIn("进行", "知识问答");
        Assert.Equal("您本月已经答过题了！", Popup);
        // Calling the logic without the button must be refused as well, and 5 points left show
        // that one attempt was charged.
        Actions.行动界面_知识问答逻辑();

        Assert.Equal(("您本月已经答过题了！", 5), (Popup, Actions.行动点));
    }

    /// <summary>
    /// The draws are queued between question and confirmation, so they are the next ones the
    /// confirmed deed takes.
    /// </summary>
    void Do(string deed, params int[] draws)
    {
        Game.PressIn("进行", deed);
        Luck.Next(draws);
        Game.Press("确定");
    }
}
