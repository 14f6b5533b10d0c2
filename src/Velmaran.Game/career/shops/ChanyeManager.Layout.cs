/*
 * Builds the two shop panels: the list of opened shops beside the uncollected copper, and the grid
 * of tiles for opening another kind. BuildPanels ties the buttons to the handlers in the rest of
 * the class, which refill these same widgets before a panel is shown.
 */
namespace Velmaran.Game;

partial class ChanyeManager
{
    const string NoYield = "商铺目前<color=red>不产生任何收益</color>，开设所花的白银也无法收回。";

    static readonly RowTemplate 产业信息条预制体 =
        new(Cell.Text("", style: TextStyle.Heading), Cell.Number("")) { Lines = 2, Style = TextStyle.Note };

    readonly Panel 产业界面 = new("商铺", new(820));
    readonly Table 产业列表父物体 = new(产业信息条预制体, "尚未开设商铺");
    readonly Label 产业待提取收益显示 = new(TextStyle.Body, Align.Center);

    readonly Panel 产业开设界面 = new("开设商铺", PanelSize.Medium);
    /// <summary>
    /// One tile for each row of ShopTable, in the same order, because LabelKindButtons pairs them
    /// by position. The handler goes through Instance since a field initializer cannot refer to the
    /// object being built.
    /// </summary>
    readonly Button[] kindButtons = [.. ShopTable.Rows.Select(row => new Button("", () => Instance.产业开设(row.Kind), Looks.Tile))];

    protected internal override void BuildPanels()
    {
        产业界面.Content =
        [
            new Card(new Label(NoYield)) { Accented = true },
            new Row(
                产业列表父物体.Tall(320).Grow(),
                new Column(
                    new Plaque(产业待提取收益显示).Grow(),
                    Button.Primary("开设", 控制产业开设界面显示),
                    new Button("提取收益", 提取产业收益)).Wide(270)),
        ];

        // Opening a shop does not touch the table itself, so the new row appears when this panel
        // is hidden.
        产业开设界面.OnHidden = 刷新产业列表;
        产业开设界面.Content = [new Card(new Label(NoYield)) { Accented = true }, new Grid(4, kindButtons)];

        Scene.Instance.Forgetting += () => 预开设产业号 = 0;
    }
}
