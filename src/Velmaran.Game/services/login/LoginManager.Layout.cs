/*
 * Builds the gate screen and the account card, whose labels and panels the login flow then fills,
 * shows and hides. The login card and the waiting note share one place on the gate, and
 * ShowLoginPanel shows one or the other.
 */
namespace Velmaran.Game;

partial class LoginManager
{
    readonly Screen 防沉迷保护背景 = new(Level.Gate);
    readonly Label 用户信息内容显示 = new(TextStyle.Dense) { MaxLines = 2 };
    readonly Label verdictPending = new("正在进行防沉迷验证，请稍候……", TextStyle.Note, Align.Center);
    readonly Button logOut;
    readonly Card 用户信息显示框;
    readonly Card 商店登录界面;

    /// <summary>
    /// The buttons call instance methods, which a field initialiser cannot refer to, so they are
    /// made here.
    /// </summary>
    public LoginManager()
    {
        logOut = new("退出登录", 商店退出, ButtonLook.Plain.Small);
        用户信息显示框 = new(new Row(用户信息内容显示, logOut) { Gap = 20 });
        商店登录界面 = new(
            new Label("商店登录", TextStyle.Title with { Spacing = 6 }, Align.Center),
            new Label("请先登录账号，通过防沉迷验证后即可进入游戏。", TextStyle.Note, Align.Center),
            new Button("登录", 商店登录, ButtonLook.Primary.Large))
        {
            Padding = new(28, 24),
            Gap = 16,
        };
    }

    protected internal override void BuildPanels()
    {
        var corner = new Column(new Row(用户信息显示框)) { Padding = new(24, 16) };
        var gate = new Column(
            new Spacer().Grow(2),
            new Label("Velmaran", Looks.GameTitle, Align.Center),
            new Spacer(20),
            new Column(商店登录界面, verdictPending).Tall(220),
            new Spacer().Grow(3));

        防沉迷保护背景.Content = new Overlay(new Landscape(), corner, new Row(new Spacer().Grow(4), gate.Wide(470), new Spacer()));

        // Once through the gate, the player finds his account in the same corner of the start screen.
        var start = UI.开始界面;
        // Wraps what the start screen already holds, so that content must be set before this runs.
        // The corner is the gate's own widget, so ShowAccount updates both places.
        start.Content = new Overlay(start.Content, corner);
    }
}
