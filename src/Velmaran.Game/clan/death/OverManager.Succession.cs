/*
 * Lets the player choose an heir and then carries out the succession. Pressing a son's row keeps
 * his id in 预操作继承号 and asks for confirmation; the game itself changes only in 逝世_继承逻辑, which
 * checks the conditions again first. An emperor must have filled in the three names beforehand.
 */
namespace Velmaran.Game;

// A grown son takes his father's place.
partial class OverManager
{
    const int HeirAge = 17;

    int 预操作继承号;

    public void 控制继承界面显示()
    {
        if (Refuse.When(HasDynastyFallen, DynastyFallen))
            return;
        namingReminder.Visible = PlayerData.Instance.IsEmperor;
        刷新继承列表();
        继承界面.Show();
    }

    public void 控制拟定界面显示()
    {
        if (!Refuse.When(!PlayerData.Instance.IsEmperor, "您不是皇帝，无需拟定！"))
            逝世拟定界面.Show();
    }

    public void 逝世_继承()
    {
        if (PlayerData.Instance.IsEmperor && RefuseMissingName())
            return;
        // Kept in a field because the confirmed action takes no argument.
        预操作继承号 = UI.统一序号;
        TiShiManager.Instance.打开提示("您确定由其继承吗？", 逝世_继承逻辑);
    }

    /// <summary>
    /// A null member fails the pattern too.
    /// </summary>
    static bool CanInherit(家族属性 member) => member is { 关系序号: Kin.Son, 年龄: >= HeirAge, IsAlive: true };

    void 刷新继承列表()
    {
        销毁继承列表();
        foreach (var son in Members.Where(CanInherit))
            继承列表父物体.Add(NoItem.Select(son.序号, 逝世_继承), son.姓名, $"{son.年龄}", $"{son.健康值}");
    }

    void 销毁继承列表() => 继承列表父物体.Clear();

    /// <summary>
    /// The || stops at the first blank name, so one message is shown at a time.
    /// </summary>
    bool RefuseMissingName() =>
        Refuse.When(Names.IsBlank(逝世拟定庙号输入框.Text), "您还没有拟定“庙号”！")
        || Refuse.When(Names.IsBlank(逝世拟定谥号输入框.Text), "您还没有拟定“谥号”！")
        || Refuse.When(Names.IsBlank(逝世拟定年号输入框.Text), "您还没有拟定“年号”！");

    /// <summary>
    /// Runs whenever the death screen opens, so that names typed for an earlier emperor do not
    /// carry over.
    /// </summary>
    void ResetSuccession()
    {
        继承界面.Hide();
        逝世拟定界面.Hide();
        逝世拟定庙号输入框.Text = 逝世拟定谥号输入框.Text = 逝世拟定年号输入框.Text = "";
        逝世拟定祖宗选择框.Value = 0;
    }

    void 逝世_继承逻辑()
    {
        // The player may have been revived while the question was open, and the id may no longer
        // find a son who qualifies.
        if (!Player.待死亡状态 || HasDynastyFallen || JiazuData.Instance.FindMember(预操作继承号) is not { } heir || !CanInherit(heir))
            return;
        ClearDuties();
        // Must come before Become and BeginRecord, because it takes down the dead man's name, his
        // age and the era that is still his.
        if (PlayerData.Instance.IsEmperor)
            Enshrine();
        MoveUpAGeneration();
        Become(heir);
        ReduceStanding();
        PlayerData.Instance.取消玩家死亡状态();
        BeginRecord();
        UI.弹出提示("继承完毕！");
        // The heir leaves the list too, as he is now the player. His father's widow lives on in
        // the mother's record.
        Members.RemoveAll(member => !member.IsParent);

        // Beneath the death screen may lie panels and offers that were meant for the dead man.
        Stage.Instance.HideUpTo(Level.Message);
    }

    void Enshrine()
    {
        // With "太" typed and Value 1 the temple name is "太宗".
        var templeName = 逝世拟定庙号输入框.Text + 逝世拟定祖宗选择框.Options[逝世拟定祖宗选择框.Value];
        State.新增太庙成员(Player.姓名, Player.年龄, State.返回国家年号(), templeName, 逝世拟定谥号输入框.Text);
    }

    /// <summary>An emperor's first line is still dated by his father's era.</summary>
    void BeginRecord()
    {
        JiluData.Instance.记录列表.Clear();
        if (!PlayerData.Instance.IsEmperor)
        {
            JiluManager.Instance.新增记录($"{Player.姓名}承继先父之业！...");
            return;
        }
        var era = 逝世拟定年号输入框.Text;
        JiluManager.Instance.新增记录($"{State.返回国家年号()}皇帝驾崩，{Player.姓名}承继帝位，年号【{era}】！");
        State.设置国家年号(era);
    }
}
