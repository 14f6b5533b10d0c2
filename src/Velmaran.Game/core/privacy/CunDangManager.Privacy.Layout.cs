/*
 * Builds the privacy policy panel, with the text scrolling above two fixed buttons. Both answers
 * go through SetConsent to the start screen's consent box.
 */
namespace Velmaran.Game;

partial class CunDangManager
{
    public readonly Panel 隐私政策界面 = new("隐私政策", new(900, FullHeight: true));

    /// <summary>
    /// The data folder is read while this object is being constructed, so the scene and its
    /// platform must exist by then.
    /// </summary>
    readonly ScrollText policy = new($"""
        <color=red>一、本游戏不收集您的任何信息</color>
        《Velmaran》是单机游戏，不连接网络，不向任何地方发送任何内容。游戏中的广告与登录都只在本机进行，背后没有真实的广告商或商店。

        <color=red>二、保存在本机的内容</color>
        游戏只保存三样东西：存档（含您输入的姓名、国号等文字）；一个表示您已同意本政策的空文件；若启用了登录，还有本机账号的登录状态。它们都在下面这个文件夹中，删除它即可全部清除：
        <color=blue>{Scene.Instance.Platform.Data.Folder}</color>

        <color=red>三、剪贴板与外部链接</color>
        游戏只在您于输入框中复制、剪切或粘贴时使用剪贴板。“玩家群”与“论坛”会把网址交给您的浏览器打开，此后适用该网站自己的隐私政策。

        <color=red>四、撤回同意</color>
        取消开始界面上的勾选，或再次打开本页，即撤回同意。存档不受影响。
        """, TextStyle.Dense);

    public Scrollbar 隐私政策界面滑动条 => policy.Scrollbar;

    void BuildPrivacyPanel() => 隐私政策界面.Content =
    [
        policy.Grow(),
        new ButtonBar(Button.Primary("同意", 同意隐私政策), new Button("拒绝", 拒绝隐私政策)),
    ];
}
