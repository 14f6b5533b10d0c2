/*
 * Holds the start screen's three information panels and the row of buttons that leads to them.
 * BuildCommunityPanels fills the panels, and the buttons call handlers that show one; the forum
 * button has no panel and goes straight to its link.
 */
namespace Velmaran.Game;

partial class UIManager
{
    readonly Panel 关于我们界面 = new("关于我们", PanelSize.Medium);
    readonly Panel 反馈界面 = new("反馈", PanelSize.Medium);
    readonly Panel 加群界面 = new("玩家群", PanelSize.Small);
    /// <summary>
    /// The prompt takes index 0, so the index of a group is also its number: 官方二群 gives 2, and 加群逻辑
    /// looks up "GroupLink2". Inserting or reordering entries would point the later ones at other
    /// links.
    /// </summary>
    readonly Dropdown 加群界面选择框 = new("请选择", "官方一群", "官方二群", "官方三群", "官方四群");

    Grid CommunityButtons() => new(4,
        new Button("关于我们", 控制关于我们界面显示, Looks.Footnote),
        new Button("玩家群", 控制加群界面显示, Looks.Footnote),
        new Button("论坛", 论坛逻辑, Looks.Footnote),
        new Button("反馈", 控制反馈界面显示, Looks.Footnote));

    void BuildCommunityPanels()
    {
        关于我们界面.Content =
        [
            new Row(new Seal("明"), new Label($"<size=40>Velmaran</size>\r\n单机回合制人生模拟  版本{BuildInfo.Version}")) { Gap = 20 },
            new Label("我们想讲的，是一个普通人在明朝的一生：从正统元年的一介布衣起步，读书习武，经商置业，娶妻生子，或位极人臣，或黄袍加身，再把家业交到儿子手中。"),
            new Label("游戏取材于史事，但多有简化与虚构，请勿当作信史。感谢您的游玩。"),
            new Rule(),
            new Label("字体：霞鹜文楷（LXGW WenKai），依 SIL Open Font License 1.1 使用。", TextStyle.Caption),
        ];

        加群界面.Content =
        [
            new Label("选择一个官方群，将在浏览器中打开加群页面。", TextStyle.Note),
            new Field("官方群", 加群界面选择框),
            Button.Primary("加入", 加群逻辑),
        ];

        反馈界面.Content =
        [
            new Label("游戏仍在测试。遇到问题或有所建议，欢迎到玩家群或论坛告诉我们，并请尽量写明："),
            new Card(new Label($"一、游戏版本，当前为<color=blue>{BuildInfo.Version}</color>；\r\n二、角色的身份和游戏中的日期；\r\n三、您做了什么，原以为会怎样，实际又如何。"))
            {
                Accented = true,
            },
            new Label($"游戏不会自行发送任何内容。附上存档更便于查明原因，存档位于：\r\n{Scene.Instance.Platform.Data.Folder}", TextStyle.Note),
        ];
    }
}
