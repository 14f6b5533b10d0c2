/*
 * Lays out the deposit panel: the table of offers, two dropdowns and the amount to pay in.
 * Changing either dropdown redraws the table through ShowOffers, and the button leads to 存款界面_存入.
 */
namespace Velmaran.Game;

partial class BankManager
{
    static readonly RowTemplate OfferRow = new(
    [
        Cell.Text("业务", 1.6f), Cell.Number("起存", 1.2f), Cell.Number("亏损几率"),
        .. DepositTable.Terms.Select(term => Cell.Number($"{term.Days}天利率")),
    ])
    { Style = TextStyle.Dense };

    /// <summary>
    /// Filled in the order of DepositTable.Classes, because a deposit stores the chosen position
    /// and looks its class up by it again.
    /// </summary>
    public readonly Dropdown 存款业务选择框 = new([.. DepositTable.Classes.Select(risk => risk.Name)]);
    public readonly Dropdown 存款时长选择框 = new([.. DepositTable.Terms.Select(term => $"{term.Days}天")]);

    readonly Panel 存款界面 = new("存款", PanelSize.Medium);
    readonly AmountInput 存款金额输入框 = new();
    readonly Table offers = new(OfferRow);

    void BuildDepositPanels() => 存款界面.Content =
    [
        offers,
        new Label("利率按整个存期计，到期一次付清；提前取出没有利息，且损失20%。\r\n每月1日、15日各有一次亏损的可能，每次损失本金的1%。", TextStyle.Note),
        new Row(
            new Field("业务", 存款业务选择框.OnChange(ShowOffers)).Grow(),
            new Field("存期", 存款时长选择框.OnChange(ShowOffers)).Grow()) { Gap = 24 },
        new Field("铜钱（文）", 存款金额输入框, Button.Primary("存入", 存款界面_存入).Wide(160)),
    ];
}
