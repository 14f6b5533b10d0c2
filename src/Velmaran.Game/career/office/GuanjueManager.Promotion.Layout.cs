/*
 * Lays out the two promotion panels, which ShowNextGrade and ShowNextTitle fill with the present
 * rank and the next one's demands. The buttons lead to 官职晋升 and 爵位晋升, which check those demands
 * for themselves.
 */
namespace Velmaran.Game;

partial class GuanjueManager
{
    readonly Panel 官职晋升界面 = new("官职晋升", new(620));
    readonly Label gradeHeld = new(TextStyle.Heading);
    readonly Label 有官职_官职晋升条件显示 = new();
    readonly Label 官职晋升详情 = new("晋升只花费铜钱，官职点与造诣不会扣除。", TextStyle.Caption);
    /// <summary>
    /// At the highest grade all four demands are zero, and Requirement then hides the lines.
    /// </summary>
    readonly Requirement pointsNeeded = new();
    readonly Requirement mainNeeded = new();
    /// <summary>
    /// First appears at grade 3, where the demand becomes 3 - 2 = 1.
    /// </summary>
    readonly Requirement secondNeeded = new();
    readonly Requirement copperNeeded = new();

    readonly Panel 爵位晋升界面 = new("爵位晋升", PanelSize.Small);
    readonly Label titleHeld = new(TextStyle.Heading);
    readonly Label 爵位晋升详情 = new();
    readonly Requirement meritNeeded = new();

    void BuildPromotionPanels()
    {
        官职晋升界面.Content =
        [
            gradeHeld,
            new Card(有官职_官职晋升条件显示) { Accented = true },
            new Column(pointsNeeded, mainNeeded, secondNeeded, copperNeeded) { Gap = 4 },
            官职晋升详情,
            Button.Primary("晋升", 官职晋升),
        ];

        爵位晋升界面.Content =
        [
            titleHeld,
            new Card(爵位晋升详情) { Accented = true },
            meritNeeded,
            new Label("功勋值来自每年的考评与出巡，晋升不会扣除。", TextStyle.Caption),
            Button.Primary("晋升", 爵位晋升),
        ];
    }
}
