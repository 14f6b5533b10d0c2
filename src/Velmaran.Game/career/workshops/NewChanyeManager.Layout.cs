/*
 * Declares and arranges the widgets of three workshop panels: the list, the details of one
 * workshop and the opening of a new one. BuildPanels connects their buttons to the handlers in the
 * other parts of the class and then has the warehouse panel built. The texts that depend on the
 * state of play are written by those handlers before a panel is shown.
 */
namespace Velmaran.Game;

partial class NewChanyeManager
{
    static readonly RowTemplate 产业信息条预制体 = new(
        Cell.Text("产业", 1.3f), Cell.Number("等级"), Cell.Number("雇工（人）"), Cell.Number("月收益（文）", 1.4f));

    readonly Panel 产业界面 = new("产业", new(820));
    readonly Table 产业列表父物体 = new(产业信息条预制体, "尚无产业，可从采茶园开办起");
    readonly Label 产业数量显示 = new(TextStyle.Body, Align.Center);
    readonly Label 产业_人力资源池显示 = new(TextStyle.Body, Align.Center);

    readonly Panel 产业详情界面 = new("产业详情", PanelSize.Small);
    readonly Label 产业详情_名称显示 = new(TextStyle.Title);
    readonly Label 产业详情_等级显示 = new();
    readonly Label 产业详情_雇工显示 = new();
    readonly Label 产业详情_月产显示 = new();
    readonly Label upgradeNote = new(TextStyle.Note);
    readonly Label hireNote = new(TextStyle.Note);
    readonly Label refillNote = new(TextStyle.Note);

    readonly Panel 产业开办界面 = new("开办产业", PanelSize.Medium);
    /// <summary>
    /// The position of an option must equal the number of its kind, because the opening code uses
    /// Value as the kind. Hence the sorting by Kind, with the prompt text in place 0 (NoKind).
    /// Herbs come second in WorkshopTable but have number 6, so they are option 6.
    /// </summary>
    readonly Dropdown 产业开办选择框 = new(["请选择", .. WorkshopTable.Rows.OrderBy(row => row.Kind).Select(row => row.Name)]);
    /// <summary>
    /// Kept in table order, unlike the dropdown, so that the labels read as the order of opening;
    /// 控制产业开办界面显示 fills them by position.
    /// </summary>
    readonly Label[] chain = [.. WorkshopTable.Rows.Select(_ => new Label(TextStyle.Body, Align.Center))];
    readonly Label openingNote = new(TextStyle.Note);

    protected internal override void BuildPanels()
    {
        产业界面.Content =
        [
            new Row(
                new Column(Figure(产业数量显示).Grow(4), Figure(产业_人力资源池显示).Grow(3)).Wide(180),
                产业列表父物体.Tall(298).Grow()),
            new ButtonBar(Button.Primary("开办", 控制产业开办界面显示), new Button("帮助", 打开帮助内容)),
        ];

        // Levels and workers may have changed while the details were open, so the list is rebuilt
        // when they close.
        产业详情界面.OnHidden = 刷新产业列表;
        产业详情界面.Content =
        [
            产业详情_名称显示,
            new Card(new Row(产业详情_等级显示.Grow(3), 产业详情_雇工显示.Grow(4), 产业详情_月产显示.Grow(4))),
            new Choice(Button.Primary("升级", 产业_提升等级), upgradeNote),
            new Choice(new("雇工", 雇佣产业雇工), hireNote),
            new Choice(new("补充", 补充产业人力资源池), refillNote),
        ];

        产业开办界面.Content =
        [
            new Section("开办次序", chain.Length, [.. chain.Select(Figure)]),
            openingNote,
            new Field("产业", 产业开办选择框, Button.Primary("开办", 产业开办_开办).Wide(160)),
        ];

        BuildWarehousePanels();
        // Drops the chosen workshop, so that Chosen finds nothing until another row is picked.
        Scene.Instance.Forgetting += () => 预操作产业号 = 0;
    }

    /// <summary>
    /// The frame shared by the figures on the main, opening and warehouse panels.
    /// </summary>
    static Plaque Figure(Label label) => new(label) { Padding = new(4, 4) };
}
