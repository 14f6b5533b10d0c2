/*
 * Follows a bank deposit from the counter to its payout, loss or early withdrawal. The Deposit
 * helper goes through the screen, while BankManager's daily step or the turn button moves the term
 * on. Deposits reads the live list, so a test can shorten a term or add an entry directly.
 */
namespace Velmaran.Tests;

public class DepositTests : GameTest
{
    static List<存款属性> Deposits => BankData.Instance.存款列表;

    [Theory]
    [InlineData("低风险", 500, "【低风险低收益】最少需存入500！")]
    [InlineData("中风险", 10_000, "【中风险中收益】最少需存入1万！")]
    [InlineData("高风险", 200_000, "【高风险高收益】最少需存入20万！")]
    public void A_deposit_needs_its_minimum_and_the_copper(string risk, int minimum, string refusal)
    {
        // The purse holds exactly the minimum, so one coin less fails on the minimum and one coin
        // more fails on the copper.
        Player.铜钱 = minimum;
        Deposit(minimum - 1, risk);
        Assert.Equal(refusal, Popup);
        Deposit(minimum + 1, risk);
        Assert.Equal($"您不足{minimum + 1}文钱！", Popup);

        Deposit(minimum, risk);

        Assert.Equal(0, Player.铜钱);
        Assert.Contains($"存入日期 公元1436年1月1日   存入数额:{minimum}文 剩余天数:90天", Game.TopText);
    }

    [Theory]
    [InlineData("低风险", 90, 500, 6)]
    [InlineData("低风险", 180, 500, 7)]
    [InlineData("中风险", 365, 10_000, 350)]
    [InlineData("高风险", 365, 200_000, 12_400)]
    public void Interest_is_paid_once_on_the_day_after_the_term(string risk, int days, int amount, int interest)
    {
        Player.铜钱 = amount;
        Deposit(amount, risk, days);
        // Day 2 keeps the loop clear of the 15th, when a draw can shrink the deposit.
        Today.日 = 2;

        // These calls only bring the remaining days to 0; the payment takes one more call, so a
        // 90-day deposit is paid on the 91st.
        for (var day = 0; day < days; day++)
            BankManager.Instance.每日执行逻辑();
        Assert.Equal(0, Player.铜钱);
        BankManager.Instance.每日执行逻辑();

        Assert.Equal(amount + interest, Player.铜钱);
        Assert.Contains($"收益:{interest}文铜钱\n合计:{amount + interest}文铜钱", Game.TopText);
        Assert.Empty(Deposits);
    }

    [Fact]
    public void Deposits_that_mature_together_are_all_paid_by_the_turn()
    {
        Player.铜钱 = 2000;
        for (var i = 0; i < 4; i++)
            Deposit(500);
        Game.CloseAll();
        // The first two are neighbours, so a pass that removed entries while walking forward would
        // skip one. Number 3 stays and must lose just one day, from 90 to 89.
        Deposits[0].剩余天数 = Deposits[1].剩余天数 = Deposits[3].剩余天数 = 0;

        Game.Press("完成回合");

        Assert.Equal(3, Game.Popups.Count(text => text.EndsWith("的存款已到期！", StringComparison.Ordinal)));
        Assert.Equal((3, 89), (Assert.Single(Deposits).序号, Deposits[0].剩余天数));
    }

    [Theory]
    [InlineData(15, 1, 990)]
    [InlineData(15, 20, 999)]
    [InlineData(14, 1, 999)]
    public void Twice_a_month_a_deposit_may_lose_a_hundredth(int day, int draw, int left)
    {
        Player.铜钱 = 999;
        Deposit(999);
        Today.日 = day;
        Luck.Next(draw);

        BankManager.Instance.每日执行逻辑();

        // A hundredth of 999 is 9.99, cut to 9, which leaves 990. Draw 20 or the 14th leaves the
        // deposit whole, and then the log must stay silent too.
        Assert.Equal(left, Deposits[0].存款额);
        Assert.Equal(left < 999, Log.Contains("序号为1的存款受到风险损失，共9文铜钱！"));
    }

    [Fact]
    public void Taking_a_deposit_out_early_costs_a_fifth()
    {
        Player.铜钱 = 1499;
        Deposit(500);
        Deposit(999);

        Game.PressIn("取出", "序号:2");
        Game.Press("确定");

        // Four fifths of 999 is 799.2, paid as 799. The purse was emptied by the two deposits, so
        // it holds just that sum.
        Assert.Equal("您提前取出了799文铜钱！", Popup);
        Assert.Equal(799, Player.铜钱);
        Assert.Equal(1, Assert.Single(Deposits).序号);
        Assert.DoesNotContain("序号:2", Game.TopText);
    }

    [Theory]
    [InlineData(0, 3, 0, 1002, 0)]
    [InlineData(0, -1, 7, 1000, 0)]
    [InlineData(0, 0, 3, 1010, 0)]
    [InlineData(1, 0, 0, 0, 1012)]
    public void A_saved_deposit_that_the_counter_does_not_offer_is_still_paid(
        int currency, int risk, int term, long copper, long silver)
    {
        Player.铜钱 = 0;
        // The remaining days are left at 0, so the first daily step pays. An unknown risk or term
        // must still return at least the 1000, and currency 1 is paid in silver.
        Deposits.Add(new() { 序号 = 1, 币种 = currency, 业务类别 = risk, 存款期限 = term, 存款额 = 1000 });
        Luck.Next(0);

        BankManager.Instance.每日执行逻辑();

        Assert.Equal((copper, silver), (Player.铜钱, Player.白银));
        Assert.Empty(Deposits);
    }

    void Deposit(int amount, string risk = "低风险", int days = 90)
    {
        // Closing everything first lets a test deposit several times in a row, since the panel of
        // the last one stays open.
        Game.CloseAll();
        Game.Press("钱庄", "存款");
        Game.Pick(1, risk);
        Game.Pick(2, $"{days}天");
        Game.Type(1, $"{amount}");
        Game.Confirm("存入");
    }
}
