/*
 * Trades goods between the player's purse and the warehouse kept by NewChanyeManager. Picking a
 * row stores the good's number, and the trade panel works from that number and the typed quantity.
 * Buying and selling each ask first, then check again and act in the method ending in 逻辑. Both end
 * in FinishTrade, which redraws the two panels.
 */
namespace Velmaran.Game;

// Buying into the warehouse and selling out of it.
partial class HushiManager
{
    int 预操作互市号;

    static NewChanyeManager Workshops => NewChanyeManager.Instance;

    Int128 Quantity => 互市详情_输入框.Amount;

    /// <summary>
    /// Worked out on each use from the typed quantity and the listed price, so 3 pieces at 80 make
    /// 240. Int128 leaves room for a huge quantity to be refused instead of overflowing.
    /// </summary>
    Int128 TotalPrice => Quantity * 获取当前选择货物价格();

    public void 控制互市界面显示()
    {
        刷新互市列表();
        互市界面.Show();
    }

    void 刷新互市列表()
    {
        // Without this, a refresh after a trade would add each good a second time.
        销毁互市列表();
        foreach (var good in 互市列表)
        {
            互市列表父物体.Add(
                NoItem.Select(good.序号, 控制互市详情界面显示),
                good.名称,
                $"{good.上次价格}",
                good.当前价格 < good.上次价格 ? $"<color=red>{good.当前价格}</color>" : $"<color=green>{good.当前价格}</color>",
                $"{Workshops.获取货仓货物数量(good.序号)}");
        }
    }

    void 销毁互市列表() => 互市列表父物体.Clear();

    void 控制互市详情界面显示()
    {
        // Must be set before the panel is refreshed, which looks up the name, stock and price by
        // it.
        预操作互市号 = UI.统一序号;
        更新互市详情界面UI();
        互市详情_输入框.Text = "";
        互市详情界面.Show();
    }

    void 更新互市详情界面UI()
    {
        if (BorderGoodTable.Find(预操作互市号) is not { } good)
            return;

        互市详情_标题显示.Text = good.Name;
        互市详情_货物储备显示.Text = $"货仓储存:{Workshops.获取货仓数量(good.Id)}";
        priceLabel.Text = $"每件<color=blue>{获取当前选择货物价格()}</color>文";
        // FreeRoom below 0 is shown as 0.
        roomLabel.Text = $"货仓空位:{Math.Max(0, Workshops.FreeRoom)}";
    }

    /// <summary>
    /// Gives 0 if the picked number is not on the market's list.
    /// </summary>
    int 获取当前选择货物价格() => 互市列表.FindById(预操作互市号)?.当前价格 ?? 0;

    void 互市详情_买入()
    {
        if (!RefuseNoQuantity())
            TiShiManager.Instance.打开提示($"您确定要买入{互市详情_标题显示.Text}*{Quantity}吗？这将花费铜钱*{TotalPrice}文！", 互市详情_买入逻辑);
    }

    void 互市详情_买入逻辑()
    {
        // Copper and room are both checked before either changes, so a refused purchase leaves no
        // half-done trade. They also bound the casts below: the total is within the player's
        // copper, the quantity within the free room.
        if (RefuseNoQuantity()
            || Refuse.When(PlayerData.Instance.获取玩家铜钱() < TotalPrice, Purse.LacksCopper)
            || Refuse.When(Workshops.FreeRoom < Quantity, "货仓容量不足，请升级房屋！"))
        {
            return;
        }

        PlayerData.Instance.扣除玩家铜钱((long)TotalPrice);
        Workshops.增加货仓数量(预操作互市号, (int)Quantity);
        FinishTrade("买入成功！");
    }

    void 互市详情_卖出()
    {
        if (!RefuseNoQuantity())
            TiShiManager.Instance.打开提示($"您确定要卖出{互市详情_标题显示.Text}*{Quantity}吗？这将获得铜钱*{TotalPrice}文！", 互市详情_卖出逻辑);
    }

    void 互市详情_卖出逻辑()
    {
        // The quantity is at most the stock from here on, so the stock cannot fall below 0.
        if (RefuseNoQuantity() || Refuse.When(Workshops.获取货仓数量(预操作互市号) < Quantity, "您的货物不足！"))
            return;

        Workshops.扣除货仓数量(预操作互市号, (int)Quantity);
        PlayerData.Instance.增加玩家铜钱((long)TotalPrice);
        FinishTrade("卖出成功！");
    }

    bool RefuseNoQuantity() => Refuse.When(Quantity <= 0, "请输入货物数量！");

    /// <summary>
    /// Stock and free room have changed, so the open trade panel and the list behind it are both
    /// redrawn. The typed quantity stays, ready for another trade.
    /// </summary>
    void FinishTrade(string message)
    {
        UI.弹出提示(message);
        更新互市详情界面UI();
        刷新互市列表();
    }
}
