/*
 * Builds the bank's main panel, with the deposits as a list and one counter each for deposits,
 * exchange, shares and loan. The counters open the panels that the other Build methods fill. Their
 * figures start empty and are set by the same refresh methods that serve those panels, which
 * 控制钱庄界面显示 runs before showing this one.
 */
namespace Velmaran.Game;

partial class BankManager
{
    /// <summary>
    /// Four cells, matching the four texts that 刷新钱庄列表 adds per deposit; each text holds a line
    /// break, hence two lines.
    /// </summary>
    static readonly RowTemplate 钱庄信息条预制体 = new(Cell.Text("", 1.2f), Cell.Text("", 1.95f), Cell.Text("", 1.85f), Cell.Text("", 2.1f))
    {
        Lines = 2,
        Style = TextStyle.Dense,
        Button = "取出",
    };

    readonly Panel 钱庄界面 = new("钱庄", PanelSize.Wide);
    readonly Table 钱庄列表父物体 = new(钱庄信息条预制体, "尚无存款。存入铜钱，到期即可连本带息自动取回。");
    readonly Label depositSummary = Figure();
    readonly Label ratioSummary = Figure();
    readonly Label sharesSummary = Figure();
    readonly Label loanSummary = Figure();

    /// <summary>
    /// Scene calls this on each of its objects before it starts the first of them.
    /// </summary>
    protected internal override void BuildPanels()
    {
        钱庄界面.Content =
        [
            钱庄列表父物体.Grow(),
            new Row(
                Counter("存款合计", depositSummary, Button.Primary("存款", 控制存款界面显示)),
                Counter("今日银价", ratioSummary, new Button("互换", 控制互换界面显示)),
                Counter("持有股份", sharesSummary, new Button("分成", 控制分成界面显示)),
                Counter("未还借款", loanSummary, new Button("借款", 控制借款界面显示)),
                new Column(new Spacer(), new Button("帮助", () => UI.打开帮助界面(HelpTopic.Bank))) { Padding = new(0, 10) }),
        ];

        BuildDepositPanels();
        BuildExchangePanels();
        BuildSharesPanels();
        BuildLoanPanels();
        // Deposit numbers can recur in another life, so a pending choice must not outlive the
        // present one.
        Scene.Instance.Forgetting += () => 预操作存款号 = 0;
    }

    static Label Figure() => new(TextStyle.Heading, Align.Center) { MaxLines = 1 };

    static Card Counter(string caption, Label figure, Button button) =>
        new Card(new Label(caption, TextStyle.Caption, Align.Center), figure, button) { Background = Theme.Stripe }.Grow();
}
