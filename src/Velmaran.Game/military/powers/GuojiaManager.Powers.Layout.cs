/*
 * Lays out the ranking of the powers, the detail of one power with its four dealings, and the list
 * of daughters for a marriage. BuildPowerPanels must fill the panels before they are of use; the
 * labels and tables are then written by the ranking and diplomacy methods.
 */
namespace Velmaran.Game;

partial class GuojiaManager
{
    /// <summary>
    /// 刷新礼部势力总览列表 passes its cells in this order: rank, name, strength, relation.
    /// </summary>
    static readonly RowTemplate 礼部_势力总览信息条预制体 = new(
        Cell.Centered("排名", 0.6f), Cell.Text("势力", 2), Cell.Number("国力", 2), Cell.Number("关系"));

    static readonly RowTemplate 礼部_联姻信息条预制体 = new(Cell.Text("女儿", 3), Cell.Number("年龄"));

    readonly Panel 礼部_势力总览界面 = new("势力总览", PanelSize.Medium);
    readonly Table 礼部_势力总览列表父物体 = new(礼部_势力总览信息条预制体);

    readonly Panel 礼部_势力详情界面 = new("邦交", PanelSize.Small);
    readonly Seal counterpartSeal = new(side: 64) { Color = HostColors.Enemy };
    readonly Label 礼部_势力详情名称显示 = new(TextStyle.Title) { MaxLines = 1 };
    readonly Label 礼部_势力详情关系显示 = new(TextStyle.Dense, Align.Center);
    readonly Label 礼部_势力详情状态显示 = new(TextStyle.Dense, Align.Center);

    readonly Panel 礼部_联姻界面 = new("联姻", PanelSize.Small);
    readonly Table 礼部_联姻列表父物体 = new(礼部_联姻信息条预制体, "没有年满十六岁的女儿");

    void BuildPowerPanels()
    {
        礼部_势力总览界面.OnHidden = 销毁礼部势力总览列表;
        礼部_势力总览界面.Content = [礼部_势力总览列表父物体];

        // The notes beside the buttons are plain text, so a change to a cost or effect, such as
        // StateGiftCost, has to be made here as well.
        礼部_势力详情界面.Content =
        [
            new Row(counterpartSeal, 礼部_势力详情名称显示.Grow(), new Card(礼部_势力详情关系显示), new Card(礼部_势力详情状态显示)),
            new Rule(),
            new Choice(Button.Primary("宣战", 礼部势力_宣战), "白银50万两，民心-3，军心+1"),
            new Choice(new("议和", 礼部势力_议和), "白银100万两，成败各半"),
            new Choice(new("赠礼", 礼部势力_赠礼), "白银50万两，关系+1～3"),
            new Choice(new("联姻", 礼部势力_联姻), "嫁出一位女儿，关系+3"),
        ];

        礼部_联姻界面.OnHidden = 销毁礼部联姻列表;
        礼部_联姻界面.Content = [礼部_联姻列表父物体];

        Scene.Instance.Forgetting += () => 预操作势力号 = 预操作礼部联姻号 = 0;
    }
}
