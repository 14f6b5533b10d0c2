/*
 * Lays out the exchange panel, where the single amount is silver in both directions.
 */
namespace Velmaran.Game;

partial class BankManager
{
    readonly Panel 互换界面 = new("银钱互换", PanelSize.Small);
    readonly Label 银钱兑换比例显示 = new(TextStyle.Heading, Align.Center);
    /// <summary>
    /// The order matters: position 0 must stay silver to copper, as SilverToCopper is compared with
    /// the chosen position.
    /// </summary>
    readonly Dropdown 预兑换币种选择框 = new("白银换铜钱", "铜钱换白银");
    readonly AmountInput 兑换金额输入框 = new();

    void BuildExchangePanels() => 互换界面.Content =
    [
        new Card(银钱兑换比例显示) { Background = Theme.Stripe },
        new Form(new Field("方向", 预兑换币种选择框), new Field("白银（两）", 兑换金额输入框)),
        new Label("无论哪个方向，填写的都是白银的两数。\r\n钱庄另收3%的铜钱作为手续费。", TextStyle.Note),
        Button.Primary("兑换", 互换界面_兑换),
    ];
}
