/*
 * Builds the policy list, the policy details and the resolution list. Lists are filled when opened
 * and emptied when hidden, so these panels hold no rows between visits. Resolutions have no
 * details panel, because a click on one leads to a prompt.
 */
namespace Velmaran.Game;

partial class GuojiaManager
{
    static readonly RowTemplate 内阁_国策信息条预制体 = new(Cell.Text("国策", 2), Cell.Centered("状态"));
    static readonly RowTemplate 内阁_决议信息条预制体 = new(Cell.Text("决议"), Cell.Text("效果", 1.5f), Cell.Centered("状态"));

    readonly Panel 内阁_国策界面 = new("国策", PanelSize.Small);
    readonly Table 内阁_国策列表父物体 = new(内阁_国策信息条预制体);

    readonly Panel 内阁_国策详情界面 = new("国策详情", PanelSize.Medium);
    readonly Label 内阁_国策详情国策名称显示 = new(TextStyle.Title);
    readonly Label 内阁_国策详情国策介绍显示 = new();
    readonly Label 内阁_国策详情国策状态显示 = new();
    /// <summary>
    /// Shows the days studied against the days needed; 更新内阁国策详情界面UI sets both ends.
    /// </summary>
    readonly Bar researchProgress = new();

    readonly Panel 内阁_决议界面 = new("决议", PanelSize.Medium);
    readonly Table 内阁_决议列表父物体 = new(内阁_决议信息条预制体);

    void BuildPolicyPanels()
    {
        内阁_国策界面.OnHidden = 销毁内阁国策列表;
        内阁_国策界面.Content = [内阁_国策列表父物体, new Label("每项耗白银1000万两，同时只能研究一项。", TextStyle.Note)];

        内阁_国策详情界面.Content =
        [
            内阁_国策详情国策名称显示,
            内阁_国策详情国策介绍显示,
            new Card(new Row(内阁_国策详情国策状态显示, researchProgress.Grow()) { Gap = 24 }),
            new ButtonBar(Button.Primary("研究", 内阁国策详情界面_研究), new Button("取消研究", 内阁国策详情界面_取消研究)),
        ];

        内阁_决议界面.OnHidden = 销毁内阁决议列表;
        内阁_决议界面.Content = [内阁_决议列表父物体, new Label("标出者为现行税制。完成国策“赋税革新”后，即可随时更改。", TextStyle.Note)];

        // Hiding a panel leaves the chosen ids in place, so they are put back to 0 when the scene
        // forgets its state.
        Scene.Instance.Forgetting += () => 预操作国策号 = 预操作决议号 = 0;
    }
}
