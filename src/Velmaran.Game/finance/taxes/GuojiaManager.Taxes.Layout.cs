/*
 * Lays out three tax panels and ties their buttons and callbacks to the class's handlers: one for
 * the national level, one listing the cities, and one for a single city. The level, the city's
 * name and the list rows are missing here because the handlers write them just before they show a
 * panel.
 */
namespace Velmaran.Game;

partial class GuojiaManager
{
    static readonly RowTemplate 户部_城池税率信息条预制体 = new(Cell.Text("城池", 1.4f), Cell.Centered("赋税"), Cell.Centered("征收依据"));

    readonly Panel 户部_税率调整界面 = new("税率调整", PanelSize.Medium);
    readonly Label 户部_当前税率显示 = new(TextStyle.Heading);
    readonly Dropdown 户部_税率调整框 = TaxLevelDropdown();

    readonly Panel 户部_城池税率界面 = new("城池税率", PanelSize.Tall);
    readonly CityList 户部_城池税率列表 = new(户部_城池税率信息条预制体);

    readonly Panel 户部_城池税率调整界面 = new("城池赋税", new PanelSize(660));
    readonly Label 户部_城池税率调整税率显示 = new(TextStyle.Heading);
    readonly Dropdown 户部_城池税率调整框 = TaxLevelDropdown();

    /// <summary>
    /// The city's name goes into the panel's own title, so setting this label's text retitles the
    /// panel.
    /// </summary>
    Label 户部_城池税率调整名称显示 => 户部_城池税率调整界面.Title;

    void BuildTaxPanels()
    {
        户部_税率调整界面.Content =
        [
            new Row(户部_当前税率显示, new Label("每年1月1日开征，设有特税的城池仍按特税", TextStyle.Note, Align.End).Grow()),
            TaxGuide(),
            new Field("全国赋税", 户部_税率调整框, Button.Primary("确定调整", 户部_确定调整税率).Wide(180)),
        ];

        // Hiding the panel drops its rows; the handler that opens it fills the list again.
        户部_城池税率界面.OnHidden = 销毁户部城池税率列表;
        户部_城池税率界面.Content =
            [户部_城池税率列表.Layout(刷新户部城池税率列表, new Label("点选城池，可单独定税", TextStyle.Note, Align.End).Grow())];

        户部_城池税率调整界面.Content =
        [
            户部_城池税率调整税率显示,
            TaxGuide(),
            new Field("特税", 户部_城池税率调整框,
                Button.Primary("按照特税收", 户部城池税率_按照特税收),
                new Button("按照总税收", 户部城池税率_按照总税收)),
        ];

        Scene.Instance.Forgetting += () => 预操作城池税率调整号 = 0;
    }

    /// <summary>
    /// The handlers pass the chosen Value straight on as a tax level, so the options must stay in
    /// level order.
    /// </summary>
    static Dropdown TaxLevelDropdown() => new([.. TaxRate.Names]) { StartValue = TaxLevel.Middle };

    /// <summary>What each level brings in, and what a year of it does to a city.</summary>
    static Table TaxGuide()
    {
        var guide = new Table(new(
            Cell.Text("赋税"), Cell.Number("税额"), Cell.Number("每年人口", 1.8f), Cell.Number("民心"), Cell.Number("农业、商业、稳定", 2.2f)));
        foreach (var rate in TaxRate.All)
        {
            // The sign comes from IsHarsh because People is stored without one, and Math.Abs
            // strips it from the other figures to avoid doubling it. 高税 stores 100 to 150 people
            // and a Support of -30, which show in red as -100～150 and -30.
            var (color, sign) = rate.IsHarsh ? ("red", '-') : ("green", '+');
            guide.Add(
                rate.Name,
                $"{MathF.Round(rate.Factor * 100)}%",
                rate.People is var (least, most) ? Change($"{least}～{most}") : "不变",
                Change($"{Math.Abs(rate.Support)}"),
                Change($"{Math.Abs(rate.Prosperity)}"));

            string Change(string size) => $"<color={color}>{sign}{size}</color>";
        }

        return guide;
    }
}
