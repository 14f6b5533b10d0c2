/*
 * Lays out the garrison overview and the three panels of a troop transfer, which follow one
 * another: source city, kind and amount, target city. The three city lists share one row template.
 * BuildGarrisonPanels ties each list to its refresh method and empties it when its panel is
 * hidden.
 */
namespace Velmaran.Game;

partial class GuojiaManager
{
    /// <summary>
    /// GarrisonCells fills these columns by position: city, province, then the arms in the order of
    /// Troops.CityArms.
    /// </summary>
    static readonly RowTemplate 兵部_兵力总览信息条预制体 = new(
        [Cell.Text("城池", 1.2f), Cell.Text("隶属", 1.2f), .. Troops.CityArms.Select(arm => Cell.Number(arm.Name()))]);

    readonly Panel 兵部_兵力总览界面 = new("兵力总览", PanelSize.Full);
    readonly CityList 兵部_兵力总览列表 = GarrisonList();
    readonly Label 兵部_兵力总览京营显示 = new(TextStyle.Dense with { Leading = 1.8f }) { KeepsLines = true };

    readonly Panel 兵部_兵力调动抽兵界面 = new("兵力调动", PanelSize.Full);
    readonly CityList 兵部_兵力调动抽兵列表 = GarrisonList();

    readonly Panel 兵部_兵力调动详情界面 = new("抽调兵力", PanelSize.Small);
    readonly Label 兵部_兵力调动详情兵力显示 = new(TextStyle.Body with { TabStop = 210 });
    /// <summary>
    /// MovedKind casts the chosen index to TroopKind, so Troops.CityArms must hold the first kinds
    /// of the enum in their numeric order.
    /// </summary>
    readonly Dropdown 兵部_兵力调动详情兵种选择框 = Troops.CityArms.ToDropdown();
    readonly AmountInput 兵部_兵力调动详情输入框 = new();

    readonly Panel 兵部_兵力调动目标界面 = new("调往何处", PanelSize.Full);
    readonly CityList 兵部_兵力调动目标列表 = GarrisonList();

    void BuildGarrisonPanels()
    {
        var camps = new Card([兵部_兵力总览京营显示, new Rule(), .. Troops.Camps.Select(camp => new Emblem(camp, HostColors.Own).Grow())]);
        兵部_兵力总览界面.OnHidden = 销毁兵部兵力总览列表;
        兵部_兵力总览界面.Content = [new Row(兵部_兵力总览列表.Layout(刷新兵部兵力总览列表), camps.Wide(190)).Grow()];

        兵部_兵力调动抽兵界面.OnHidden = 销毁兵部兵力调动抽兵列表;
        兵部_兵力调动抽兵界面.Content = [兵部_兵力调动抽兵列表.Layout(刷新兵部兵力调动抽兵列表, PickCityNote("点选调出兵力的城池"))];

        兵部_兵力调动详情界面.Content =
        [
            new Card(兵部_兵力调动详情兵力显示) { Accented = true },
            new Form(new Field("兵种", 兵部_兵力调动详情兵种选择框), new Field("兵力（人）", 兵部_兵力调动详情输入框)),
            Button.Primary("选择目标城池", 控制兵部兵力调动目标界面显示),
        ];

        兵部_兵力调动目标界面.OnHidden = 销毁兵部兵力调动目标列表;
        兵部_兵力调动目标界面.Content = [兵部_兵力调动目标列表.Layout(刷新兵部兵力调动目标列表, PickCityNote("点选调入兵力的城池"))];

        // Forgets both ends of a transfer, so that no city picked earlier is carried over.
        Scene.Instance.Forgetting += () => 预操作兵力调动抽兵号 = 预操作兵力调动目标号 = 0;
    }

    /// <summary>
    /// Static because the field initialisers above call it, and those can't use instance members.
    /// </summary>
    static CityList GarrisonList() => new(兵部_兵力总览信息条预制体);

    static Label PickCityNote(string text) => new Label(text, TextStyle.Note, Align.End).Grow();
}
