/*
 * Lays out the shares panel, whose limit and dividend range come from the constants the rules use.
 */
namespace Velmaran.Game;

partial class BankManager
{
    readonly Panel 分成界面 = new("股份分成", PanelSize.Small);
    readonly Label 拥有股份显示 = new(TextStyle.Heading, Align.Center);
    /// <summary>
    /// Full when the player holds MostShares.
    /// </summary>
    readonly Bar sharesBar = new(MostShares);

    void BuildSharesPanels() => 分成界面.Content =
    [
        new Card(拥有股份显示, sharesBar) { Background = Theme.Stripe, Padding = new(24, 16), Gap = 10 },
        new Label($"每股白银10万两，最多{MostShares}股，入股后不可退出。\r\n每年1月1日，每股分得白银{DividendMin}～{DividendMax}两。", TextStyle.Note),
        Button.Primary("入股", 分成界面_入股),
    ];
}
