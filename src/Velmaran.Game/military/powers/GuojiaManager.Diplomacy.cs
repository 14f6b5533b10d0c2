/*
 * Handles the dealings with one foreign power, whose number 控制礼部势力详情界面显示 stores when its row is
 * chosen. Each button asks through a prompt, except marriage, which first opens a list of
 * daughters. The 逻辑 methods then look the power up again, refuse what doesn't apply, take any
 * payment and change relation or war state. EndDealing closes each completed dealing by reporting
 * it, hiding the detail and redrawing the ranking.
 */
namespace Velmaran.Game;

// War, peace, gifts and marriages.
partial class GuojiaManager
{
    const int WarRelation = -100;
    const int BestRelation = 300;
    const int MobilisationCost = 500_000;
    const int PeaceOfferCost = 1_000_000;
    const int StateGiftCost = 500_000;
    const int AllianceGain = 3;

    int 预操作势力号;
    int 预操作礼部联姻号;

    /// <summary>
    /// Looked up afresh on each use, because PowerHistory can take a power off the list; the
    /// dealings then find null and do nothing.
    /// </summary>
    势力属性? Counterpart => State.FindPower(预操作势力号);

    public void 控制礼部势力详情界面显示()
    {
        预操作势力号 = UI.统一序号;
        if (Refuse.When(预操作势力号 == PowerId.Own, "无需查看本国！"))
            return;
        更新礼部势力详情界面UI();
        礼部_势力详情界面.Show();
    }

    public void 礼部势力_宣战() =>
        TiShiManager.Instance.打开提示("您确定要向对方宣战吗？这将从国库支出白银50万两用于动员，且会降低民心*3并提高军心*1。", 礼部势力_宣战逻辑);

    public void 礼部势力_宣战逻辑()
    {
        // Payment stands last in the chain, so a missing power or an existing war ends the call
        // before any silver is spent.
        if (Counterpart is not { } power || Refuse.When(power.状态, "您与对方已处于战争状态！") || !Treasury.TryPaySilver(MobilisationCost))
            return;
        State.扣除国家民心(3);
        State.增加国家军心(1);
        (power.关系, power.状态) = (WarRelation, true);
        EndDealing("宣战成功！");
    }

    public void 礼部势力_议和() =>
        TiShiManager.Instance.打开提示("您确定要向对方议和吗？这将从国库支出白银100万两，有几率成功议和。", 礼部势力_议和逻辑);

    public void 礼部势力_议和逻辑()
    {
        if (Counterpart is not { } power || Refuse.When(!power.状态, "您与对方未处于战争状态！") || !Treasury.TryPaySilver(PeaceOfferCost))
            return;
        // The silver is already gone when the dice are thrown, so a failed offer costs the same as
        // an accepted one. Success sets the relation to 0, whatever it was before.
        var accepted = Dice.OneIn(2);
        if (accepted)
            (power.关系, power.状态) = (0, false);
        EndDealing(accepted ? "议和成功！" : "议和失败！");
    }

    public void 礼部势力_赠礼() =>
        TiShiManager.Instance.打开提示("您确定要向对方赠礼吗？这将从国库支出白银50万两，双方关系增加1～3点。", 礼部势力_赠礼逻辑);

    public void 礼部势力_赠礼逻辑()
    {
        if (Counterpart is not { } power
            || Refuse.When(power.关系 >= BestRelation, "双方关系已达到最高上限！")
            || !Treasury.TryPaySilver(StateGiftCost))
        {
            return;
        }

        var gain = Dice.Between(1, 3);
        Befriend(power, gain);
        EndDealing($"赠礼成功！双方关系+{gain}");
    }

    public void 礼部势力_联姻() => 控制礼部联姻界面显示();

    public void 礼部联姻_确定联姻()
    {
        预操作礼部联姻号 = UI.统一序号;
        TiShiManager.Instance.打开提示("您确定要将此女儿嫁出吗？双方关系+3", 礼部联姻_确定联姻逻辑);
    }

    public void 礼部联姻_确定联姻逻辑()
    {
        // The daughter is looked up again after the prompt; if she or the power is gone, nothing
        // is recorded or changed.
        if (Counterpart is not { } power || JiazuData.Instance.FindMember(预操作礼部联姻号) is not { } bride)
            return;
        JiluManager.Instance.新增记录($"女儿【{bride.姓名}】远嫁联姻！");
        Members.Remove(bride);
        Befriend(power, AllianceGain);
        EndDealing("联姻成功！");
    }

    void 更新礼部势力详情界面UI()
    {
        if (Counterpart is not { } power)
            return;
        counterpartSeal.Text = 礼部_势力详情名称显示.Text = power.名称;
        礼部_势力详情关系显示.Text = $"关系值\r\n{power.关系}";
        礼部_势力详情状态显示.Text = power.状态 ? "双方状态\r\n战争" : "双方状态\r\n和平";
    }

    void 控制礼部联姻界面显示()
    {
        刷新礼部联姻列表();
        礼部_联姻界面.Show();
    }

    void 刷新礼部联姻列表()
    {
        销毁礼部联姻列表();
        foreach (var daughter in Members.Where(member => member.IsMarriageableDaughter))
            礼部_联姻列表父物体.Add(NoItem.Select(daughter.序号, 礼部联姻_确定联姻), daughter.姓名, $"{daughter.年龄}");
    }

    void 销毁礼部联姻列表() => 礼部_联姻列表父物体.Clear();

    void EndDealing(string report)
    {
        UI.弹出提示(report);
        礼部_势力详情界面.Hide();
        刷新礼部势力总览列表();
    }

    /// <summary>
    /// Caps the relation at 300: a power at 299 that gains 3 ends at 300, not 302.
    /// </summary>
    static void Befriend(势力属性 power, int gain) => power.关系 = Math.Min(power.关系.Plus(gain), BestRelation);
}
