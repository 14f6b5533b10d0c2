/*
 * Lays out the settings panel and holds its sliders and state labels. Both sliders report to 音量调控,
 * which reads the two together, so their starting values of 0.6 and 0.8 are also the starting
 * volumes. The labels stay empty until 更新设置界面UI fills them.
 */
namespace Velmaran.Game;

partial class XitongManager
{
    readonly Panel 设置界面 = new("设置", PanelSize.Medium);
    readonly Slider 设置_音乐音量进度条 = new() { Value = 0.6f };
    readonly Slider 设置_音效音量进度条 = new() { Value = 0.8f };
    readonly Label 设置_自动存档状态显示 = new();
    readonly Label 设置_回合时间显示 = new();

    /// <summary>
    /// Reads PlayerManager.Instance while building, so that object must already exist.
    /// </summary>
    protected internal override void BuildPanels() => 设置界面.Content =
    [
        new Section("音量", 1,
            new Field("音乐", 设置_音乐音量进度条.OnChange(音量调控)),
            new Field("音效", 设置_音效音量进度条.OnChange(音量调控))),
        new Section("游戏", 1,
            Setting(设置_自动存档状态显示, "每过一日写入当前存档位，皇帝不可使用。", new Button("自动存档", 开关自动存档)),
            Setting(设置_回合时间显示, "一旬为十日，须先获取权限。", new Button("调整进程", 调整进程), new Button("获取权限", 获取时间调整权限))),
        new Rule().Tall(10),
        new ButtonBar(new Button("礼包码", PlayerManager.Instance.控制礼包码界面显示), new Button("返回主界面", 设置_返回主界面)),
    ];

    static Row Setting(Label state, string note, params Button[] buttons) =>
        new([new Column(state, new Label(note, TextStyle.Caption)) { Gap = 0 }.Grow(), .. buttons]);
}
