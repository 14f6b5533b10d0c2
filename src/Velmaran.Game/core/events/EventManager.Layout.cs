/*
 * Lays out the one panel on which both one-button and two-button events are shown. 打开随机事件界面 fills
 * the seal, date and text, and Offer turns on the buttons needed.
 */
namespace Velmaran.Game;

partial class EventManager
{
    /// <summary>
    /// It cannot be closed directly, so an offered button's action must lead to 关闭随机事件.
    /// </summary>
    readonly Panel 随机事件界面 = new("", new(640)) { IsClosable = false, IsStandalone = true };
    readonly Seal seal = new();
    readonly Label dateLine = new(TextStyle.Caption);
    readonly Label 内容显示 = new();

    // Enter presses a lone option, but never decides between two.
    readonly Button 按钮1 = new("", look: ButtonLook.Primary) { Keys = [Key.Enter] };
    readonly Button 按钮2 = new("", look: ButtonLook.Primary);
    readonly Button 按钮3 = new("");

    Label 标题显示 => 随机事件界面.Title;

    protected internal override void BuildPanels() => 随机事件界面.Content =
    [
        new Row(seal, new Column(dateLine, 内容显示) { Gap = 4 }.Grow()) { Gap = 24, Padding = new(4, 10) },
        new ButtonBar(按钮1, 按钮2, 按钮3),
    ];
}
