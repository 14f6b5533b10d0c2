/*
 * Builds the three panels for raising and disbanding troops: a form for the kind and head count,
 * and a full-size city list for each operation. BuildLevyPanels wires them up, so it has to run
 * before a panel is shown. Each list panel gives its clean-up method to OnHidden and its refresh
 * method to the list's layout.
 */
namespace Velmaran.Game;

partial class GuojiaManager
{
    readonly Panel 兵部_兵力调整界面 = new("兵力调整", PanelSize.Medium);
    readonly Label 兵部_兵力调整界面上限显示 = new();
    readonly Dropdown 兵部_兵力调整类型选择框 = Troops.All.ToDropdown();
    readonly AmountInput 兵部_兵力调整数量输入框 = new();
    readonly Label levyTermsNote = new(TextStyle.Note);

    readonly Panel 兵部_兵力调整详情界面 = new("地方征兵", PanelSize.Full);
    readonly CityList 兵部_兵力调整详情列表 = GarrisonList();

    readonly Panel 兵部_兵力解散详情界面 = new("地方解散", PanelSize.Full);
    readonly CityList 兵部_兵力解散详情列表 = GarrisonList();

    void BuildLevyPanels()
    {
        兵部_兵力调整界面.Content =
        [
            new Card(兵部_兵力调整界面上限显示) { Accented = true },
            new Row(
                new Field("兵种", 兵部_兵力调整类型选择框.OnChange(ShowLevyTerms)).Grow(2),
                new Field("人数（人）", 兵部_兵力调整数量输入框).Grow(3)) { Gap = 24 },
            levyTermsNote,
            new ButtonBar(Button.Primary("征兵", 兵部兵力调整_征兵), new Button("解散", 兵部兵力调整_解散)),
        ];

        兵部_兵力调整详情界面.OnHidden = 销毁兵部兵力调整详情列表;
        兵部_兵力调整详情界面.Content = [兵部_兵力调整详情列表.Layout(刷新兵部兵力调整详情列表, PickCityNote("点选新兵驻守的城池"))];

        兵部_兵力解散详情界面.OnHidden = 销毁兵部兵力解散详情列表;
        兵部_兵力解散详情界面.Content = [兵部_兵力解散详情列表.Layout(刷新兵部兵力解散详情列表, PickCityNote("点选要裁军的城池"))];

        // Both pending city numbers go back to 0 when the scene raises Forgetting, so an earlier
        // choice is not carried over.
        Scene.Instance.Forgetting += () => 预操作地方征兵号 = 预操作地方解散号 = 0;
    }
}
