/*
 * Builds the justice ministry's page and its list of prisoners by province. The buttons lead to
 * the prisoner panel and the two yearly decrees, whose own methods ask and check.
 */
namespace Velmaran.Game;

// What the justice ministry lays before the throne.
partial class GuojiaManager
{
    static readonly RowTemplate 刑部_罪犯总览信息条预制体 = new(Cell.Text("地区"), Cell.Number("在押罪犯"));

    readonly Panel 刑部_罪犯总览界面 = new("罪犯总览", PanelSize.Small with { FullHeight = true });
    readonly Table 刑部_罪犯总览列表父物体 = new(刑部_罪犯总览信息条预制体, "暂无在押罪犯");

    void BuildJusticeMinistry()
    {
        六部_刑部界面.Content =
        [
            new Row(
                new Section("刑狱", 1, new NotedButton("罪犯总览", "查阅各省在押人数", 控制刑部罪犯总览界面显示)).Grow(),
                new Section("诏令（每年各一次）", 2,
                    new NotedButton("大赦天下", $"民心+{AmnestySupport}，安定-{AmnestyUnrest}", 刑部操作_大赦天下),
                    new NotedButton("打击贪腐", "白银100万两，清廉+1", 刑部_打击贪腐)).Grow(2)),
        ];

        // Closing the panel empties the table; opening fills it afresh.
        刑部_罪犯总览界面.OnHidden = 销毁刑部罪犯总览列表;
        刑部_罪犯总览界面.Content = [刑部_罪犯总览列表父物体];
    }
}
