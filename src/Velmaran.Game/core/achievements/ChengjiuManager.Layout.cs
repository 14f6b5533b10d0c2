/*
 * Lays out two achievement panels: a summary with a line of pips for each section, and a list of
 * one section's achievements. BuildPanels only arranges the widgets; counts, pips and rows are
 * written by the methods that show the panels. The button on a section line leads from the first
 * panel to the second.
 */
namespace Velmaran.Game;

partial class ChengjiuManager
{
    static readonly RowTemplate 成就信息条预制体 = new(Cell.Text("名称", 1.3f), Cell.Text("条件", 2), Cell.Text("奖励", 1.2f), Cell.Number("状态", 1.05f))
    {
        Lines = 2,
        Style = TextStyle.Dense,
        QuietMark = true,
    };

    readonly Panel 成就界面 = new("成就", new(800));
    readonly Label 成就数量显示 = new(TextStyle.Heading, Align.Center);
    /// <summary>
    /// Sections come from the table's rows, so five rows of section 2 give (2, new Pips(5)), and a
    /// section without rows gets no line.
    /// </summary>
    readonly (int Section, Pips Pips)[] sectionPips =
        [.. AchievementTable.Rows.CountBy(row => row.Section).Select(section => (section.Key, new Pips(section.Value)))];

    readonly Panel 分区界面 = new("成就一览", PanelSize.Wide);
    readonly Label 成就分区标题显示 = new(TextStyle.Heading.In(Theme.Vermilion) with { Leading = 1.6f }, Align.Center);
    readonly Label sectionCount = new(TextStyle.Note, Align.Center);
    readonly Table 成就列表父物体 = new(成就信息条预制体);

    protected internal override void BuildPanels()
    {
        成就界面.Content =
        [
            new Row(Looks.ListHead(成就数量显示), new Column([.. sectionPips.Select(SectionLine)]).Grow()) { Gap = 20 },
            new Label("每日结算一次，达成后奖励自动发放。", TextStyle.Note, Align.Center),
        ];

        分区界面.Content = [new Row(Looks.ListHead(成就分区标题显示, new Rule().Tall(16), sectionCount), 成就列表父物体.Grow())];

        Scene.Instance.Forgetting += () => 预操作分区号 = 0;
    }

    /// <summary>
    /// SectionNames has indexes 0 to 4, so a table row with section 5 would throw here while the
    /// panels are built.
    /// </summary>
    Row SectionLine((int Section, Pips Pips) line) =>
        new(new Button(SectionNames[line.Section], () => 控制分区界面显示(line.Section)).Wide(150), line.Pips);
}
