namespace Velmaran.Game;

partial class GuojiaManager
{
    static readonly TextStyle HeadlineStyle = TextStyle.Dense with { Leading = 1.4f };
    static readonly TextStyle LedgerStyle = TextStyle.Dense with { Leading = 1.58f };

    readonly Panel 国家界面 = new("国家", PanelSize.Full);
    readonly Label 国号显示 = new(HeadlineStyle, Align.Center);
    readonly Label 年号显示 = new(HeadlineStyle, Align.Center);
    readonly Label 国力显示 = new(HeadlineStyle);
    readonly Label 四值显示 = new(HeadlineStyle);
    readonly Label 赋税显示 = new(LedgerStyle, Align.Center);
    // A ledger's items are set whole, each on its line.
    readonly Label 国库储备显示 = new(LedgerStyle) { KeepsLines = true };
    readonly Label 国家武库显示 = new(LedgerStyle) { KeepsLines = true };
    readonly Label 人口显示 = new(LedgerStyle) { KeepsLines = true };
    readonly Label 兵力显示 = new(LedgerStyle) { KeepsLines = true };

    void BuildCountryPanel()
    {
        var menu = new Column(
            new Section("朝廷", 2, [.. Ministry.All.Select(ministry => new Button(ministry.Title, () => 控制六部界面显示(ministry.Number)))]),
            new Section("宫中", 2,
                new Button("后宫", 控制后宫界面显示),
                new Button("内帑", 控制内帑界面显示),
                new Button("捐献", 控制捐献界面显示),
                new Button("帮助", () => UI.打开帮助界面(HelpTopic.Country))));

        var headline = new Row(
            new Card(国号显示).Wide(131),
            new Card(年号显示).Wide(131),
            new Card(国力显示, 四值显示) { Gap = 0 }.Grow(),
            new Card(赋税显示).Wide(200)).Tall(98);
        var ledgers = new Row(
            new Card(国库储备显示).Wide(274),
            new Card(国家武库显示).Grow(),
            new Card(人口显示, new Rule().Tall(16), 兵力显示).Grow(1.2f),
            menu.Wide(200))
        { Balanced = true }.Grow();
        // With huge figures the boxes are set smaller together, not one of them on its own.
        国家界面.Content = [new Column(headline, ledgers) { SharesTextSize = true }.Grow()];
    }
}
