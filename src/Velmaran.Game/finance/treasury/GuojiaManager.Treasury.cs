namespace Velmaran.Game;

// What flows into and out of the treasury.
partial class GuojiaManager
{
    /// <summary>A month's spending: one tael for every soldier.</summary>
    public long 获取国库支出白银() => State.返回国家兵力();

    /// <summary>Paid whatever the balance: the treasury may run into debt.</summary>
    public void 每月国库支出()
    {
        var silver = 获取国库支出白银();
        State.扣除国库白银(silver);
        if (PlayerData.Instance.IsEmperor)
            UI.新增日志($"启禀皇上，国库花费白银{silver}两用于必要支出！");
    }

    /// <summary>Moves the whole amount, or nothing if the source holds less.</summary>
    static bool TryTransfer(Int128 amount, ref long source, ref long target)
    {
        if (source < amount)
            return false;
        (source, target) = (source.Minus(amount), target.Plus(amount));
        return true;
    }

    static bool RefuseNoAmount(AmountInput input) => Refuse.When(input.Amount < 1, "请您输入数值！");
}
