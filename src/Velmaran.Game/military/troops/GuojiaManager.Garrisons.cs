/*
 * Shows where the troops stand and moves men between cities. A transfer picks the source, then
 * kind and amount, then the target, and ends with a prompt; only 兵部兵力调动_确定抽兵逻辑 changes the
 * garrisons. The two city numbers are kept in fields between the steps, while MovedKind and
 * MovedMen are read from the form each time.
 */
namespace Velmaran.Game;

// Where the army stands, and moving it from city to city.
partial class GuojiaManager
{
    int 预操作兵力调动抽兵号;
    int 预操作兵力调动目标号;

    TroopKind MovedKind => (TroopKind)兵部_兵力调动详情兵种选择框.Value;

    Int128 MovedMen => 兵部_兵力调动详情输入框.Amount;

    public void 控制兵部兵力总览界面显示()
    {
        重置兵力总览省份筛选框();
        刷新兵部兵力总览列表();
        // The camps get their own text because the table rows cover only the city arms.
        兵部_兵力总览京营显示.Text = $"京营兵力\r\n五军营:{State.返回国家五军营()}人\r\n三千营:{State.返回国家三千营()}人\r\n神机营:{State.返回国家神机营()}人";
        兵部_兵力总览界面.Show();
    }

    public void 控制兵部兵力调动抽兵界面显示()
    {
        重置兵力调动抽兵省份筛选框();
        刷新兵部兵力调动抽兵列表();
        兵部_兵力调动抽兵界面.Show();
    }

    public void 兵部兵力调动_抽兵()
    {
        // Kept in a field of its own, because the target is later read from the same UI.统一序号.
        预操作兵力调动抽兵号 = UI.统一序号;
        控制兵部兵力调动详情界面显示();
    }

    public void 兵部兵力调动_确定抽兵()
    {
        var cities = CityData.Instance;
        预操作兵力调动目标号 = UI.统一序号;
        if (RefuseNobodyToMove())
            return;
        TiShiManager.Instance.打开提示(
            $"您确定要从{cities.获取城池名称(预操作兵力调动抽兵号)}调动{MovedMen}名{MovedKind.Name()}至{cities.获取城池名称(预操作兵力调动目标号)}吗？",
            兵部兵力调动_确定抽兵逻辑);
    }

    public void 兵部兵力调动_确定抽兵逻辑()
    {
        // Checked again after the prompt, against the garrison and form as they are now.
        if (RefuseMove())
            return;
        // The same number leaves one city and enters the other, so the country's total stays as it
        // was.
        State.ChangeCityTroops(预操作兵力调动抽兵号, MovedKind, -MovedMen);
        State.ChangeCityTroops(预操作兵力调动目标号, MovedKind, MovedMen);
        兵部_兵力调动详情界面.Hide();
        刷新兵部兵力调动抽兵列表();
        // Cleared only after both changes, since MovedMen reads this box.
        兵部_兵力调动详情输入框.Text = "";
        UI.弹出提示("兵力调动完成！");
    }

    void 控制兵部兵力调动详情界面显示()
    {
        if (CityData.Instance.FindCity(预操作兵力调动抽兵号) is not { } city)
            return;
        兵部_兵力调动详情兵力显示.Text = $"{city.名称}兵力\r\n步兵:{city.步兵人数}人  弓兵:{city.弓兵人数}人\r\n骑兵:{city.骑兵人数}人  水军:{city.水兵人数}人";
        兵部_兵力调动详情界面.Show();
    }

    void 控制兵部兵力调动目标界面显示()
    {
        // Stops a transfer the source can't supply before a target is chosen.
        if (RefuseMove())
            return;
        重置兵力调动目标省份筛选框();
        刷新兵部兵力调动目标列表();
        兵部_兵力调动目标界面.Show();
    }

    void 重置兵力总览省份筛选框() => 兵部_兵力总览列表.ResetFilter();
    void 刷新兵部兵力总览列表() => 兵部_兵力总览列表.Fill(GarrisonCells);
    void 销毁兵部兵力总览列表() => 兵部_兵力总览列表.Table.Clear();

    void 重置兵力调动抽兵省份筛选框() => 兵部_兵力调动抽兵列表.ResetFilter();
    void 刷新兵部兵力调动抽兵列表() => 兵部_兵力调动抽兵列表.Fill(GarrisonCells, 兵部兵力调动_抽兵);
    void 销毁兵部兵力调动抽兵列表() => 兵部_兵力调动抽兵列表.Table.Clear();

    void 重置兵力调动目标省份筛选框() => 兵部_兵力调动目标列表.ResetFilter();
    void 刷新兵部兵力调动目标列表() => 兵部_兵力调动目标列表.Fill(GarrisonCells, 兵部兵力调动_确定抽兵);
    void 销毁兵部兵力调动目标列表() => 兵部_兵力调动目标列表.Table.Clear();

    bool RefuseNobodyToMove() => Refuse.When(MovedMen < 1, "请输入欲调走的兵力！");

    bool RefuseMove() => RefuseNobodyToMove() || RefuseSmallGarrison(预操作兵力调动抽兵号, MovedKind, MovedMen);

    /// <summary>
    /// Equal numbers pass, so a garrison of 500 can send all 500 away.
    /// </summary>
    static bool RefuseSmallGarrison(int cityId, TroopKind arm, Int128 men) =>
        Refuse.When(State.CityTroops(cityId, arm) < men, $"{arm.Name()}兵力不足{men}人！");

    static string[] GarrisonCells(城市属性 city) =>
        [city.名称, CityList.ProvinceCell(city), .. Troops.CityArms.Select(arm => $"{city.Garrison(arm)}")];
}
