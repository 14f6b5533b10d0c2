/*
 * Builds the start, creation and continue screens and the tutorial panel. BuildStartScreens
 * borrows the background dropdowns and their trait text from PlayerManager and the slot widgets
 * from CunDangManager, and adds the buttons that move between screens. OverLandscape sets each
 * screen on the same backdrop, and Sheet frames the content of creation and continue.
 */
namespace Velmaran.Game;

partial class UIManager
{
    public readonly Screen 开始界面 = new();
    /// <summary>
    /// Public because PlayerManager reads both inputs when it creates the character.
    /// </summary>
    public readonly TextInput 角色创建_姓氏输入框 = new();
    public readonly TextInput 角色创建_名称输入框 = new();

    readonly Screen 角色创建界面 = new();
    readonly Screen 继续游戏界面 = new();
    /// <summary>
    /// Without a close control, the player goes on through 开始, whose handler hides the panel and
    /// shows the introduction.
    /// </summary>
    readonly Panel 新手教程界面 = new("新手教程", PanelSize.Small) { IsClosable = false };
    readonly Label 游戏版本显示 = new($"版本号:{BuildInfo.Version}(测试版)", TextStyle.Caption, Align.End);
    readonly Landscape landscape = new();

    void BuildStartScreens()
    {
        var creation = PlayerManager.Instance;
        var saves = CunDangManager.Instance;

        开始界面.Content = OverLandscape(new Column(
            new Label("Velmaran", Looks.GameTitle, Align.Center),
            new Label("公元一四三六年", Looks.Subtitle, Align.Center),
            new Spacer(20),
            new Button("新游戏", 新游戏, ButtonLook.Primary.Large).Wide(300),
            new Button("继续游戏", 继续游戏, ButtonLook.Plain.Large).Wide(300),
            new Column(CommunityButtons(), ConsentLine()) { Padding = new(0, 10), Gap = 18 }.Wide(340))
        { Align = Align.Center });

        // Each dropdown reports its changes to 更新身份介绍显示, which rewrites all three traits, so the
        // text matches the current selection.
        角色创建界面.Content = OverLandscape(Sheet("角色创建",
            new Row(new Field("姓氏", 角色创建_姓氏输入框).Grow(), new Field("名称", 角色创建_名称输入框).Grow()) { Gap = 20 },
            new Field("祖父", creation.角色创建_祖父身份选择框.OnChange(creation.更新身份介绍显示)),
            new Field("父亲", creation.角色创建_父亲身份选择框.OnChange(creation.更新身份介绍显示)),
            new Field("理想", creation.角色创建_理想选择框.OnChange(creation.更新身份介绍显示)),
            new Card(creation.角色创建_角色身份介绍显示) { Background = Theme.Stripe }.Tall(132),
            new ButtonBar(Button.Back("返回", 角色创建_返回), Button.Primary("进入", 角色创建_进入))));

        继续游戏界面.Content = OverLandscape(Sheet("继续游戏",
            new Grid(3, saves.读档_存档),
            new ButtonBar(new Button("兼容版本", saves.控制兼容版本列表界面显示), Button.Back("返回", 读档界面_返回))));
    }

    void BuildTutorial() => 新手教程界面.Content =
    [
        new Label("正统元年，您以一介布衣之身踏入大明。\r\n读书应举、经商兴家，还是问鼎天下，全凭您一日一日的抉择。启程之前，请先看一段简单的介绍。"),
        Button.Primary("开始", 新手教程_开始),
    ];

    /// <summary>
    /// Called once for each of the three screens, with the same landscape and version label each
    /// time, so a change to either shows on them all. The spacers above and below the content grow
    /// 2 to 3, which sets it a little higher than the middle.
    /// </summary>
    Overlay OverLandscape(Widget content) => new(
        landscape,
        new Column(游戏版本显示) { Padding = new(24, 14) },
        new Row(new Spacer().Grow(8), new Column(new Spacer().Grow(2), content, new Spacer().Grow(3)).Wide(590), new Spacer()));

    static Card Sheet(string title, params Widget[] content) =>
        new([new RuledHeading(title, TextStyle.Title with { Spacing = 6 }), .. content])
        {
            Padding = new(28, 22),
            Gap = Theme.Gap,
        };
}
