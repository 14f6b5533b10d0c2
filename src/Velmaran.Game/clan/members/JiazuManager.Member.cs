/*
 * Opens the panel of one member and carries out what the player does there. 预操作家族号 remembers that
 * member for the prompts' callbacks, and for renaming, removal and begetting too. Healing costs
 * copper, while the other attentions draw on 操作点: they test it with RefuseNoPoints, take effect,
 * and end in SpendPoint.
 */
namespace Velmaran.Game;

// One member's panel, and the attentions that the player can pay there.
partial class JiazuManager
{
    const int HealingCost = 100;
    const int HealingGain = 20;

    int 预操作家族号;

    /// <summary>
    /// Looked up at each use and null once the member has left the register, so callers test it
    /// before acting.
    /// </summary>
    家族属性? ChosenMember => JiazuData.Instance.FindMember(预操作家族号);

    public void 打开家族成员详情界面()
    {
        预操作家族号 = UI.统一序号;
        if (ChosenMember is not { } member || Refuse.When(member.生命值 == 家族属性.DeadLifespan, "此亲人已逝世！"))
            return;
        家族操作_父母操作栏.Visible = member.IsParent;
        家族操作_妻妾操作栏.Visible = member.IsSpouse;
        家族操作_子女操作栏.Visible = 家族成员更名按钮.Visible = member.IsChild;
        OfferRemoval(member);
        更新家族操作界面UI();
        家族成员操作界面.Show();
    }

    public void 更新家族操作界面UI()
    {
        kinSeal.Text = 返回家族成员关系(获取家族成员关系序号(预操作家族号));
        家族操作_标题显示.Text = 获取家族成员姓名(预操作家族号);
        家族操作_年龄显示.Text = $"年龄:{获取家族成员年龄(预操作家族号)}岁";
        家族操作_健康显示.Text = $"健康值:{获取家族成员健康值(预操作家族号)}";
        家族操作_操作点显示.Text = $"操作点:{操作点}";
    }

    public void 关闭家族操作界面()
    {
        // The list is drawn again here so that changes made in the panel appear in it.
        刷新家族列表();
        家族成员操作界面.Hide();
    }

    public void 家族操作_医治() => TiShiManager.Instance.打开提示("您确定要对其进行医治吗？\r\n【其健康值+20 花费铜钱*100文】", 家族操作_医治逻辑);

    public void 家族操作_闲谈() => TiShiManager.Instance.打开提示("您确定要与其闲谈吗？\r\n【您的心情增加或降低 消耗操作点*1】", 家族操作_闲谈逻辑);

    public void 家族操作_培养() => TiShiManager.Instance.打开提示("您确定要培养子女吗？\r\n【家族基础声望+1 消耗操作点*1】", 家族操作_培养逻辑);

    public void 家族操作_请安() => TiShiManager.Instance.打开提示("您确定要请安吗？\r\n【您的德行值+1 消耗操作点*1】", 家族操作_请安逻辑);

    void 家族操作_医治逻辑()
    {
        // The member is found before the payment, so no copper is spent on someone who is no
        // longer there.
        if (ChosenMember is not { } member || !Purse.TryPayCopper(HealingCost))
            return;
        member.Heal(HealingGain);
        Announce("医治成功！");
        更新家族操作界面UI();
    }

    void 家族操作_闲谈逻辑()
    {
        if (RefuseNoPoints())
            return;
        // A roll of 85 or more lifts the mood and 84 or less lowers it, so a chat is far likelier
        // to cost mood than to give it.
        if (Dice.Between(0, 100) > 84)
        {
            PlayerData.Instance.增加玩家心情值(1);
            SpendPoint("一番闲谈，你们见解相同！心情值+1");
        }
        else
        {
            PlayerData.Instance.扣除玩家心情值(1);
            SpendPoint("一番闲谈，你们各执己见！心情值-1");
        }
    }

    void 家族操作_培养逻辑()
    {
        if (RefuseNoPoints())
            return;
        JiazuData.Instance.设置家族基础声望(Clan.家族基础声望.Plus(1));
        SpendPoint("培养完成，家族基础声望+1！");
    }

    void 家族操作_请安逻辑()
    {
        if (RefuseNoPoints())
            return;
        PlayerData.Instance.增加玩家德行值(1);
        SpendPoint("请安完成，德行值+1！");
    }

    bool RefuseNoPoints() => Refuse.When(操作点 <= 0, "您的操作点不足！");

    /// <summary>
    /// Makes no test of its own, so callers must pass RefuseNoPoints first; at 0 points it would
    /// leave -1.
    /// </summary>
    void SpendPoint(string outcome)
    {
        操作点--;
        Announce(outcome);
        更新家族操作界面UI();
    }
}
