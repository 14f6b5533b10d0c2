/*
 * Builds the clan's main panel, with the filtered list of members on one side and the seal, the
 * figures and the ways to the other clan panels on the other. BuildPanels then calls the builders
 * of those panels. The widgets are filled by 更新家族界面UI and 刷新家族列表 when the screen is opened.
 */
namespace Velmaran.Game;

partial class JiazuManager
{
    static readonly RowTemplate 家族信息条预制体 = new(
        Cell.Text("姓名", 2.2f), Cell.Number("年龄"), Cell.Number("健康"), Cell.Centered("关系", 1.2f), Cell.Centered("状态"));

    readonly Panel 家族界面 = new("家族", PanelSize.Full);
    /// <summary>
    /// PassesFilter reads the choice by position: 0 all, 1 parents, 2 spouses, 3 children. Options
    /// and cases must change together.
    /// </summary>
    readonly Dropdown 关系列表筛选框 = new("全部", "父母", "妻妾", "子女");
    readonly Table 家族列表父物体 = new(家族信息条预制体, "族中暂无这类亲人");
    readonly Seal clanSeal = new(side: 72);
    readonly Label 家族_信息显示 = new(TextStyle.Body, Align.Center);

    protected internal override void BuildPanels()
    {
        // A new filter runs two actions in turn: the list is rebuilt, then scrolled to the top.
        // The cast is needed because two method names cannot be added without a delegate type.
        var roster = new Column(
            new Row(
                new Field("关系", 关系列表筛选框.OnChange((Action)刷新家族列表 + 家族列表父物体.Scrollbar.ToTop).Wide(150)),
                new Spacer(),
                new Button("隐藏逝世成员", 隐藏逝世成员),
                new Button("帮助", () => UI.打开帮助界面(HelpTopic.Clan))),
            家族列表父物体);
        var hall = new Column(
            new Plaque(clanSeal.Tall(84), 家族_信息显示) { Background = Theme.Stripe }.Grow(),
            new Choice(new("资产", 控制家族资产界面显示), "买卖田粮，存取银钱"),
            new Choice(new("房屋", 控制家族房屋界面显示), "升级与修缮"),
            new Choice(new("事项", 控制家族事项界面显示), "婚娶、农田与管家"),
            new Choice(new("排名", 控制家族排名界面显示), "世家赠礼与联姻"));

        // The rows are dropped on hiding; 控制家族界面显示 builds them anew before the next showing.
        家族界面.OnHidden = 销毁家族列表;
        家族界面.Content = [new Row(roster.Grow(), hall.Wide(310)) { Gap = 24 }.Grow()];

        BuildAssetsPanel();
        BuildHousePanel();
        BuildAffairsPanels();
        BuildMemberPanels();
        BuildFamilyPanels();
        // Clears the four remembered choices together, so that no number chosen earlier is carried
        // over.
        Scene.Instance.Forgetting += () => 预操作家族号 = 预操作世家号 = 预操作联姻号 = 预操作管家雇佣号 = 0;
    }

    /// <summary>Heads the panel of a member or a family.</summary>
    static Row Portrait(Seal seal, Label name, params Widget[] facts) =>
        new(seal, new Column(name, new Row(facts)) { Gap = 2 }.Grow()) { Gap = 16 };
}
