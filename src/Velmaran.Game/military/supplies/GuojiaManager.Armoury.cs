/*
 * Lists the armoury's stocks and buys more with treasury silver. The order isn't stored:
 * OrderedMunition, OrderedPieces and OrderCost read the form each time, so the question and the
 * purchase each work from what it holds at that moment.
 */
namespace Velmaran.Game;

// The armoury's stocks, and buying more.
partial class GuojiaManager
{
    Munition OrderedMunition => (Munition)兵部_军器购买类型选择框.Value;

    Int128 OrderedPieces => 兵部_军器购买数量输入框.Amount;

    /// <summary>
    /// Int128 lets a huge amount be multiplied without overflow before it is compared; 3 ships at
    /// 2000 come to 6000.
    /// </summary>
    Int128 OrderCost => OrderedPieces * OrderedMunition.Price();

    public void 控制兵部军器总览界面显示()
    {
        刷新兵部军器总览列表();
        兵部_军器总览界面.Show();
    }

    public void 控制兵部军器购买界面显示()
    {
        ShowMunitionTerms();
        兵部_军器购买界面.Show();
    }

    public void 兵部_军器购买()
    {
        // A price that no treasury could hold is not worth a question.
        if (RefuseEmptyOrder() || (OrderCost > long.MaxValue && Treasury.RefuseShortOfSilver(OrderCost)))
            return;
        TiShiManager.Instance.打开提示(
            $"您确定要购买{OrderedPieces}{OrderedMunition.Unit()}{OrderedMunition.Name()}吗？\r\n这将从国库花费白银{OrderCost}两！",
            兵部_军器购买逻辑);
    }

    public void 兵部_军器购买逻辑()
    {
        // The form is read again after the prompt, so the amount is checked again, and stock is
        // added only once the silver is paid.
        if (RefuseEmptyOrder() || !Treasury.TryPaySilver(OrderCost))
            return;
        State.ChangeStock(OrderedMunition, OrderedPieces);
        UI.弹出提示("购买成功！");
        ShowMunitionTerms();
        更新国家界面UI();
    }

    void 刷新兵部军器总览列表()
    {
        销毁兵部军器总览列表();
        foreach (var item in Munitions.All)
            兵部_军器总览列表父物体.Add(item.Name(), $"{State.Country.Stock(item)}");
    }

    void 销毁兵部军器总览列表() => 兵部_军器总览列表父物体.Clear();

    bool RefuseEmptyOrder() => Refuse.When(OrderedPieces < 1, "请您输入数量！");

    void ShowMunitionTerms()
    {
        var (country, item) = (State.Country, OrderedMunition);
        munitionUnit.Text = item.Unit();
        munitionTermsNote.Text = $"每{item.Unit()}白银{item.Price()}两，武库现存{country.Stock(item)}{item.Unit()}。\r\n国库储银{country.国库储银}两。";
    }
}
