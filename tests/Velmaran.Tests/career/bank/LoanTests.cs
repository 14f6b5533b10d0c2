/*
 * Takes a loan on farmland through repayment, refusal, interest and forfeit. The constructor runs
 * before each test case and leaves the loan panel open, so Borrow and Repay only type and confirm.
 * Loan reads debt, pledged land and days left in one tuple, all zero when no loan is running.
 */
namespace Velmaran.Tests;

public class LoanTests : GameTest
{
    public LoanTests()
    {
        (Clan.农田, Player.铜钱) = (10, 0);
        Game.Press("钱庄", "借款");
    }

    static (long Debt, long Land, int Days) Loan =>
        (BankData.Instance.返回借款数额(), BankData.Instance.返回借款抵押农田(), BankData.Instance.返回借款剩余天数());

    [Theory]
    [InlineData(10, 1000, 80_000)]
    [InlineData(123_457, 1001, 988_643_648)]
    public void Land_is_lent_on_at_two_fifths_in_single_precision(long land, int ratio, long lent)
    {
        (Clan.农田, BankData.Instance.银钱互换比例) = (land, ratio);

        Borrow(land);

        // A pledge yields 8 copper per unit of land and of the silver price. For 123,457 at 1001
        // that is 988,643,656 exactly, but a float of this size moves in steps of 64, hence
        // 988,643,648.
        Assert.Equal((lent, land, 120), Loan);
        Assert.Equal((lent, 0), (Player.铜钱, Clan.农田));
    }

    [Fact]
    public void Only_idle_land_is_taken_and_for_one_loan_at_a_time()
    {
        Clan.农田状态 = FarmlandUse.Farmed;
        // The land is farmed as well, but asking for 11 of 10 is refused for the amount first.
        Borrow(11);
        Assert.Equal("您的农田亩数不足！", Popup);
        Borrow(5);
        Assert.Equal("您的农田不为闲置状态！", Popup);

        Clan.农田状态 = FarmlandUse.Idle;
        Borrow(5);
        Borrow(5);
        Assert.Equal("您还有未还数额，不可再借！", Popup);
        Assert.Equal((40_000, 5, 120), Loan);
    }

    [Fact]
    public void The_land_comes_back_with_the_last_coin()
    {
        Borrow(10);
        Repay(79_999);
        Assert.Equal((1, 10, 120), Loan);
        // One coin of the loan is still in the purse, so it is emptied to provoke the refusal.
        Player.铜钱 = 0;
        Repay(1);
        Assert.Equal("您的铜钱不足！", Popup);

        Player.铜钱 = 1;
        Repay(1);

        Assert.Equal((0, 0, 0), Loan);
        Assert.Equal((0, 10), (Player.铜钱, Clan.农田));
    }

    [Theory]
    [InlineData("80001", "您没有这么多的借款！")]
    [InlineData("", "请您输入还款数额！")]
    public void The_confirmed_repayment_tests_its_amount_again(string changed, string refusal)
    {
        Borrow(10);
        Prepared.Rich();
        Game.Type(2, "1");
        var input = Game.Inputs.Last();
        Game.Press("还款");
        // The amount was valid when the question opened, so these refusals can only come from the
        // check made on confirming.
        input.Text = changed;

        Game.Press("确定");

        Assert.Equal((refusal, 80_000), (Popup, Loan.Debt));
    }

    [Fact]
    public void Interest_compounds_monthly_until_the_land_is_forfeit()
    {
        Borrow(10);
        // The game starts on the 1st, so both calls charge 12 percent: 80,000, then 89,600, then
        // 100,352. The 117 calls on day 2 add no interest and leave one day of 120.
        BankManager.Instance.借款后续判断();
        BankManager.Instance.借款后续判断();
        Today.日 = 2;
        for (var day = 3; day < 120; day++)
            BankManager.Instance.借款后续判断();
        Assert.Equal((100_352, 10, 1), Loan);

        BankManager.Instance.借款后续判断();

        Assert.Equal((0, 0, 0), Loan);
        // Only the land is taken; the borrowed copper stays with the player.
        Assert.Equal((80_000, 0), (Player.铜钱, Clan.农田));
        Assert.Contains("您抵押的农田被全部没收！", Game.TopText);
    }

    void Borrow(long land)
    {
        Game.Type(1, $"{land}");
        Game.Confirm("借款");
    }

    void Repay(long copper)
    {
        Game.Type(2, $"{copper}");
        Game.Confirm("还款");
    }
}
