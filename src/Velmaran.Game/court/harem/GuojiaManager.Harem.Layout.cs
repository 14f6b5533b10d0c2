/*
 * Builds the harem list, the tray of tablets and the consort's details. The panels are tied
 * together by what happens on hiding: closing the tray or the details brings the list beneath up
 * to date, and closing the harem empties its list and redraws the country screen. Actions can
 * therefore hide their panel and leave the redrawing to it.
 */
namespace Velmaran.Game;

partial class GuojiaManager
{
    /// <summary>
    /// Sets both the columns and the number of tablets, so the tray is a single row however many
    /// consorts there are.
    /// </summary>
    const int TabletsOnTray = 6;

    static readonly RowTemplate 后宫信息条预制体 = new(
        Cell.Text("姓名", 1.6f), Cell.Number("年龄", 0.6f), Cell.Centered("位份", 1.8f), Cell.Number("魅力"), Cell.Number("亲密"));

    readonly Panel 后宫界面 = new("后宫", PanelSize.Full);
    readonly Table 后宫列表父物体 = new(后宫信息条预制体, "后宫空虚，可下旨选秀");
    readonly Panel 后宫_翻牌子界面 = new("翻牌子", PanelSize.Small);

    readonly Panel 后宫详情界面 = new("后妃", PanelSize.Small);
    readonly Label 后宫详情_名称显示 = new(TextStyle.Title) { MaxLines = 1 };
    readonly Label 后宫详情_年龄显示 = new(TextStyle.Note);
    readonly Label 后宫详情_位份显示 = new(TextStyle.Note);
    readonly Label 后宫详情_魅力显示 = new(TextStyle.Body, Align.Center);
    readonly Label 后宫详情_亲密显示 = new(TextStyle.Body, Align.Center);
    /// <summary>
    /// Options keep the order of ConsortRanks, because the chosen index is stored as the rank.
    /// </summary>
    readonly Dropdown 后宫详情_位份调整选择框 = new([.. ConsortRanks.Rows.Select(rank => rank.Name)]);

    void BuildHaremPanels()
    {
        // Gifts and selections are paid out of the treasury, which the country screen beneath shows.
        后宫界面.OnHidden = (Action)销毁后宫列表 + 更新国家界面UI;
        后宫界面.Content =
        [
            后宫列表父物体.Grow(),
            new Row(
                new Label("选秀耗国库白银50万两，得秀女十人。", TextStyle.Note).Grow(),
                Button.Primary("翻牌子", 控制后宫翻牌子界面显示).Wide(160),
                new Button("选秀", 后宫选秀).Wide(160)),
        ];

        后宫_翻牌子界面.OnHidden = UpdateAndListConsorts;
        // The tablets and the button share one action that draws a consort by chance, so it makes
        // no difference which tablet is pressed.
        后宫_翻牌子界面.Content =
        [
            new LacquerBoard(new Grid(TabletsOnTray, [.. Enumerable.Range(0, TabletsOnTray).Select(_ => new NameTablet(翻牌子逻辑))])),
            new Label("随手翻一面绿头牌：健康值-2，亲密度+2。", TextStyle.Note, Align.Center),
            new ButtonBar(Button.Primary("翻牌子", 翻牌子逻辑)),
        ];

        // The list is redrawn without a check against the clan, since expulsion has already
        // removed her from both.
        后宫详情界面.OnHidden = 刷新后宫列表;
        后宫详情界面.Content =
        [
            new Row(
                new Column(后宫详情_名称显示, new Row(后宫详情_年龄显示, 后宫详情_位份显示)) { Gap = 8 }.Grow(),
                new Card(后宫详情_魅力显示),
                new Card(后宫详情_亲密显示)),
            new Field("位份", 后宫详情_位份调整选择框, new Button("册封", 后宫详情_调整妃位)),
            new Label("皇后限一人，皇贵妃、贵妃各限二人。", TextStyle.Note),
            new ButtonBar(Button.Primary("临幸", 后宫详情_临幸), new Button("赠礼", 后宫详情_赠礼), new Button("逐出", 后宫详情_逐出)),
        ];

        // The id outlives the details panel, so it is cleared when the scene forgets.
        Scene.Instance.Forgetting += () => 预操作后宫号 = 0;
    }
}
