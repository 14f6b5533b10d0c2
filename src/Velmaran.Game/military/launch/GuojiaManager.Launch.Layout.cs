/*
 * Lays out the two panels for going to war: the list of powers to choose from, and the muster with
 * its rosters, kind box and amount box. BuildLaunchPanels fills them and ties the buttons to the
 * handlers that move men and start the march. The rosters and inputs are shared with those
 * handlers, which read the order from them and draw the result back.
 */
namespace Velmaran.Game;

partial class GuojiaManager
{
    static readonly RowTemplate 兵部_发起战争信息条预制体 = new(Cell.Text("势力", 2), Cell.Number("国力", 2), Cell.Number("双方状态", 1.4f));

    readonly Panel 兵部_发起战争界面 = new("发动战争", PanelSize.Medium);
    readonly Table 兵部_发起战争列表父物体 = new(兵部_发起战争信息条预制体, "四海宾服，再无敌国");

    readonly Panel 兵部_发起战争详情界面 = new("调兵出征", PanelSize.Full);
    readonly Roster 兵部_发起战争详情可调兵力显示 = new(Troops.All, RosterLook.Reserve);
    readonly Roster 兵部_发起战争详情已调兵力显示 = new(Troops.All, RosterLook.Own);
    /// <summary>
    /// Reassign casts the chosen index straight to TroopKind, so the options must stand in the
    /// enum's numeric order, starting at 0.
    /// </summary>
    readonly Dropdown 兵部_发起战争兵种选择框 = Troops.All.ToDropdown();
    readonly AmountInput 兵部_发起战争详情输入框 = new();
    readonly Label seaCrossingNote = new($"渡海远征，每{MenPerShip}人需战船一艘。", TextStyle.Note.In(Theme.Vermilion), Align.Center);

    void BuildLaunchPanels()
    {
        // Hiding the panel drops its rows, and 控制兵部发动战争界面显示 fills them again before each showing.
        兵部_发起战争界面.OnHidden = 销毁兵部发起战争列表;
        兵部_发起战争界面.Content = [兵部_发起战争列表父物体, new Label("须先在礼部的势力总览中宣战，方可出兵。", TextStyle.Note)];

        var orders = new Column(
            new Section("点兵", 1, new Form(new Field("兵种", 兵部_发起战争兵种选择框), new Field("兵力（人）", 兵部_发起战争详情输入框))),
            new ButtonBar(new Button("调集", 兵部战争详情_调动兵力), new Button("撤回", 兵部战争详情_撤除兵力)),
            new Emblem(TroopKind.ThreeThousand, Theme.Strip).Grow(),
            new Label($"至少{SmallestCampaign}人，携{CampaignDays}日军粮。", TextStyle.Note, Align.Center),
            seaCrossingNote,
            new Button("出征", 兵部发动战争详情_开战, Looks.EndTurn));
        兵部_发起战争详情界面.Content =
        [
            new Row(Muster("可调兵力", 兵部_发起战争详情可调兵力显示), orders.Wide(340), Muster("已调兵力", 兵部_发起战争详情已调兵力显示))
            {
                Gap = 24,
            }.Grow(),
        ];

        Scene.Instance.Forgetting += ForgetLaunch;

        static Card Muster(string heading, Roster roster) =>
            new Card(new Label(heading, TextStyle.Heading, Align.Center), new Rule(), roster.Grow()) { Padding = new(8, 10) }.Grow();
    }
}
