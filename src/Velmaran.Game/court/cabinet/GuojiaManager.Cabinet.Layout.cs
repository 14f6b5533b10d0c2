/*
 * Fills the cabinet panel with buttons for memorials, policies and resolutions, then builds the
 * panels that these open.
 */
namespace Velmaran.Game;

// What the cabinet lays before the throne.
partial class GuojiaManager
{
    void BuildCabinet()
    {
        内阁界面.Content =
        [
            new Section("机务", 3,
                NotedButton.Primary("奏章", "批阅百官与地方的奏请", 控制内阁奏章界面显示),
                new NotedButton("国策", "研究利在长远的大计", 控制内阁国策界面显示),
                new NotedButton("决议", "更改国家的税制", 控制内阁决议界面显示)),
        ];

        BuildMemorialPanels();
        BuildPolicyPanels();
    }
}
