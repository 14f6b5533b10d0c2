/*
 * Lays out the assets panel: stock and consumption on top, one amount field, and four pairs of
 * deals. All eight buttons share that field, so its number means 亩, 斤, 文 or 两 depending on the
 * button pressed.
 */
namespace Velmaran.Game;

partial class JiazuManager
{
    readonly Panel 家族_资产界面 = new("家族资产", PanelSize.Medium);
    readonly Label 家族资产_资产显示 = new();
    readonly Label 家族资产_消耗显示 = new();
    readonly AmountInput 家族资产输入框 = new();
    /// <summary>
    /// Empty until WriteAssets fills it, since prices belong to the clan's data.
    /// </summary>
    readonly Label landPriceNote = new(TextStyle.Note);
    readonly Label grainPriceNote = new(TextStyle.Note);

    void BuildAssetsPanel() => 家族_资产界面.Content =
    [
        new Row(new Card(家族资产_资产显示) { Accented = true }.Grow(4), new Card(家族资产_消耗显示) { Background = Theme.Stripe }.Grow(3)),
        new Field("数量（亩、斤、文、两）", 家族资产输入框),
        new Grid(1,
            Deal(new("买入农田", 家族_买入农田), new("卖出农田", 家族_卖出农田), landPriceNote),
            Deal(new("购买粮食", 家族_购买粮食), new("卖出粮食", 家族_卖出粮食), grainPriceNote),
            Deal(new("存入铜钱", 家族_存入铜钱), new("取出铜钱", 家族_取出铜钱), new("管家与守卫的薪资由此支出", TextStyle.Note)),
            Deal(new("存入白银", 家族_存入白银), new("取出白银", 家族_取出白银), new("每存1两，家族附加声望+1", TextStyle.Note))),
    ];

    static Row Deal(Button inward, Button outward, Label note) => new(inward.Wide(170), outward.Wide(170), note.Grow());
}
