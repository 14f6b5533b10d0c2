/*
 * Gives the works ministry its button to the overview and sets up the overview panel around a
 * table. The rows are added when the panel opens and dropped when it hides.
 */
namespace Velmaran.Game;

// What the works ministry lays before the throne.
partial class GuojiaManager
{
    /// <summary>
    /// The cells follow the order in which 刷新工部建筑总览列表 passes its values: name, effect, progress,
    /// cost.
    /// </summary>
    static readonly RowTemplate 工部_建筑信息条预制体 = new(
        Cell.Text("建筑", 1, TextStyle.Heading),
        Cell.Text("效果", 2.6f, TextStyle.Dense),
        Cell.Text("进度", 1.7f),
        Cell.Number("每次耗银", 1.2f))
    {
        Lines = 2,
        Button = "修建",
    };

    readonly Panel 工部_建筑总览界面 = new("建筑总览", PanelSize.Wide);
    readonly Table 工部_建筑列表父物体 = new(工部_建筑信息条预制体, "暂无可修建的建筑");

    void BuildWorksMinistry()
    {
        六部_工部界面.Content =
        [
            new Section("营造", 1, NotedButton.Primary("建筑总览", "修建皇陵、长城、大运河、驿站与校场，竣工后长久受益", 控制工部建筑总览界面显示)),
        ];

        工部_建筑总览界面.OnHidden = 销毁工部建筑总览列表;
        工部_建筑总览界面.Content = [工部_建筑列表父物体];
        Scene.Instance.Forgetting += () => 预操作建筑号 = 0;
    }
}
