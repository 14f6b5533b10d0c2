/*
 * Lays out the duties panel as two cards, one for tasks and one for tours, whose labels ShowTasks
 * and ShowTours fill in.
 */
namespace Velmaran.Game;

partial class GuanjueManager
{
    readonly Panel 官职职权界面 = new("官职职权", PanelSize.Medium);
    readonly Label 官职职权_待做任务显示 = new(TextStyle.Heading);
    readonly Label 官职职权_可出巡次数显示 = new(TextStyle.Heading);
    readonly Label taskTerms = new(TextStyle.Note);
    readonly Label tourTerms = new(TextStyle.Note);

    void BuildDutiesPanel()
    {
        // Tasks and tours change the points and merit shown on the main panel, so it is redrawn
        // once this one closes.
        官职职权界面.OnHidden = 更新官爵界面UI;
        官职职权界面.Content =
        [
            new Grid(2,
                Duty(官职职权_待做任务显示, taskTerms, Button.Primary("处理任务", 官职任务处理)),
                Duty(官职职权_可出巡次数显示, tourTerms, new("出巡", 官职_出巡)))
            { Gap = 16 },
        ];

        static Card Duty(Label count, Label terms, Button button) =>
            new(count, new Rule(), terms, button) { Padding = new(18, 16), Gap = 12 };
    }
}
