/*
 * Ends one turn on the eve of a month and checks that bank, market, workshop and guard all moved,
 * with the lowest draws.
 */
namespace Velmaran.Tests;

public class EconomyDayTests : GameTest
{
    [Fact]
    public void The_first_of_a_month_moves_the_whole_private_economy()
    {
        var (bank, works) = (BankData.Instance, NewChanyeManager.Instance);
        (bank.Loan.借款额, bank.Loan.剩余天数) = (1000, 50);
        (Clan.房屋等级, Clan.铜钱, works.产业货仓护卫状况) = (HouseLevel.Palace, 0, true);
        works.新增产业(Good.Tea, 1, 0, 1);
        Prepared.EveOf(1436, 2, 1);
        Luck.AlwaysLowest();

        Game.Press("完成回合");

        var tea = HushiManager.Instance.互市列表[0];
        Assert.Equal(tea.上次价格 + 1, tea.当前价格);
        // Twelve percent interest turns 1000 into 1120, and silver rises by 5 copper.
        Assert.Equal((1120, 49, 1005), (bank.Loan.借款额, bank.Loan.剩余天数, bank.银钱互换比例));
        Assert.Equal((1, false), (works.Warehouse.茶叶, works.产业货仓护卫状况));
        Assert.Contains("您的产业上月收入铜钱*15文！", Log);
    }
}
