/*
 * Fills the personnel ministry's panel with four buttons and then builds the panels that the first
 * three of them open, which must be done before those buttons are pressed.
 */
namespace Velmaran.Game;

// What the personnel ministry lays before the throne.
partial class GuojiaManager
{
    void BuildPersonnelMinistry()
    {
        六部_吏部界面.Content =
        [
            new Section("铨选", 2,
                NotedButton.Primary("吏部总览", "升降官品，封爵或罢免", 控制吏部官员总览界面显示),
                new NotedButton("地方官员", "任免各省三司", 控制吏部地方官员总览界面显示),
                new NotedButton("京师官员", "任免大学士与六部尚书", 控制吏部京师官员总览界面显示),
                new NotedButton("科举选拔", "白银300万两，取士五十人，每年一次", 吏部操作_科举选拔)),
        ];

        BuildOfficialPanels();
        BuildPostPanels();
    }
}
