/*
 * Builds the city list and the panel with one city's details. CityList supplies the table and the
 * province filter, while 刷新城池列表 supplies the rows. The order of the columns in the row template
 * must match the order of the cells made there.
 */
namespace Velmaran.Game;

partial class CityManager
{
    static readonly RowTemplate 城池信息条预制体 = new(
        Cell.Text("城池", 1.4f), Cell.Text("隶属", 1.4f), Cell.Number("人口", 2), Cell.Number("稳定"), Cell.Number("军心"), Cell.Number("民心"));

    readonly Panel 城池界面 = new("城池", PanelSize.Full);
    readonly CityList 城池列表 = new(城池信息条预制体);

    readonly Panel 城池详情界面 = new("城池详情", PanelSize.Small);
    readonly Label 城池详情_城池名称显示 = new(TextStyle.Title);
    readonly Label 城池详情_城池隶属显示 = new(TextStyle.Note, Align.End);
    readonly Label 城池详情_城池人口显示 = new();
    readonly Label 城池详情_城池赋税显示 = new();
    readonly Label 城池详情_城池农业显示 = new();
    readonly Label 城池详情_城池商业显示 = new();
    readonly Label 城池详情_城池稳定显示 = new();
    readonly Label 城池详情_城池军心显示 = new();
    readonly Label 城池详情_城池民心显示 = new();

    protected internal override void BuildPanels()
    {
        城池界面.OnHidden = 销毁城池列表;
        // The refresh is handed over so that choosing another province redraws the rows.
        城池界面.Content = [城池列表.Layout(刷新城池列表)];

        城池详情界面.Content =
        [
            new Row(城池详情_城池名称显示, 城池详情_城池隶属显示.Grow()),
            new Section("民生", 2, 城池详情_城池人口显示, 城池详情_城池赋税显示, 城池详情_城池农业显示, 城池详情_城池商业显示),
            new Section("人心", 3, 城池详情_城池稳定显示, 城池详情_城池军心显示, 城池详情_城池民心显示),
        ];

        // Drops the chosen city's id when the scene raises Forgetting, so it does not outlast the
        // cities it referred to.
        Scene.Instance.Forgetting += () => 预操作城池号 = 0;
    }
}
