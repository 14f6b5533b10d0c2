namespace Velmaran.Game;

partial class GuojiaManager
{
    static readonly TextStyle HeadlineStyle = TextStyle.Dense with { Leading = 1.4f };
    static readonly TextStyle LedgerStyle = TextStyle.Dense with { Leading = 1.58f };
    static readonly TextStyle NameStyle = HeadlineStyle with { Size = 30 };

    const float NameBoxWidth = 131;

    // A long name shows whole on two lines, in a box widened so that they need not be set smaller than this.
    const float SmallestName = 14;

    readonly Panel 国家界面 = new("国家", PanelSize.Full);
    readonly Label 国号显示 = new(NameStyle, Align.Center) { MaxLines = 2 };
    readonly Label 年号显示 = new(NameStyle, Align.Center) { MaxLines = 2 };
    Card 国号框 = null!;
    Card 年号框 = null!;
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
        (国号框, 年号框) = (NameBox("国号", 国号显示), NameBox("年号", 年号显示));
        var menu = new Column(
            new Section("朝廷", 2, [.. Ministry.All.Select(ministry => new Button(ministry.Title, () => 控制六部界面显示(ministry.Number)))]),
            new Section("宫中", 2,
                new Button("后宫", 控制后宫界面显示),
                new Button("内帑", 控制内帑界面显示),
                new Button("捐献", 控制捐献界面显示),
                new Button("帮助", () => UI.打开帮助界面(HelpTopic.Country))));

        // The lines of the state's strength stand in the middle of their box, whatever its height.
        var headline = new Row(
            国号框,
            年号框,
            new Card(new Spacer(), 国力显示, 四值显示, new Spacer()) { Gap = 0 }.Grow()).Tall(98);
        var ledgers = new Row(
            new Card(国库储备显示).Wide(274),
            new Card(国家武库显示).Grow(),
            new Card(人口显示, new Rule().Tall(16), 兵力显示).Grow(1.2f))
        { Balanced = true }.Grow();
        // With huge figures the boxes are set smaller together, not one of them on its own; the buttons keep their size.
        国家界面.Content =
        [
            new Row(
                new Column(headline, ledgers) { SharesTextSize = true }.Grow(),
                new Column(new Card(赋税显示).Tall(98), menu).Wide(200)).Grow(),
        ];
    }

    // The caption keeps its line; the name gives way.
    static Card NameBox(string caption, Label name) =>
        new Card(new Label(caption, HeadlineStyle, Align.Center).Tall(HeadlineStyle.Size * HeadlineStyle.Leading), name) { Gap = 0 }.Wide(NameBoxWidth);

    void WriteNames(string country, string era)
    {
        (国号显示.Text, 年号显示.Text) = (country, era);
        foreach (var (box, name) in new[] { (国号框, country), (年号框, era) })
        {
            var twoLines = MathF.Ceiling(Typeface.Width(name, SmallestName) / 2) + SmallestName;
            box.Width = Math.Max(NameBoxWidth, twoLines + 2 * box.Padding.X);
        }
    }
}
