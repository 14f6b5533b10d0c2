/*
 * Renames the chosen member or strikes him or her from the register. Divorce, dismissal and
 * adoption differ only in their prompts and share 家族成员移除逻辑, which acts on ChosenMember.
 * OfferRemoval decides which of the three the panel offers.
 */
namespace Velmaran.Game;

// Changes to the family register: a new name, or a name struck out.
partial class JiazuManager
{
    const int RenamingCost = 288;
    const int OldestAdoptee = 16;

    string ProposedName => PlayerData.Instance.获取玩家姓氏() + 家族更名输入框.Text;

    public void 控制家族更名界面显示()
    {
        家族更名输入框.Text = "";
        家族更名界面.Show();
    }

    public void 家族更名()
    {
        if (!RefuseEmptyName())
            TiShiManager.Instance.打开提示($"您确定要将其姓名更改为【{ProposedName}】吗？\r\n您需花费铜钱*288文！", 家族更名_逻辑);
    }

    public void 家族成员_休妻() => TiShiManager.Instance.打开提示("您确定要将正妻休掉吗？", 家族成员移除逻辑);

    public void 家族成员_逐妾() => TiShiManager.Instance.打开提示("您确定要将妾室驱逐吗？", 家族成员移除逻辑);

    public void 家族成员_过继() => TiShiManager.Instance.打开提示("您确定要将子女过继吗？", 家族成员移除逻辑);

    void 家族更名_逻辑()
    {
        if (RefuseEmptyName() || ChosenMember is not { } member || !Purse.TryPayCopper(RenamingCost, "您的铜钱不足288文！"))
            return;
        // Written before the change, because the record quotes the old name.
        JiluManager.Instance.新增记录($"{member.姓名}更名为【{ProposedName}】！");
        member.名称 = 家族更名输入框.Text;
        // The full name is stored beside its parts, so it must be rebuilt or lists would go on
        // showing the old one.
        member.姓名 = member.姓氏 + member.名称;
        家族更名界面.Hide();
        关闭家族操作界面();
        UI.弹出提示("更改成功！");
    }

    void 家族成员移除逻辑()
    {
        // The age limit binds children only: one of 16 may still go, one of 17 may not.
        if (ChosenMember is not { } member || Refuse.When(member is { IsChild: true, 年龄: > OldestAdoptee }, "年龄已达17，不可过继！"))
            return;
        Members.Remove(member);
        关闭家族操作界面();
        Announce("操作完成！");
    }

    bool RefuseEmptyName() => Refuse.When(Names.IsBlank(家族更名输入框.Text), "请您输入名称！");

    void OfferRemoval(家族属性 member)
    {
        (家族成员移除物体.Face.Text, 家族成员移除物体.Action, removalNote.Text) = member.关系序号 switch
        {
            Kin.Wife => ("休妻", 家族成员_休妻, "从此离开家族，您可另娶"),
            Kin.Concubine => ("逐妾", 家族成员_逐妾, "从此离开家族"),
            Kin.Son or Kin.Daughter => ("过继", 家族成员_过继, "从此离开家族，限17岁以前"),
            _ => ("", default(Action), ""),
        };
        // Kin without a case above, such as parents, get a null action, which hides both the
        // button and its note.
        家族成员移除物体.Visible = removalNote.Visible = 家族成员移除物体.Action is not null;
    }
}
