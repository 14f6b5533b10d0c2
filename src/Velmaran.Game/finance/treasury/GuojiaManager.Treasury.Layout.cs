/*
 * Lays out the donation panel and the privy purse panel. On each, three buttons share one amount
 * field, so the StoreKind a button passes is what tells the handler which goods the number means.
 */
namespace Velmaran.Game;

partial class GuojiaManager
{
    readonly Panel 捐献界面 = new("捐献", PanelSize.Small);
    readonly AmountInput 国家捐献输入框 = new();

    readonly Panel 内帑界面 = new("内帑", PanelSize.Small);
    /// <summary>
    /// Left empty here; 更新内帑界面UI writes the balances before the panel is shown.
    /// </summary>
    readonly Label 内帑_数据显示 = new();
    readonly AmountInput 内帑提取输入框 = new();

    void BuildTreasuryPanels()
    {
        捐献界面.Content =
        [
            new Label("捐资报国，可得名望。钱银出自本人，粮食出自家族。", TextStyle.Note),
            new Field("数额（文/两/斤）", 国家捐献输入框),
            new Grid(3,
                Gift(CopperDonation, StoreKind.Copper),
                Gift(SilverDonation, StoreKind.Silver),
                Gift(GrainDonation, StoreKind.Grain)),
        ];

        内帑界面.Content =
        [
            new Card(内帑_数据显示) { Accented = true, Padding = new(22, 10) },
            new Label("内帑由国库按期拨给，提取后归入家族资产。", TextStyle.Note),
            new Field("数额（文/两/斤）", 内帑提取输入框),
            new ButtonBar(
                new Button("提取铜钱", () => 内帑界面_提取(StoreKind.Copper)),
                new Button("提取白银", () => 内帑界面_提取(StoreKind.Silver)),
                new Button("提取粮食", () => 内帑界面_提取(StoreKind.Grain))),
        ];

        // The caption takes its rate from the same terms Donate divides by, so the two agree:
        // copper reads 每1000文名望+1.
        NotedButton Gift(DonationTerms terms, int kind) =>
            new($"捐献{terms.Name}", $"每{terms.PerFame}{terms.Unit}名望+1", () => 国家捐献(kind));
    }
}
