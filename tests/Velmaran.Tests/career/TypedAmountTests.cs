/*
 * Types awkward amounts into the market and bank forms and checks that neither money nor goods
 * change. The theory takes one form per row and loops over Hostile; the fact follows one huge
 * price through its question and its refusal.
 */
namespace Velmaran.Tests;

public class TypedAmountTests : GameTest
{
    /// <summary>Nothing, and amounts that turn small or negative when they or their price wrap in 32 or 64 bits.</summary>
    static readonly string[] Hostile =
        ["", "0", "-", "4294967297", "2147483648", "18446744073709552", "9223372036854776", "999999999999999999"];

    [Theory]
    [InlineData("互市", "茶叶", null, 1, "买入")]
    [InlineData("互市", "茶叶", null, 1, "卖出")]
    [InlineData("钱庄", "存款", null, 1, "存入")]
    [InlineData("钱庄", "互换", "白银换铜钱", 1, "兑换")]
    [InlineData("钱庄", "互换", "铜钱换白银", 1, "兑换")]
    [InlineData("钱庄", "借款", null, 1, "借款")]
    [InlineData("钱庄", "借款", null, 2, "还款")]
    public void No_typed_amount_creates_money_or_goods(string screen, string panel, string? option, int input, string button)
    {
        (Clan.房屋等级, Clan.农田, Player.白银) = (HouseLevel.Palace, 10, 10);
        NewChanyeManager.Instance.Warehouse.茶叶 = 10;
        var before = Snapshot();
        Game.Press(screen, panel);
        if (option is not null)
            Game.Pick(1, option);

        // At 1000 copper per silver, 18446744073709552 costs 384 more than 2^64, so a wrapped
        // price would be 384 copper; 4294967297 cut to 32 bits would be 1.
        foreach (var amount in Hostile)
        {
            Game.Type(input, amount);
            Game.Press(button);
            // An amount may be refused at once or only after a question, and both routes must end
            // in a popup.
            if (Game.Top is Dialog)
            {
                Assert.DoesNotContain("-", Game.TopText);
                Game.Press("确定");
            }

            Assert.NotNull(Popup);
            Assert.Equal(before, Snapshot());
        }
    }

    [Fact]
    public void A_price_beyond_any_purse_is_named_in_full()
    {
        Game.Press("钱庄", "互换");
        Game.Pick(1, "铜钱换白银");
        Game.Type(1, "18446744073709552");

        Game.Press("兑换");
        Assert.Contains("铜钱*18446744073709552000文", Game.TopText);

        Game.Press("确定");
        // The price plus 3 percent is 19000146395920838560; the pattern leaves the last three
        // digits open.
        Assert.Matches(@"^您的铜钱不足19000146395920838\d{3}文！$", Popup);
    }
}
