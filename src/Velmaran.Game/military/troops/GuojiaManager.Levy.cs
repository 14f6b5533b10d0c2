/*
 * Takes a levy from the form through checks and a prompt to payment. Once the prompt is confirmed,
 * a camp kind is raised and paid for, while other kinds open the city list, where a chosen city
 * leads to a second prompt and a second round of checks. Kind, head count and cost are read live
 * from the form's controls, so the count must stay in place until PayForLevy has run.
 */
namespace Velmaran.Game;

// Raising troops. A camp takes its recruits at once; for a city's arm the emperor goes on to pick the city.
partial class GuojiaManager
{
    int 预操作地方征兵号;

    TroopKind AdjustedKind => (TroopKind)兵部_兵力调整类型选择框.Value;

    Int128 HeadCount => 兵部_兵力调整数量输入框.Amount;

    LevyTable.Row LevyTerms => LevyTable.Of(AdjustedKind);

    Int128 LevyCost => HeadCount * LevyTerms.Silver;

    /// <summary>Every item is named, with 0 for those that the kind does not carry.</summary>
    string EquipmentText => string.Join('，', LevyTable.Equipment.Select(
        item => $"{item.Name()}:<color=blue>{LevyTerms.Need(item, HeadCount)}</color>{item.Unit()}"));

    public void 控制兵部兵力调整界面显示()
    {
        ClearHeadCount();
        ShowLevyTerms();
        兵部_兵力调整界面.Show();
    }

    public void 兵部兵力调整_征兵()
    {
        if (RefuseNoHeadCount() || Refuse.When(HeadCount < LevyTable.SmallestLevy, "至少招募1000人！") || RefuseOverCeiling())
            return;
        TiShiManager.Instance.打开提示(
            $"您确定要招募{AdjustedKind.Name()}<color=blue>{HeadCount}</color>名吗？这将从国库花费白银<color=blue>{LevyCost}</color>两,并消耗{EquipmentText}。",
            兵部兵力调整_征兵逻辑);
    }

    public void 兵部兵力调整_征兵逻辑()
    {
        if (RefuseLevy(ShowCeiling))
            return;
        if (!AdjustedKind.IsCamp())
        {
            控制兵部兵力调整详情界面显示();
            return;
        }

        State.ChangeCampTroops(AdjustedKind, HeadCount);
        PayForLevy();
        // PayForLevy reads HeadCount from the input box, so the box is cleared only after it.
        ClearHeadCount();
    }

    public void 兵部兵力调整_地方征兵()
    {
        // Kept in a field because the confirmed step runs later and takes the city from here.
        预操作地方征兵号 = UI.统一序号;
        if (!RefuseNoHeadCount())
            TiShiManager.Instance.打开提示($"您确定要为此地招募{AdjustedKind.Name()}{HeadCount}名吗？", 兵部兵力调整_地方征兵逻辑);
    }

    public void 兵部兵力调整_地方征兵逻辑()
    {
        if (RefuseLevy(ClearHeadCount))
            return;
        if (!AdjustedKind.IsCamp())
        {
            State.ChangeCityTroops(预操作地方征兵号, AdjustedKind, HeadCount);
            PayForLevy();
        }

        兵部_兵力调整详情界面.Hide();
        ClearHeadCount();
    }

    void 控制兵部兵力调整详情界面显示()
    {
        重置兵力调整详情省份筛选框();
        刷新兵部兵力调整详情列表();
        兵部_兵力调整详情界面.Show();
    }

    void 重置兵力调整详情省份筛选框() => 兵部_兵力调整详情列表.ResetFilter();

    void 刷新兵部兵力调整详情列表() => 兵部_兵力调整详情列表.Fill(GarrisonCells, 兵部兵力调整_地方征兵);

    void 销毁兵部兵力调整详情列表() => 兵部_兵力调整详情列表.Table.Clear();

    /// <param name="tidyUp">Follows a refusal for want of room, people or silver.</param>
    bool RefuseLevy(Action tidyUp)
    {
        if (RefuseNoHeadCount())
            return true;

        // A ceiling refusal skips the equipment check so that tidyUp still runs. A shortage of
        // equipment returns without tidyUp and leaves the head count as entered; Any stops at the
        // first item that is short.
        var overCeiling = RefuseOverCeiling();
        if (!overCeiling && LevyTable.Equipment.Any(RefuseOutOfStock))
            return true;

        var refused = overCeiling || Refuse.When(State.返回国家人口() < HeadCount, "人口不足！") || Treasury.RefuseShortOfSilver(LevyCost);
        if (refused)
            tidyUp();
        return refused;
    }

    bool RefuseNoHeadCount() => Refuse.When(HeadCount < 1, "请输入人数！");

    bool RefuseOverCeiling()
    {
        // A camp's own total must fit in an int, besides the country's total staying within its
        // ceiling. Adding the Int128 head count lets the sum pass int.MaxValue without wrapping.
        // Reaching either limit exactly is allowed.
        var campOverflows = AdjustedKind.IsCamp() && State.TroopTotal(AdjustedKind) + HeadCount > int.MaxValue;
        return Refuse.When(campOverflows || State.返回国家兵力() + HeadCount > State.返回可拥有总兵力(), "超出拥兵上限！");
    }

    bool RefuseOutOfStock(Munition item)
    {
        var need = LevyTerms.Need(item, HeadCount);
        return Refuse.When(State.Country.Stock(item) < need, $"{item.Name()}不足{need}{item.Unit()}！");
    }

    void PayForLevy()
    {
        State.扣除城市人口((long)HeadCount);
        // Each man uses up one of every item in the kit: 1000 Cavalry take 1000 each of armour,
        // sabres and horses, and cost 1000 silver.
        foreach (var item in LevyTerms.Kit)
            State.ChangeStock(item, -HeadCount);
        State.扣除国库白银((long)LevyCost);
        UI.弹出提示("招募成功！");
    }

    void ClearHeadCount()
    {
        兵部_兵力调整数量输入框.Text = "";
        ShowCeiling();
    }

    void ShowCeiling() => 兵部_兵力调整界面上限显示.Text =
        $"当前总兵力:{State.返回国家兵力()}人\r\n当前兵力上限:{State.返回可拥有总兵力()}人";

    void ShowLevyTerms() => levyTermsNote.Text =
        $"征兵至少{LevyTable.SmallestLevy}人，每人需白银{LevyTerms.Silver}两，配{string.Join('、', LevyTerms.Kit.Select(item => item.Name()))}。\r\n"
        + $"解散每人需白银{LevyTable.DischargePay}两，军器收回武库。";
}
