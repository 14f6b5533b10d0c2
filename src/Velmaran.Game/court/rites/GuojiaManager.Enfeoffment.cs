/*
 * Keeps a register of the emperor's sons in State.礼部册封列表 and lets him make one crown prince or
 * give others a princely title. Opening the screen first brings the register up to date with the
 * clan and then draws it. A clicked row stores the son's id in 预操作子女册封号, which the dialog, the
 * check and the final step share. Conferring a title goes through a check, a confirmation prompt
 * and the same check again.
 */
namespace Velmaran.Game;

// The emperor's sons, and the titles he confers on them.
partial class GuojiaManager
{
    const string NoFiefName = "无";
    const int YoungestPrince = 10;
    const int CrownPrinceChoice = 0;

    int 预操作子女册封号;

    bool IsCrowning => 礼部_子女册封详情选择框.Value == CrownPrinceChoice;

    /// <summary>Kept under any ruler, so that a new emperor finds the sons he already had.</summary>
    public void 更新礼部子女册封列表() => ClanRegister.Follow(
        State.礼部册封列表, [Kin.Son],
        static id => State.礼部册封列表.Add(new() { 序号 = id, 爵位封号 = NoFiefName }));

    void 控制礼部子女册封界面显示()
    {
        // Must come before the refresh, or a newly registered son would be missing from the rows.
        更新礼部子女册封列表();
        刷新礼部子女册封列表();
        礼部_子女册封界面.Show();
    }

    void 刷新礼部子女册封列表()
    {
        var clan = JiazuData.Instance;
        销毁礼部子女册封列表();
        foreach (var son in State.礼部册封列表)
        {
            var row = 礼部_子女册封列表父物体.Add(
                NoItem.Select(son.序号, 控制礼部皇室册封详情界面显示),
                clan.获取家族成员姓名(son.序号), $"{clan.获取家族成员年龄(son.序号)}岁", "皇子",
                son.爵位封号, GuanjueData.Instance.返回皇室爵位序号显示(son.爵位等级));
            row.IsMarked = son.爵位等级 == RoyalTitle.CrownPrince;
        }
    }

    void 销毁礼部子女册封列表() => 礼部_子女册封列表父物体.Clear();

    void 控制礼部皇室册封详情界面显示()
    {
        // The row handler takes no argument, so the clicked son's id is picked up from UI.统一序号 and
        // kept for the later steps.
        预操作子女册封号 = UI.统一序号;
        enfeoffedSonName.Text = JiazuData.Instance.获取家族成员姓名(预操作子女册封号);
        礼部_子女册封详情输入框.Text = "";
        礼部_子女册封详情界面.Show();
    }

    void 礼部册封_册封()
    {
        if (RefuseEnfeoffment())
            return;

        var name = JiazuData.Instance.获取家族成员姓名(预操作子女册封号);
        var title = IsCrowning ? "皇太子" : $"{礼部_子女册封详情输入框.Text}亲王";
        TiShiManager.Instance.打开提示($"您确定要册封{name}为{title}吗？", 礼部册封_册封逻辑);
    }

    void 礼部册封_册封逻辑()
    {
        // Checked again because the prompt calls this later, and it reads the dialog's current
        // values rather than those shown in the question.
        if (RefuseEnfeoffment())
            return;

        // If the son is no longer registered, no title is given, yet the dialog still closes and
        // the list is redrawn.
        if (State.FindEnfeoffment(预操作子女册封号) is { } son)
        {
            (son.爵位等级, son.爵位封号) = IsCrowning ? (RoyalTitle.CrownPrince, NoFiefName) : (RoyalTitle.Prince, 礼部_子女册封详情输入框.Text);
            UI.弹出提示(IsCrowning ? "成功册封皇太子！" : "成功册封亲王！");
        }
        礼部_子女册封详情界面.Hide();
        刷新礼部子女册封列表();
    }

    /// <summary>
    /// Returns true when the title must not be given. The crown is refused while any registered son
    /// holds it. A prince must be at least 10, so 9 is refused and 10 passes, and only then is his
    /// fief name checked.
    /// </summary>
    bool RefuseEnfeoffment() => IsCrowning
        ? Refuse.When(State.礼部册封列表.Exists(son => son.爵位等级 == RoyalTitle.CrownPrince), "已经有皇太子了！")
        : Refuse.When(JiazuData.Instance.获取家族成员年龄(预操作子女册封号) < YoungestPrince, "皇子年龄未满10岁！")
            || Refuse.When(Names.IsBlank(礼部_子女册封详情输入框.Text), "请输入亲王封号！");
}
