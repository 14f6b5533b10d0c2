/*
 * Trades silver and copper at the rate kept in BankData, and lets that rate drift. 互换界面_兑换 shows a
 * quote and asks; 互换界面_兑换逻辑 then quotes again and hands over to SellSilver or BuySilver. Both get
 * their figures from QuoteExchange, so the question and the trade follow the same sums. The fee is
 * in copper whichever way the exchange goes.
 */
namespace Velmaran.Game;

// Changing silver and copper, and the price of silver.
partial class BankManager
{
    const int SilverToCopper = 0;
    const double FeeRate = 0.03;

    /// <summary>
    /// Moves the rate by 5 to 15 on a one in 51 chance. The direction is matched with the limit, as
    /// only a fall can reach the lower one and only a rise the upper. Falling from 905 by 10 gives
    /// 895, which is redrawn from 930 to 980; rising from 1115 by 5 gives 1120, redrawn from 980 to
    /// 1110. Starting at 1000, the rate thus stays between 901 and 1119.
    /// </summary>
    public void 银钱比例波动逻辑()
    {
        if (!Dice.OneIn(51))
            return;

        var falls = Dice.Between(0, 1) == 1;
        var step = Dice.Between(5, 15);
        var ratio = Bank.银钱互换比例 + (falls ? -step : step);
        Bank.银钱互换比例 = (falls, ratio) switch
        {
            (true, <= 900) => Dice.Between(930, 980),
            (false, >= 1120) => Dice.Between(980, 1110),
            _ => ratio,
        };
        UI.新增日志($"白银与铜钱的互兑比例发生了变化,现为白银1两:铜钱{Bank.银钱互换比例}文！");
    }

    void 控制互换界面显示()
    {
        更新UI();
        互换界面.Show();
    }

    /// <summary>
    /// Also fills the figure on the bank's main panel.
    /// </summary>
    void 更新互换界面UI()
    {
        银钱兑换比例显示.Text = $"白银兑铜钱当前比例\r\n(1两:{Bank.银钱互换比例}文)";
        ratioSummary.Text = $"{Bank.银钱互换比例}文/两";
    }

    void 互换界面_兑换()
    {
        if (QuoteExchange() is not var (silver, copper, fee))
            return;

        var question = 预兑换币种选择框.Value == SilverToCopper
            ? $"您将会消耗白银*<color=red>{silver}</color>两兑换铜钱*<color=green>{copper}</color>文"
            : $"您将会消耗铜钱*<color=red>{copper}</color>文兑换白银*<color=green>{silver}</color>两";
        TiShiManager.Instance.打开提示($"{question}\r\n此次兑换需花费铜钱*<color=red>{fee}</color>文！", 互换界面_兑换逻辑);
    }

    void 互换界面_兑换逻辑()
    {
        // Quoted anew instead of passed on from the prompt, so the trade uses the amount and rate
        // of this moment.
        if (QuoteExchange() is not var (silver, copper, fee))
            return;

        if (预兑换币种选择框.Value == SilverToCopper)
            SellSilver(silver, copper, fee);
        else
            BuySilver(silver, copper, fee);
    }

    /// <summary>The typed silver, its worth in copper and the fee; null, with a refusal, if nothing is typed.</summary>
    (long Silver, Int128 Copper, Int128 Fee)? QuoteExchange()
    {
        var silver = 兑换金额输入框.Amount;
        if (Refuse.When(silver <= 0, "请您输入白银数！"))
            return null;

        var copper = silver * Bank.银钱互换比例;
        // The fee is cut to whole copper: 1 tael at 950 is worth 950, with a fee of 28 of 28.5.
        // Selling that tael brings 922, buying it costs 978.
        return ((long)silver, copper, (Int128)((double)copper * FeeRate));
    }

    static void SellSilver(long silver, Int128 copper, Int128 fee)
    {
        if (!Purse.TryPaySilver(silver, $"您的白银不足{silver}两！"))
            return;

        // Credited as one sum, so that the fee is not taken from a purse that has stopped at its limit.
        PlayerData.Instance.增加玩家铜钱(long.CreateSaturating(copper - fee));
        UI.系统提示(
            $"兑换成功\r\n您消耗白银*<color=red>{silver}</color>两\r\n兑换铜钱*<color=green>{copper}</color>文\r\n此次兑换花费铜钱*<color=red>{fee}</color>文！\r\n");
    }

    static void BuySilver(long silver, Int128 copper, Int128 fee)
    {
        // Price and fee are one payment, so a purse that covers only the price is refused before
        // anything is taken.
        if (!Purse.TryPayCopper(copper + fee, $"您的铜钱不足{copper + fee}文！"))
            return;

        PlayerData.Instance.增加玩家白银(silver);
        UI.系统提示(
            $"您消耗铜钱*<color=red>{copper}</color>文\r\n兑换白银*<color=green>{silver}</color>两\r\n此次兑换花费铜钱*<color=red>{fee}</color>文！");
    }
}
