/*
 * Lays out the ranking of the great families, the panel of one family, and the gift and marriage
 * panels that its buttons open. The two tables are filled by their refresh methods and emptied
 * again when their panels hide. The row templates fix the order of the columns that those refresh
 * methods must follow.
 */
namespace Velmaran.Game;

partial class JiazuManager
{
    /// <summary>
    /// 刷新家族排名列表 passes its four texts in this order, so a new column needs a new value there too.
    /// </summary>
    static readonly RowTemplate 家族排名信息条预制体 = new(
        Cell.Centered("排名", 0.5f), Cell.Text("家族", 1.5f), Cell.Number("声望", 2), Cell.Number("关系", 1.2f));

    static readonly RowTemplate 世家联姻信息条预制体 = new(Cell.Text("姓名", 3), Cell.Number("年龄"));

    readonly Panel 家族_排名界面 = new("世家排名", PanelSize.Tall);
    readonly Table 家族排名列表父物体 = new(家族排名信息条预制体);
    readonly Label ownRank = new(TextStyle.Body.In(Theme.Vermilion));

    readonly Panel 家族世家操作界面 = new("世家", new(580));
    readonly Seal familySeal = new(side: 64) { Color = Theme.Blue };
    readonly Label 世家操作_名称显示 = new(TextStyle.Title);
    readonly Label 世家操作_家族声望显示 = new();
    readonly Label 世家操作_关系显示 = new(TextStyle.Body, Align.End);

    readonly Panel 世家赠礼界面 = new("赠礼", PanelSize.Small);
    readonly AmountInput 世家赠礼输入框 = new();

    readonly Panel 世家联姻界面 = new("联姻", PanelSize.Small);
    readonly Table 世家联姻列表父物体 = new(世家联姻信息条预制体, $"家中没有年满{家族属性.MarriageableAge}岁的女儿");

    void BuildFamilyPanels()
    {
        // Since hiding empties the table, it has to be refilled before it is shown, as 控制家族排名界面显示
        // does.
        家族_排名界面.OnHidden = 销毁家族排名列表;
        家族_排名界面.Content = [new Row(new Label("每月初一独居榜首有赏；点选世家可赠礼、联姻。", TextStyle.Note).Grow(), ownRank), 家族排名列表父物体];

        家族世家操作界面.Content =
        [
            Portrait(familySeal, 世家操作_名称显示, 世家操作_家族声望显示, 世家操作_关系显示.Grow()),
            new Rule(),
            new Choice(Button.Primary("赠礼", 控制世家赠礼界面显示), "以白银增进两家的关系"),
            new Choice(new("联姻", 控制世家联姻界面显示), "嫁出女儿，关系与两家声望俱增"),
        ];

        世家赠礼界面.Content =
        [
            new Label("每份礼品花费白银1两，提升关系值1点。", TextStyle.Note),
            new Field("礼品（份）", 世家赠礼输入框),
            Button.Primary("确定赠送", 世家赠礼_赠送),
        ];

        // The same holds here: 控制世家联姻界面显示 fills the list before it shows the panel.
        世家联姻界面.OnHidden = 销毁世家联姻列表;
        世家联姻界面.Content = [new Label("请点选出嫁的女儿，她将从此离开家族。", TextStyle.Note), 世家联姻列表父物体];
    }
}
