/*
 * Builds the revenue ministry's page and four of the panels it opens: two registers of cities, the
 * grain trade and the exchange of silver and copper. Fields hold the widgets; the methods that
 * fill and read them sit with each business. BuildRevenueMinistry has to run before these panels
 * are opened, since until then they have no content.
 */
namespace Velmaran.Game;

// What the revenue ministry lays before the throne.
partial class GuojiaManager
{
    static readonly PanelSize RegisterSize = new(560, FullHeight: true);
    /// <summary>
    /// The columns fix the order in which the refill method must give its cells.
    /// </summary>
    static readonly RowTemplate 户部_城池人口信息条预制体 = new(Cell.Text("城池"), Cell.Number("人口"));
    static readonly RowTemplate 户部_农商总览信息条预制体 = new(Cell.Text("城池", 1.4f), Cell.Number("农业"), Cell.Number("商业"));

    readonly Panel 户部_城池人口界面 = new("城池人口", RegisterSize);
    readonly CityList 户部_城池人口列表 = new(户部_城池人口信息条预制体);

    readonly Panel 户部_农商总览界面 = new("农商总览", RegisterSize);
    readonly CityList 户部_农商总览列表 = new(户部_农商总览信息条预制体);

    readonly Panel 户部_粮食买卖界面 = new("粮食买卖", PanelSize.Small);
    /// <summary>
    /// Blank until WriteGrainReserves runs on opening.
    /// </summary>
    readonly Label 户部_国库储备显示 = new();
    readonly AmountInput 户部_粮食买卖输入框 = new();

    readonly Panel 户部_银钱互换界面 = new("银钱互换", PanelSize.Small);
    /// <summary>
    /// Holds silver for both directions; the copper is worked out from it.
    /// </summary>
    readonly AmountInput 户部_银钱互换输入框 = new();

    void BuildRevenueMinistry()
    {
        // The notes quote the constants of the rules, so a changed price or grant shows here by
        // itself.
        六部_户部界面.Content =
        [
            new Row(
                new Section("赋税", 2,
                    NotedButton.Primary("税率调整", "定全国总税", 控制户部税率调整界面显示),
                    new NotedButton("城池税率", "为一城另定特税", 控制户部城池税率界面显示)).Grow(),
                new Section("版籍", 2,
                    new NotedButton("城池人口", "查阅各城人口", 控制户部城池人口界面显示),
                    new NotedButton("农商总览", "查阅各城农业、商业", 控制户部农商总览界面显示)).Grow()),
            new Section("钱粮", 3,
                new NotedButton("赈济百姓", $"每人{ReliefPerHead}文，地方民心+{ReliefSupport}", 户部操作_赈济百姓),
                new NotedButton("粮食买卖", $"每{GrainLot}斤白银{TaelsPerGrainLot}两", 控制户部粮食买卖界面显示),
                new NotedButton("银钱互换", "按钱庄比价兑换", 控制户部银钱互换界面显示)),
        ];

        // Rows are dropped on closing and built anew on opening, so each visit shows the cities as
        // they then stand.
        户部_城池人口界面.OnHidden = 销毁户部城池人口列表;
        户部_城池人口界面.Content = [户部_城池人口列表.Layout(刷新户部城池人口列表)];

        户部_农商总览界面.OnHidden = 销毁户部农商总览列表;
        户部_农商总览界面.Content = [户部_农商总览列表.Layout(刷新户部农商总览列表)];

        户部_粮食买卖界面.Content =
        [
            new Card(户部_国库储备显示) { Accented = true, Padding = new(22, 10) },
            new Label($"买卖同价，每{GrainLot}斤白银{TaelsPerGrainLot}两，{GrainLot}斤起。", TextStyle.Note),
            new Field("粮食（斤）", 户部_粮食买卖输入框),
            new ButtonBar(Button.Primary("买入", 户部粮食买卖_粮食买入), new Button("卖出", 户部粮食买卖_粮食卖出)),
        ];

        户部_银钱互换界面.Content =
        [
            new Label("按钱庄当日比价兑换，不收费用。\r\n无论换出还是换入，所填数额都是白银的两数。", TextStyle.Note),
            new Field("白银（两）", 户部_银钱互换输入框),
            new ButtonBar(new Button("白银换铜钱", 户部_银换钱), new Button("铜钱换白银", 户部_钱换银)),
        ];
    }
}
