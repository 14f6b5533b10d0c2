/*
 * Runs the shop screens and works on the list and the uncollected copper held in ChanyeData.
 * Opening a shop and collecting the income each take two steps: a handler that refuses or asks,
 * and a second method, handed to the prompt, that does the work. The kind chosen in the first step
 * reaches the second through a field.
 */
namespace Velmaran.Game;

/// <summary>The player's shops, one of each kind at most. They have nothing to do with the workshops.</summary>
public sealed partial class ChanyeManager : SceneObject<ChanyeManager>
{
    const float TaxRate = 0.1f;

    /// <summary>
    /// Carries the chosen kind from 产业开设 to 产业开设逻辑, as the prompt's callback takes no argument; 0
    /// stands for no choice.
    /// </summary>
    int 预开设产业号;

    static ChanyeData Shops => ChanyeData.Instance;

    public void 控制产业界面显示()
    {
        更新产业界面UI();
        刷新产业列表();
        产业界面.Show();
    }

    /// <summary>A day's takings. Left out of the daily loop on purpose: shops yield nothing at present.</summary>
    public void 产业制造收益()
    {
        foreach (var shop in Shops.产业列表)
        {
            var kind = ShopTable.Of(shop.序号);
            Shops.产业待提取收益 = Shops.产业待提取收益.Plus(Dice.Between(kind.IncomeMin, kind.IncomeMax));
        }
    }

    static string 返回产业名称(int 序号) => ShopTable.Of(序号).Name;

    static string 返回产业日收入(int 序号) => $"{ShopTable.Of(序号).IncomeMin}～{ShopTable.Of(序号).IncomeMax}";

    /// <summary>
    /// A shop's id is its kind, so finding the id means that the kind is already open.
    /// </summary>
    static bool 检查可否开设产业(int 序号) => Shops.产业列表.FindById(序号) is null;

    void 更新产业界面UI() => 产业待提取收益显示.Text = $"产业待提取收益\r\n{Shops.产业待提取收益}文";

    void 刷新产业列表()
    {
        产业列表父物体.Clear();
        foreach (var shop in Shops.产业列表)
            产业列表父物体.Add(返回产业名称(shop.序号), $"日收益(铜钱)\r\n{返回产业日收入(shop.序号)}");
    }

    void 控制产业开设界面显示()
    {
        LabelKindButtons();
        产业开设界面.Show();
    }

    void LabelKindButtons()
    {
        // Pairs by position: the first tile gets the first row. The label is rewritten each time
        // because an opened kind shows a mark in place of its price.
        foreach (var (kind, button) in ShopTable.Rows.Zip(kindButtons))
        {
            var offer = 检查可否开设产业(kind.Kind) ? $"<color=blue>白银{kind.Price}两</color>" : "<color=green>已开设</color>";
            button.Face.Text = $"<size=32>{kind.Name}</size>\r\n{offer}";
        }
    }

    void 产业开设(int 序号)
    {
        if (Refuse.When(!检查可否开设产业(序号), "同类型产业只能开设一家！"))
            return;

        预开设产业号 = 序号;
        TiShiManager.Instance.打开提示("您确定要开设该产业吗？", 产业开设逻辑);
    }

    void 产业开设逻辑()
    {
        var kind = ShopTable.Of(预开设产业号);
        // Payment comes before the shop is added, so a failed payment leaves the list as it was.
        if (!Purse.TryPaySilver(kind.Price, $"您的白银不足{kind.Price}两！"))
            return;

        UI.弹出提示($"您成功开设了{kind.Name}！");
        Shops.新增产业(kind.Kind, kind.Name);
        SoundManager.Instance.播放支出音效();
        // The opening panel is still up, so its tiles are rewritten to mark this kind as opened.
        LabelKindButtons();
    }

    void 提取产业收益()
    {
        if (!Refuse.When(Shops.产业待提取收益 <= 0, "您的产业还没有任何收益！"))
            TiShiManager.Instance.打开提示("您确定要提取全部收益吗？\r\n这将缴纳10%的税收。", 提取产业收益逻辑);
    }

    void 提取产业收益逻辑()
    {
        var income = Shops.产业待提取收益;
        // The cast drops the fraction, in the player's favour: an income of 205 gives a tax of 20
        // and leaves 185. The player's share is found by subtraction, so both parts add up to the
        // income.
        var tax = (long)(income * TaxRate);
        PlayerData.Instance.增加玩家铜钱(income - tax);
        UI.系统提示(
            $"您成功提取产业收益\r\n总收益(铜钱):<color=blue>{income}</color>文\r\n税收缴纳(10%):<color=red>{tax}</color>文\r\n最终获得(铜钱):<color=green>{income - tax}</color>文");
        UI.弹出提示("提取成功！");
        State.增加国库铜钱(tax);
        // Cleared only after both shares are paid out, and before the label is rewritten, which
        // then shows 0.
        Shops.产业待提取收益 = 0;
        SoundManager.Instance.播放收入音效();
        更新产业界面UI();
    }
}
