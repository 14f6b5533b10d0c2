/*
 * Covers the bank's exchange of silver and copper, the drifting price between them, and shares in
 * the bank. Exchanges and share purchases go through the screen, while price and dividend are
 * driven by calling BankManager with queued draws. Bank is the live data object, which tests also
 * change while a question is open.
 */
namespace Velmaran.Tests;

public class ExchangeAndSharesTests : GameTest
{
    static BankData Bank => BankData.Instance;

    [Theory]
    [InlineData("白银换铜钱", 0, 10, 9700, 0, null)]
    [InlineData("白银换铜钱", 0, 9, 0, 9, "您的白银不足10两！")]
    [InlineData("铜钱换白银", 10_300, 0, 0, 10, null)]
    [InlineData("铜钱换白银", 10_299, 0, 10_299, 0, "您的铜钱不足10300文！")]
    public void The_fee_is_copper_in_both_directions(
        string direction, long copper, long silver, long copperAfter, long silverAfter, string? refusal)
    {
        // The typed 10 is silver both ways. At 1000 copper each, 3 percent is taken from the
        // copper received, giving 9700, or added to the copper paid, giving 10300.
        Prepared.Rich(copper, silver);
        Game.Press("钱庄", "互换");
        Game.Pick(1, direction);
        Game.Type(1, "10");

        Game.Confirm("兑换");

        Assert.Equal((copperAfter, silverAfter, refusal), (Player.铜钱, Player.白银, Popup));
    }

    [Fact]
    public void A_fortune_in_silver_fills_the_purse_to_its_limit()
    {
        Prepared.Rich(0, Prepared.HugeSum);
        Game.Press("钱庄", "互换");
        Game.Type(1, $"{Prepared.HugeSum}");

        Game.Confirm("兑换");

        // The copper due exceeds a long, so the purse stops at long.MaxValue instead of wrapping,
        // and the silver is still spent.
        Assert.Equal((long.MaxValue, 0), (Player.铜钱, Player.白银));
    }

    [Fact]
    public void The_confirmed_exchange_tests_its_amount_again()
    {
        Game.Press("钱庄", "互换");
        Game.Type(1, "10");
        var input = Game.Inputs.Single();
        Game.Press("兑换");
        // Changing the field behind the open question shows that the confirmation reads it again.
        input.Text = "0";

        Game.Press("确定");

        Assert.Equal("请您输入白银数！", Popup);
    }

    [Theory]
    [InlineData(1000, new[] { 50 }, 1000)]
    [InlineData(906, new[] { 0, 1, 5 }, 901)]
    [InlineData(905, new[] { 0, 1, 5, 930 }, 930)]
    [InlineData(1114, new[] { 0, 0, 5 }, 1119)]
    [InlineData(1115, new[] { 0, 0, 5, 1110 }, 1110)]
    public void The_price_of_silver_wanders_within_its_band(int before, int[] draws, int after)
    {
        Bank.银钱互换比例 = before;
        // The first draw decides whether the price moves, the second the direction (0 up, 1 down),
        // the third the step. From 905 a step of 5 down would reach 900, outside the band, so a
        // fourth draw of 930 becomes the price itself.
        Luck.Next(draws);

        BankManager.Instance.银钱比例波动逻辑();

        Assert.Equal(after, Bank.银钱互换比例);
        Assert.Equal(after != before, Log.Contains($"现为白银1两:铜钱{after}文！"));
    }

    [Fact]
    public void Five_shares_are_the_most_even_when_the_question_is_already_open()
    {
        (Player.白银, Bank.钱庄持有股份) = (199_999, 3);
        Game.Press("钱庄", "分成");
        // A share costs 100,000 silver, so 199,999 buys one and falls a single coin short of the
        // next.
        Game.Confirm("入股");
        Assert.Contains("拥有股份:4股", Game.TopText);
        Game.Confirm("入股");
        Assert.Equal("您的白银不足！", Popup);

        Game.Press("入股");
        (Player.白银, Bank.钱庄持有股份) = (100_000, 5);
        Game.Press("确定");
        Assert.Equal(("您最多拥有5股！", 100_000), (Popup, Player.白银));
        Game.Press("入股");
        Assert.Equal("您最多拥有5股！", Popup);
    }

    [Theory]
    [InlineData(1, 7500)]
    [InlineData(2, 0)]
    public void Shares_pay_at_the_New_Year(int month, long dividend)
    {
        (Bank.钱庄持有股份, Player.白银, Today.月) = (5, 0, month);
        // The draw is the dividend of one share: 5 shares at 1500 give 7500 silver.
        Luck.Next(1500);

        BankManager.Instance.每日执行逻辑();

        Assert.Equal(dividend, Player.白银);
    }
}
