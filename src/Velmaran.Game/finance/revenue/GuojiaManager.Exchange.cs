/*
 * Swaps silver and copper within the treasury. A button checks the amount and asks; consent runs a
 * second method that hands Exchange both sides by reference, so one routine serves both
 * directions. The amounts are read afresh from the input at each use.
 */
namespace Velmaran.Game;

// The treasury changes silver and copper at the bank's rate. The typed amount is silver in both directions.
partial class GuojiaManager
{
    Int128 SilverExchanged => 户部_银钱互换输入框.Amount;

    /// <summary>
    /// Int128 because the product can pass a long: 18 digits of silver at a rate of 1000 make 21.
    /// </summary>
    Int128 CopperExchanged => SilverExchanged * BankData.Instance.银钱互换比例;

    void 控制户部银钱互换界面显示()
    {
        户部_银钱互换输入框.Text = "";
        户部_银钱互换界面.Show();
    }

    void 户部_银换钱()
    {
        if (!RefuseExchange(Treasury.LacksSilver))
            TiShiManager.Instance.打开提示($"您确定要将国库白银*{SilverExchanged}两换为国库铜钱*{CopperExchanged}文吗？", 户部_银换钱逻辑);
    }

    void 户部_银换钱逻辑() =>
        Exchange(SilverExchanged, ref State.Country.国库储银, CopperExchanged, ref State.Country.国库储钱, Treasury.LacksSilver);

    void 户部_钱换银()
    {
        if (!RefuseExchange(Treasury.LacksCopper))
            TiShiManager.Instance.打开提示($"您确定要将国库铜钱*{CopperExchanged}文换为国库白银*{SilverExchanged}两吗？", 户部_钱换银逻辑);
    }

    void 户部_钱换银逻辑() =>
        Exchange(CopperExchanged, ref State.Country.国库储钱, SilverExchanged, ref State.Country.国库储银, Treasury.LacksCopper);

    void Exchange(Int128 paid, ref long source, Int128 received, ref long target, string shortage)
    {
        // Checked again at consent. Paying out the exact balance is allowed and leaves 0.
        if (RefuseExchange(shortage) || Refuse.When(source < paid, shortage))
            return;
        (source, target) = (source.Minus(paid), target.Plus(received));
        UI.弹出提示("互换完成！");
    }

    /// <summary>No amount, or more copper than any treasury can hold.</summary>
    bool RefuseExchange(string shortage) =>
        Refuse.When(SilverExchanged < 1, "请您输入白银数！") || Refuse.When(CopperExchanged > long.MaxValue, shortage);
}
