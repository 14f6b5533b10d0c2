/*
 * Lays out the loan panel: the debt, the pledged land and the days left, above one field for
 * borrowing and one for repaying.
 */
namespace Velmaran.Game;

partial class BankManager
{
    readonly Panel 借款界面 = new("抵押借款", PanelSize.Medium);
    readonly Label 借款数额显示 = new(TextStyle.Heading) { MaxLines = 1 };
    readonly Label 借款抵押农田显示 = new() { MaxLines = 1 };
    readonly Label 借款剩余天数显示 = new();
    readonly AmountInput 借款_抵押农田输入框 = new();
    readonly AmountInput 借款_还款输入框 = new();
    /// <summary>
    /// Left empty here, as the land owned and the loan per mu change; 更新借款界面UI writes it.
    /// </summary>
    readonly Label landNote = new(TextStyle.Note);

    void BuildLoanPanels() => 借款界面.Content =
    [
        new Card(借款数额显示, new Grid(2, 借款抵押农田显示, 借款剩余天数显示)) { Background = Theme.Stripe, Padding = new(24, 12) },
        landNote,
        new Form(
            new Field("抵押农田（亩）", 借款_抵押农田输入框, Button.Primary("借款", 借款界面_借款).Wide(160)),
            new Field("偿还铜钱（文）", 借款_还款输入框, new Button("还款", 借款界面_还款).Wide(160))),
        new Label($"每月1日计息12%，利上加利；{LoanDays}日内未能还清，抵押的农田全部没收。", TextStyle.Note),
    ];
}
