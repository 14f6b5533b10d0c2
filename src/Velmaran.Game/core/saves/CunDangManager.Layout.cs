/*
 * Sets up the save screen's panels and the slot buttons for saving and loading. The buttons are
 * created with the object, while BuildPanels fills the panels later. The captions start empty and
 * get their text from 刷新全部存档状态.
 */
namespace Velmaran.Game;

partial class CunDangManager
{
    /// <summary>The load screen's slots.</summary>
    public readonly Button[] 读档_存档 = Slots(slot => Instance.读取存档(slot));

    readonly Button[] 写档_存档 = Slots(slot => Instance.保存手动存档(slot));
    readonly Panel 存档界面 = new("存档", PanelSize.Medium);

    // The warning must also be seen when the loaded life has ended, and so lies above the death screen.
    readonly Panel 版本检测界面 = new("版本提示", PanelSize.Small) { Level = Level.Message };
    readonly Panel 兼容版本列表界面 = new("兼容版本", new(530)) { Level = Level.Message };
    readonly Label 版本号白名单内容 = new();

    protected internal override void BuildPanels()
    {
        存档界面.Content =
        [
            new Label("请选择一个存档位保存此生，已有的存档会被直接覆盖。", TextStyle.Note),
            new Grid(3, 写档_存档),
        ];

        版本检测界面.Content =
        [
            new Label("此存档来自<color=red>不兼容的版本</color>。存档已经读取，但游戏中可能出现异常，建议重新开档。"),
            new Button("兼容版本", 控制兼容版本列表界面显示),
        ];

        兼容版本列表界面.Content =
        [
            new Label($"除当前的{BuildInfo.Version}版本外，以下版本的存档也可继续使用：", TextStyle.Note),
            new Card(版本号白名单内容),
        ];

        BuildPrivacyPanel();
    }

    /// <summary>
    /// Each button keeps its own slot number, one more than its array index: index 0 acts on slot
    /// 1, index 5 on slot 6. The callers' lambdas look up Instance only when pressed, because a
    /// field initialiser cannot use the object being built.
    /// </summary>
    static Button[] Slots(Action<int> use) =>
        [.. Enumerable.Range(1, SlotCount).Select(slot => new Button("", () => use(slot), Looks.Tile))];
}
