namespace Velmaran.Game;

partial class GuojiaManager
{
    static readonly RowTemplate 兵部_发起战争信息条预制体 = new(Cell.Text("势力", 2), Cell.Number("国力", 2), Cell.Number("双方状态", 1.4f));

    readonly Panel 兵部_发起战争界面 = new("发动战争", PanelSize.Medium);
    readonly Table 兵部_发起战争列表父物体 = new(兵部_发起战争信息条预制体, "四海宾服，再无敌国");

    readonly Panel 兵部_发起战争详情界面 = new("调兵出征", PanelSize.Wide);
    readonly Label 兵部_发起战争详情可调兵力显示 = new(TextStyle.Body with { Leading = 1.9f });
    readonly Label 兵部_发起战争详情已调兵力显示 = new(TextStyle.Body with { Leading = 1.9f });
    readonly Dropdown 兵部_发起战争兵种选择框 = Troops.All.Choice();
    readonly AmountInput 兵部_发起战争详情输入框 = new();
    readonly Label seaCrossingNote = new($"渡海远征，每{MenPerShip}人需战船一艘。", TextStyle.Note.In(Theme.Vermilion));

    void BuildLaunchPanels()
    {
        兵部_发起战争界面.OnHidden = 销毁兵部发起战争列表;
        兵部_发起战争界面.Content = [兵部_发起战争列表父物体, new Label("须先在礼部的势力总览中宣战，方可出兵。", TextStyle.Note)];

        var orders = new Column(
            new Form(new Field("兵种", 兵部_发起战争兵种选择框), new Field("兵力（人）", 兵部_发起战争详情输入框)),
            new ButtonBar(new Button("调集", 兵部战争详情_调动兵力), new Button("撤回", 兵部战争详情_撤除兵力)),
            new Column(new Label($"至少{SmallestCampaign}人，携{CampaignDays}日军粮。", TextStyle.Note), seaCrossingNote) { Gap = 0 },
            new Spacer(),
            new Button("出征", 兵部发动战争详情_开战, Looks.EndTurn));
        兵部_发起战争详情界面.Content =
        [
            new Row(
                new Card(兵部_发起战争详情可调兵力显示).Grow(),
                orders.Wide(380),
                new Card(兵部_发起战争详情已调兵力显示) { Accented = true }.Grow()) { Gap = 24 },
        ];

        Scene.Instance.Forgetting += ForgetLaunch;
    }
}
