/*
 * Builds the two small dialogs for naming the state and the era, each an input with a button that
 * starts the matching proclamation in GuojiaManager.
 */
namespace Velmaran.Game;

partial class GuojiaManager
{
    readonly Panel 礼部_国号拟定界面 = new("拟定国号", PanelSize.Small);
    readonly TextInput 礼部_国号拟定输入框 = new();

    readonly Panel 礼部_年号拟定界面 = new("拟定年号", PanelSize.Small);
    readonly TextInput 礼部_年号拟定输入框 = new();

    void BuildNamingPanels()
    {
        礼部_国号拟定界面.Content =
        [
            new Field("新国号", 礼部_国号拟定输入框, Button.Primary("拟定", 礼部_拟定国号)),
            new Label("昭告天下需国库白银50万两。", TextStyle.Note),
        ];

        // The price in both notes is plain text and must be changed together with
        // ProclamationCost.
        礼部_年号拟定界面.Content =
        [
            new Field("新年号（两字）", 礼部_年号拟定输入框, Button.Primary("拟定", 礼部_拟定年号)),
            new Label("改元需国库白银50万两，今年即为元年。", TextStyle.Note),
        ];
    }
}
