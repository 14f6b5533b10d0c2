/*
 * Strengthens the tie with a family picked in the ranking, by gifts of silver or by marrying off a
 * daughter. The numbers of the family and the daughter are kept in fields from the click until the
 * prompt is confirmed, and are then looked up again, so an entry that has gone ends the action
 * with nothing changed. Both ways raise goodwill and then refresh the ranking and the family's
 * panel.
 */
namespace Velmaran.Game;

// Courting another great family, with gifts or with a daughter's hand.
partial class JiazuManager
{
    int 预操作世家号;
    int 预操作联姻号;

    世家属性? ChosenFamily => JiazuData.Instance.FindFamily(预操作世家号);

    /// <summary>Each costs one 两 of silver and buys one point of goodwill.</summary>
    Int128 Gifts => 世家赠礼输入框.Amount;

    public void 打开家族排名详情界面()
    {
        // Copied into a field because the daughters' list reads its choice from the same shared
        // number later.
        预操作世家号 = UI.统一序号;
        if (!Refuse.When(预操作世家号 == JiazuData.OwnFamilyId, "不可打开自己的家族！"))
            控制世家详情界面显示();
    }

    public void 控制世家详情界面显示()
    {
        更新世家操作界面UI();
        家族世家操作界面.Show();
    }

    public void 更新世家操作界面UI()
    {
        familySeal.Text = 世家操作_名称显示.Text = JiazuData.Instance.获取世家家族名称(预操作世家号);
        世家操作_家族声望显示.Text = $"家族声望:{JiazuData.Instance.获取世家家族声望(预操作世家号)}";
        世家操作_关系显示.Text = $"关系:{JiazuData.Instance.获取世家家族关系(预操作世家号)}";
    }

    public void 控制世家赠礼界面显示()
    {
        世家赠礼输入框.Text = "";
        世家赠礼界面.Show();
    }

    public void 世家赠礼_赠送()
    {
        if (!RefuseNoGifts())
            TiShiManager.Instance.打开提示($"您确定要赠送{Gifts}份礼品给此家族吗？可提升双方关系值{Gifts}点，需花费白银{Gifts}两！", 世家赠礼_赠送逻辑);
    }

    public void 控制世家联姻界面显示()
    {
        刷新世家联姻列表();
        世家联姻界面.Show();
    }

    public void 世家联姻_确定联姻()
    {
        预操作联姻号 = UI.统一序号;
        TiShiManager.Instance.打开提示("您确定要将此女儿嫁出吗？家族联姻会使两个家族之间的关系更加亲密，同时亦会增加两个家族的声望！", 世家联姻_确定联姻逻辑);
    }

    bool RefuseNoGifts() => Refuse.When(Gifts <= 0, "请输入赠送礼品份数！");

    void 世家赠礼_赠送逻辑()
    {
        // Payment comes last, so no silver goes unless the count is positive and the family
        // exists. Five gifts take 5 silver and add 5 goodwill.
        if (RefuseNoGifts() || ChosenFamily is not { } family || !Purse.TryPaySilver(Gifts))
            return;
        family.关系值 = family.关系值.Plus(Gifts);
        更新世家操作界面UI();
        世家赠礼界面.Hide();
        刷新家族排名列表();
        UI.弹出提示("赠送成功！");
    }

    void 刷新世家联姻列表()
    {
        // Without clearing first, each refresh would add the same daughters again.
        销毁世家联姻列表();
        foreach (var daughter in Members.Where(member => member.IsMarriageableDaughter))
            世家联姻列表父物体.Add(NoItem.Select(daughter.序号, 世家联姻_确定联姻), daughter.姓名, $"{daughter.年龄}");
    }

    void 销毁世家联姻列表() => 世家联姻列表父物体.Clear();

    void 世家联姻_确定联姻逻辑()
    {
        if (JiazuData.Instance.FindMember(预操作联姻号) is not { } daughter || ChosenFamily is not { } family)
            return;
        JiluManager.Instance.新增记录($"女儿【{daughter.姓名}】嫁予{family.世家名称}子弟！");
        Members.Remove(daughter);

        // Drawn once and kept, so the figures in the message below are the ones that were applied.
        var (goodwill, ownGain, theirGain) = (Dice.Between(8, 15), Dice.Between(100, 165), Dice.Between(120, 165));
        family.总声望 = family.总声望.Plus(theirGain);
        family.关系值 = family.关系值.Plus(goodwill);
        JiazuData.Instance.设置家族基础声望(Clan.家族基础声望.Plus(ownGain));
        // The clan's own entry among the families holds a copy of its total prestige. It must be
        // renewed before the ranking is refreshed, or the clan would be sorted by its old figure.
        CopyOwnPrestige();

        世家联姻界面.Hide();
        Announce("您的女儿出嫁了！");
        UI.系统提示($"您的女儿出嫁了！\r\n您的家族与此家族关系+{goodwill}，同时您的家族声望+{ownGain}！");
        刷新家族排名列表();
        更新世家操作界面UI();
        刷新家族列表();
    }
}
