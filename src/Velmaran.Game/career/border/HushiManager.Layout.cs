/*
 * Builds the market's two panels: the list of goods, and the trade panel that opens for the one
 * picked. The list's rows and the trade panel's labels are filled on showing and again after each
 * trade, by the methods that buy and sell.
 */
namespace Velmaran.Game;

partial class HushiManager
{
    /// <summary>
    /// The columns follow the order in which 刷新互市列表 adds its texts.
    /// </summary>
    static readonly RowTemplate 互市信息条预制体 = new(
        Cell.Text("货物"), Cell.Number("上次价格（文）"), Cell.Number("当前价格（文）"), Cell.Number("货仓储存（件）"));

    readonly Panel 互市界面 = new("互市", PanelSize.Medium);
    readonly Table 互市列表父物体 = new(互市信息条预制体);

    readonly Panel 互市详情界面 = new("买卖货物", PanelSize.Small);
    readonly Label 互市详情_标题显示 = new(TextStyle.Title);
    readonly Label 互市详情_货物储备显示 = new();
    readonly AmountInput 互市详情_输入框 = new();
    readonly Label priceLabel = new(TextStyle.Body, Align.End);
    readonly Label roomLabel = new();

    protected internal override void BuildPanels()
    {
        // Rows are dropped on hiding; 控制互市界面显示 builds them anew before the next showing.
        互市界面.OnHidden = 销毁互市列表;
        互市界面.Content =
        [
            互市列表父物体,
            new Label("点选货物即可买卖。行情于每月1日、13日、26日变动，<color=green>绿涨</color><color=red>红跌</color>。", TextStyle.Note),
        ];

        互市详情界面.Content =
        [
            new Row(互市详情_标题显示, priceLabel.Grow()),
            new Card(new Grid(2, 互市详情_货物储备显示, roomLabel)),
            new Field("数量（件）", 互市详情_输入框),
            new ButtonBar(Button.Primary("买入", 互市详情_买入), new Button("卖出", 互市详情_卖出)),
        ];

        // The picked good belongs to the life being left, so it is dropped with it.
        Scene.Instance.Forgetting += () => 预操作互市号 = 0;
    }
}
