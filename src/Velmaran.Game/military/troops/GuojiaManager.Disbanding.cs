/*
 * Disbands the kind and number of men entered in the panel. After the prompt, camp troops are
 * discharged at once, while for city arms a list opens and the chosen city is confirmed by a
 * second prompt. Both ways take the men off first and then call PayOffTroops, which settles
 * population, equipment and silver. HeadCount and AdjustedKind are read anew at each step, so the
 * checks are repeated after each prompt.
 */
namespace Velmaran.Game;

// Sending troops home, from the same panel that raises them.
partial class GuojiaManager
{
    int 预操作地方解散号;

    Int128 DischargeCost => HeadCount * LevyTable.DischargePay;

    public void 兵部兵力调整_解散()
    {
        if (RefuseNoHeadCount() || RefuseSmallArmy())
            return;
        TiShiManager.Instance.打开提示(
            $"您确定要解散{AdjustedKind.Name()}<color=blue>{HeadCount}</color>名吗？这将从国库花费白银<color=blue>{DischargeCost}</color>两,可收回{EquipmentText}。",
            兵部兵力调整_解散逻辑);
    }

    public void 兵部兵力调整_解散逻辑()
    {
        if (RefuseDisbanding(ShowCeiling))
            return;
        if (!AdjustedKind.IsCamp())
        {
            控制兵部兵力解散详情界面显示();
            return;
        }

        if (Refuse.When(State.TroopTotal(AdjustedKind) < HeadCount, $"{AdjustedKind.Name()}兵力不足！"))
            return;
        State.ChangeCampTroops(AdjustedKind, -HeadCount);
        PayOffTroops();
        // Must follow PayOffTroops, which still needs HeadCount for the pay and the kit.
        ClearHeadCount();
    }

    public void 兵部兵力调整_地方解散兵力()
    {
        预操作地方解散号 = UI.统一序号;
        if (!RefuseNoHeadCount())
            TiShiManager.Instance.打开提示($"您确定要解散此地{AdjustedKind.Name()}{HeadCount}名吗？", 兵部兵力调整_地方解散兵力逻辑);
    }

    public void 兵部兵力调整_地方解散兵力逻辑()
    {
        if (RefuseDisbanding(ClearHeadCount))
            return;
        // The kind may have become a camp since the city was picked; then nobody is discharged and
        // the list just closes.
        if (!AdjustedKind.IsCamp())
        {
            if (RefuseSmallGarrison(预操作地方解散号, AdjustedKind, HeadCount))
                return;
            State.ChangeCityTroops(预操作地方解散号, AdjustedKind, -HeadCount);
            PayOffTroops();
        }

        兵部_兵力解散详情界面.Hide();
        ClearHeadCount();
    }

    void 控制兵部兵力解散详情界面显示()
    {
        重置兵力解散详情省份筛选框();
        刷新兵部兵力解散详情列表();
        兵部_兵力解散详情界面.Show();
    }

    void 重置兵力解散详情省份筛选框() => 兵部_兵力解散详情列表.ResetFilter();

    void 刷新兵部兵力解散详情列表() => 兵部_兵力解散详情列表.Fill(GarrisonCells, 兵部兵力调整_地方解散兵力);

    void 销毁兵部兵力解散详情列表() => 兵部_兵力解散详情列表.Table.Clear();

    /// <param name="tidyUp">Follows a refusal for want of men or silver.</param>
    bool RefuseDisbanding(Action tidyUp)
    {
        // A missing number returns before tidyUp, which runs only when men or silver fall short.
        if (RefuseNoHeadCount())
            return true;

        var refused = RefuseSmallArmy() || Treasury.RefuseShortOfSilver(DischargeCost);
        if (refused)
            tidyUp();
        return refused;
    }

    bool RefuseSmallArmy() => Refuse.When(State.返回国家兵力() < HeadCount, "兵力不足！");

    void PayOffTroops()
    {
        State.增加城市人口((long)HeadCount);
        // One piece of each item comes back per man, so 300 men return 300 of each.
        foreach (var item in LevyTerms.Kit)
            State.ChangeStock(item, HeadCount);
        State.扣除国库白银((long)DischargeCost);
        UI.弹出提示("解散成功！");
    }
}
