namespace Velmaran.Game;

// The revenue ministry's registers of the cities, and relief for their people.
partial class GuojiaManager
{
    const int ReliefPerHead = 50;
    const int ReliefSupport = 2;

    static Int128 ReliefCost => (Int128)State.返回国家人口() * ReliefPerHead;

    void 控制户部城池人口界面显示()
    {
        重置户部城池人口省份筛选框();
        刷新户部城池人口列表();
        户部_城池人口界面.Show();
    }

    void 重置户部城池人口省份筛选框() => 户部_城池人口列表.ResetFilter();

    void 刷新户部城池人口列表() => 户部_城池人口列表.Fill(city => [city.名称, $"{city.人口}人"]);

    void 销毁户部城池人口列表() => 户部_城池人口列表.Table.Clear();

    void 控制户部农商总览界面显示()
    {
        重置户部农商总览省份筛选框();
        刷新户部农商总览列表();
        户部_农商总览界面.Show();
    }

    void 重置户部农商总览省份筛选框() => 户部_农商总览列表.ResetFilter();

    void 刷新户部农商总览列表() => 户部_农商总览列表.Fill(city => [city.名称, $"{city.农业}", $"{city.商业}"]);

    void 销毁户部农商总览列表() => 户部_农商总览列表.Table.Clear();

    void 户部操作_赈济百姓() =>
        TiShiManager.Instance.打开提示($"皇上确定要花费铜钱*{ReliefCost}文用于赈济百姓吗？\r\n【全国地方民心+2】", 户部操作_赈济百姓逻辑);

    void 户部操作_赈济百姓逻辑()
    {
        var cost = ReliefCost;
        if (Refuse.When(State.返回国家铜钱() < cost, Treasury.LacksCopper))
            return;

        State.扣除国库铜钱((long)cost);
        foreach (var city in CityData.Instance.城市列表)
            city.民心 = city.民心.Plus(ReliefSupport);
        UI.弹出提示("赈济百姓成功！");
        新增六部日志("臣遵旨！");
    }
}
