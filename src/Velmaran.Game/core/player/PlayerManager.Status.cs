/*
 * Builds the status column and keeps its figures current. StatusColumn arranges widgets held in
 * fields, and 更新UI later writes the player's values into those same widgets. Nothing here binds
 * them to the record, so a change becomes visible at the next 更新UI.
 */
namespace Velmaran.Game;

// The dark column at the left of the main screen.
partial class PlayerManager
{
    static readonly Color Hale = new(0x00FF00);
    static readonly Color Strained = new(0xFFEB04);
    static readonly Color Failing = new(0xFF0000);

    readonly Seal surnameSeal = new();
    readonly Label 游戏界面_姓名显示 = new(TextStyle.Heading.Light) { MaxLines = 2 };
    readonly Label 游戏界面_年龄显示 = new(TextStyle.Body.Light);
    readonly Label 游戏界面_健康显示 = new(TextStyle.Body.Light, Align.End);
    readonly Label 游戏界面_心情显示 = new(TextStyle.Body.Light, Align.End);
    readonly Label 游戏界面_铜钱显示 = new(TextStyle.Title.Light) { MaxLines = 1 };
    readonly Label 游戏界面_白银显示 = new(TextStyle.Title.Light) { MaxLines = 1 };
    readonly Bar 游戏界面_健康进度条 = new() { Track = Theme.InkRule };
    readonly Bar 游戏界面_心情进度条 = new() { Track = Theme.InkRule };

    /// <summary>
    /// The caller's footer comes last, below a spacer that takes up the free height.
    /// </summary>
    public Widget StatusColumn(Widget footer) => new Column(
        surnameSeal.Tall(108),
        new Column(游戏界面_姓名显示, 游戏界面_年龄显示) { Gap = 2 },
        Gauge("健康", 游戏界面_健康显示, 游戏界面_健康进度条),
        Gauge("心情", 游戏界面_心情显示, 游戏界面_心情进度条),
        new Rule(Theme.InkRule).Tall(14),
        Balance("铜钱（文）", 游戏界面_铜钱显示),
        Balance("白银（两）", 游戏界面_白银显示),
        new Spacer(),
        footer)
    { Background = Theme.Ink, Padding = new(24, 14), Width = 248 };

    public void 更新UI()
    {
        surnameSeal.Text = Player.姓氏;
        游戏界面_姓名显示.Text = $"姓名:{Player.姓名}";
        游戏界面_年龄显示.Text = $"年龄:{Player.年龄}岁";
        游戏界面_铜钱显示.Text = $"{Player.铜钱}";
        游戏界面_白银显示.Text = $"{Player.白银}";
        ShowLevel(游戏界面_健康显示, 游戏界面_健康进度条, Player.健康值);
        ShowLevel(游戏界面_心情显示, 游戏界面_心情进度条, Player.心情值);
    }

    /// <summary>
    /// Health and mood share this method and so the same colour limits. The bar receives the raw
    /// value, not a share of the cap.
    /// </summary>
    static void ShowLevel(Label figure, Bar bar, int value)
    {
        figure.Text = $"{value}";
        bar.Value = value;
        // Tested from the top down: 60 and above is Hale, 30 to 59 Strained, and 29 or less
        // Failing.
        bar.Fill = value >= 60 ? Hale : value >= 30 ? Strained : Failing;
    }

    static Column Gauge(string caption, Label figure, Bar bar) =>
        new(new Row(new Label(caption, TextStyle.Body.In(Theme.Gold)), figure.Grow()), bar) { Gap = 2, Padding = new(0, 2) };

    static Column Balance(string caption, Label figure) =>
        new(new Label(caption, TextStyle.Caption.In(Theme.Gold)), figure) { Gap = 2 };
}
