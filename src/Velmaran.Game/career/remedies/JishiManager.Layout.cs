/*
 * Sets up the market panel as a single table, whose rows carry three texts and a 购买 button.
 */
namespace Velmaran.Game;

partial class JishiManager
{
    static readonly RowTemplate 集市信息条预制体 = new(Cell.Text("", style: TextStyle.Heading), Cell.Text(""), Cell.Text(""))
    {
        Lines = 2,
        Button = "购买",
    };

    readonly Panel 集市界面 = new("集市", PanelSize.Tall with { Width = 800 });
    readonly Table 集市列表父物体 = new(集市信息条预制体);

    protected internal override void BuildPanels() => 集市界面.Content = [集市列表父物体.Grow()];
}
