/*
 * Builds the list of all officials and the panel for one of them. Rows open the detail panel,
 * whose buttons change grade or title or dismiss; hiding it rebuilds the list, so the changes show
 * there. BuildOfficialPanels has to run before either panel is shown, since it gives them their
 * content and the dropdowns their options.
 */
namespace Velmaran.Game;

partial class GuojiaManager
{
    /// <summary>
    /// The candidates' list uses this template too, and AddOfficialRow fills its eight cells in
    /// this order.
    /// </summary>
    static readonly RowTemplate 吏部_官员总览信息条预制体 = new(
        Cell.Text("姓名", 1.5f), Cell.Number("年龄", 0.7f), Cell.Centered("官品", 1.8f), Cell.Centered("爵位"),
        Cell.Number("政治"), Cell.Number("军事"), Cell.Number("清廉"), Cell.Number("忠诚"));

    readonly Panel 吏部_官员总览界面 = new("吏部总览", PanelSize.Full);
    readonly Table 吏部_官员总览列表父物体 = new(吏部_官员总览信息条预制体, "朝中已无官员，可举办科举选拔");

    readonly Panel 吏部_官员总览详情界面 = new("官员详情", PanelSize.Small);
    readonly Seal officialSeal = new(side: 68);
    readonly Label 吏部_官员总览详情界面_姓名显示 = new() { MaxLines = 1 };
    readonly Label 吏部_官员总览详情界面_年龄显示 = new();
    readonly Label 吏部_官员总览详情界面_官品显示 = new();
    readonly Label 吏部_官员总览详情界面_爵位显示 = new();
    readonly Dropdown 吏部_官员总览详情界面_官品选择框 = new();
    readonly Dropdown 吏部_官员总览详情界面_爵位选择框 = new();

    void BuildOfficialPanels()
    {
        吏部_官员总览界面.OnHidden = 销毁吏部官员总览列表;
        吏部_官员总览界面.Content = [吏部_官员总览列表父物体.Grow()];

        var names = GuanjueData.Instance;
        // Range takes a start and a count. Option 0 stands for Grade.Lowest, so code that reads or
        // sets the index must shift by it.
        吏部_官员总览详情界面_官品选择框.Options = [.. Enumerable.Range(Grade.Lowest, Grade.Highest).Select(names.返回官职序号显示)];
        // Indexes are used as titles unshifted, which relies on MeritTitle.None being 0.
        吏部_官员总览详情界面_爵位选择框.Options = [.. Enumerable.Range(MeritTitle.None, MeritTitle.Duke + 1).Select(names.返回NPC爵位序号显示)];

        吏部_官员总览详情界面.OnHidden = 刷新吏部官员总览列表;
        吏部_官员总览详情界面.Content =
        [
            new Row(
                officialSeal,
                new Grid(2,
                    吏部_官员总览详情界面_姓名显示, 吏部_官员总览详情界面_年龄显示,
                    吏部_官员总览详情界面_官品显示, 吏部_官员总览详情界面_爵位显示).Grow()) { Gap = 24 },
            new Rule(),
            new Form(
                new Field("官品", 吏部_官员总览详情界面_官品选择框, Button.Primary("调整官品", 吏部官员总览详情_调整官品)),
                new Field("爵位", 吏部_官员总览详情界面_爵位选择框, new Button("调整爵位", 吏部官员总览详情_调整爵位))),
            new Label("官品与爵位越高，每月俸禄越多。", TextStyle.Note),
            new ButtonBar(new Button("罢免", 吏部官员总览详情_罢免)),
        ];

        Scene.Instance.Forgetting += () => 预操作官员总览号 = 0;
    }
}
