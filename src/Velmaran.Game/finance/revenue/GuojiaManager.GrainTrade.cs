/*
 * Trades grain against the treasury's silver. Each direction has a method that asks and one that
 * acts on consent, and both test the least amount, as the input is read again each time. The
 * reserves label is rewritten on opening and after each trade.
 */
namespace Velmaran.Game;

// The treasury buys and sells grain at one fixed price.
partial class GuojiaManager
{
    /// <summary>The 斤 that are priced together, and the least that can be traded.</summary>
    const int GrainLot = 1000;

    const int TaelsPerGrainLot = 3;

    // Eighteen digits, even tripled, stay within a long.
    long GrainTraded => (long)户部_粮食买卖输入框.Amount;

    /// <summary>
    /// Multiplied before dividing, and rounded down: 1500 斤 make 4500 / 1000 = 4 taels. Dividing
    /// first would give only 3.
    /// </summary>
    long GrainTradePrice => GrainTraded * TaelsPerGrainLot / GrainLot;

    void 控制户部粮食买卖界面显示()
    {
        户部_粮食买卖输入框.Text = "";
        WriteGrainReserves();
        户部_粮食买卖界面.Show();
    }

    void 户部粮食买卖_粮食买入()
    {
        if (!RefuseSmallGrainPurchase())
            TiShiManager.Instance.打开提示($"您确定要买入粮食{GrainTraded}斤吗？这将从国库花费白银{GrainTradePrice}两！", 户部粮食买卖_粮食买入逻辑);
    }

    void 户部粮食买卖_粮食买入逻辑()
    {
        // Payment comes last in the test, so an amount too small takes no silver, and grain is
        // added only once it is paid.
        if (RefuseSmallGrainPurchase() || !Treasury.TryPaySilver(GrainTradePrice))
            return;
        State.增加国库粮食(GrainTraded);
        UI.弹出提示("粮食买入完成！");
        WriteGrainReserves();
    }

    void 户部粮食买卖_粮食卖出()
    {
        if (!RefuseSmallGrainSale())
            TiShiManager.Instance.打开提示($"您确定要卖出粮食{GrainTraded}斤吗？国库将收入白银{GrainTradePrice}两！", 户部粮食买卖_粮食卖出逻辑);
    }

    void 户部粮食买卖_粮食卖出逻辑()
    {
        if (RefuseSmallGrainSale() || Refuse.When(State.返回国家粮食() < GrainTraded, Treasury.LacksGrain))
            return;
        State.扣除国库粮食(GrainTraded);
        State.增加国库白银(GrainTradePrice);
        UI.弹出提示("粮食卖出完成！");
        WriteGrainReserves();
    }

    bool RefuseSmallGrainPurchase() => Refuse.When(GrainTraded < GrainLot, "至少买入1000斤！");

    bool RefuseSmallGrainSale() => Refuse.When(GrainTraded < GrainLot, "至少卖出1000斤！");

    void WriteGrainReserves() => 户部_国库储备显示.Text = $"国库储银:{State.返回国家白银()}两\r\n国库储粮:{State.返回国家粮食()}斤";
}
