/*
 * Lists the workshops and opens new ones, one of each kind and in the order set by WorkshopTable.
 * The opening panel's button checks the choice and asks; the confirmed step reads the choice
 * again, checks that the existing workshops are at the top level, takes the silver and adds the
 * workshop. Prices follow from the sum of all levels, so each opening or upgrade makes the next
 * one dearer.
 */
namespace Velmaran.Game;

// The list of workshops, and opening another.
partial class NewChanyeManager
{
    /// <summary>正六品.</summary>
    const int UnlockingGrade = 8;

    /// <summary>
    /// Matches the dropdown's first option. No row of WorkshopTable has this number.
    /// </summary>
    const int NoKind = 0;

    public void 控制产业界面显示()
    {
        // The emperor passes whatever his grade; anyone else needs grade 8 or higher.
        if (Refuse.When(PlayerData.Instance.获取玩家官职序号() < UnlockingGrade && !PlayerData.Instance.IsEmperor, "您官职达到正六品可解锁产业！"))
            return;

        刷新产业列表();
        产业界面.Show();
        if (新产业列表.Count == 0)
            UI.弹出提示("您没有开办任何产业！");
    }

    void 更新产业界面UI()
    {
        产业数量显示.Text = $"月结收益\r\n(铜钱)\r\n{MonthlyOutput}文";
        产业_人力资源池显示.Text = $"人力资源池\r\n{PlayerData.Instance.获取玩家人力资源池()}人";
    }

    void 刷新产业列表()
    {
        更新产业界面UI();
        产业列表父物体.Clear();
        foreach (var workshop in 新产业列表)
        {
            产业列表父物体.Add(
                NoItem.Select(workshop.序号, 控制产业详情界面显示),
                返回产业类型(workshop.类型), $"{workshop.等级}", $"{获取产业总雇工(workshop.序号)}", $"{获取产业日产(workshop.序号)}");
        }
    }

    static void 打开帮助内容() => UI.系统提示("产业收益每月结清，每天各产业根据等级有几率额外生产货物。");

    void 控制产业开办界面显示()
    {
        产业开办选择框.Value = NoKind;
        openingNote.Text = $"须依次开办，且现有产业均已升至{TopLevel}级。此次开办需白银<color=blue>{获取产业开办费用()}</color>两。";
        foreach (var (kind, label) in WorkshopTable.Rows.Zip(chain))
        {
            var status = 检测产业类型存在(kind.Kind) ? "<color=green>已开办</color>" : "未开办";
            label.Text = $"{kind.Name}\r\n<size=21>{status}\r\n每工{kind.Output}文/月</size>";
        }
        产业开办界面.Show();
    }

    void 产业开办_开办()
    {
        var kind = 产业开办选择框.Value;
        // The first refusal ends the chain, so one message at most is given. With NoKind, Find
        // returns null and no workshop matches, so the first two tests pass and the last one
        // refuses.
        if ((WorkshopTable.Find(kind)?.Needs is { } needs && Refuse.When(!检测产业类型存在(needs.Kind), needs.Refusal))
            || RefuseSecond(kind)
            || Refuse.When(kind == NoKind, "请选择开办的产业！"))
        {
            return;
        }

        TiShiManager.Instance.打开提示($"您确定要开办{返回产业类型(kind)}吗？这将花费白银*{获取产业开办费用()}两！", 产业开办_开办逻辑);
    }

    void 产业开办_开办逻辑()
    {
        // The cost is fixed before the workshop is added, since the new level 1 would raise it by
        // one.
        var (kind, cost) = (产业开办选择框.Value, 获取产业开办费用());
        if (RefuseSecond(kind))
            return;
        // True for an empty list, so the first workshop can be opened without any other.
        if (!获取全部产业满级状态())
        {
            UI.系统提示("您需将当前所有产业升至满级才可继续开办！");
            return;
        }
        if (Refuse.When(kind == NoKind, "请选择您要开办的产业！") || !Purse.TryPaySilver(cost))
            return;

        // The free worker lets it earn at once: a new tea garden brings 15 × 1 copper a month.
        新增产业(kind, 等级: 1, 招募雇工: 0, 免费雇工: 1);
        UI.弹出提示("开办成功！");
        产业开办界面.Hide();
        刷新产业列表();
    }

    bool RefuseSecond(int kind) => Refuse.When(检测产业类型存在(kind), "每类产业仅可开办一个！");

    bool 检测产业类型存在(int 序号) => 新产业列表.Exists(workshop => workshop.类型 == 序号);

    bool 获取全部产业满级状态() => 新产业列表.TrueForAll(workshop => workshop.等级 >= TopLevel);

    /// <summary>
    /// The first workshop costs 1 silver. With two at level 5 the third costs 11.
    /// </summary>
    int 获取产业开办费用() => 获取产业总等级() + 1;
}
