/*
 * Builds the campaign screen and the small panel that asks for a target. Pressing a tile of 我军兵力显示
 * passes the kind's number to 设置兵种序号, which opens the panel; pressing a tile in targets passes the
 * enemy kind to 设置目标序号, which fights the exchange. The labels, rosters and hosts are fields
 * because the manager refreshes them after each exchange.
 */
namespace Velmaran.Game;

partial class NewZhanzhengManager
{
    const float WingWidth = 256;

    readonly Screen 战争界面 = new(Level.Panel);
    readonly Label 战役标题显示 = new(Looks.BattleTitle, Align.Center) { MaxLines = 1 };
    readonly Label 系统介绍显示 = new(TextStyle.Body, Align.Center) { MaxLines = 2 };
    readonly Label 双方伤亡显示 = new(TextStyle.Body with { Leading = 1.7f }, Align.Center);
    /// <summary>
    /// A field initializer cannot use this, so the callback looks up Instance when a tile is
    /// pressed.
    /// </summary>
    readonly Roster 我军兵力显示 = new(Troops.All, RosterLook.Own, number => Instance.设置兵种序号(number));
    /// <summary>
    /// Without a callback its tiles are not buttons. The enemy is chosen in targets, which shows
    /// the same army.
    /// </summary>
    readonly Roster 敌军兵力显示 = new(Troops.CityArms, RosterLook.OnDark);
    readonly Host ownHost = new(HostColors.Own, Facing.Right);
    readonly Host enemyHost = new(HostColors.Enemy, Facing.Left);

    readonly Panel 战争详情界面 = new("出击", PanelSize.Small);
    readonly Roster targets = new(Troops.CityArms, RosterLook.Enemy, number => Instance.设置目标序号(number));

    protected internal override void BuildPanels()
    {
        var report = new Card(
            new Label("战报", TextStyle.Body.In(Theme.Vermilion) with { Spacing = 8 }, Align.Center), new Rule(), 双方伤亡显示);
        var field = new Overlay(
            new Battlefield(),
            new Row(ownHost.Grow(), enemyHost.Grow()) { Gap = 0 },
            new Column(战役标题显示, 系统介绍显示, new Spacer(14), report.Wide(270), new Spacer(), new Button("撤军", 撤军).Wide(170))
            {
                Align = Align.Center,
                Padding = new(24, 24),
                Gap = 4,
            });

        战争界面.Content = new Row(
            Wing("我军兵力概览", Theme.TitleBar, 我军兵力显示, "点选兵种，下令出击"),
            field.Grow(),
            Wing("敌军兵力概览", HostColors.EnemyDark, 敌军兵力显示, "步兵克弓兵\r\n弓兵克骑兵\r\n骑兵克步兵"))
        { Gap = 2, Background = Theme.Gold };

        战争详情界面.Content = [new Label("进攻敌军哪一路？", TextStyle.Note), targets];

        // Forget empties both armies and resets the tallies and choices whenever the scene raises
        // Forgetting.
        Scene.Instance.Forgetting += Forget;
    }

    static Column Wing(string heading, Color ground, Roster roster, string advice) => new(
        new Label(heading, TextStyle.Heading.Light with { Spacing = 3 }, Align.Center),
        new Rule(Theme.Gold),
        roster,
        new Spacer(),
        new Label(advice, TextStyle.Note.In(Theme.Gold), Align.Center))
    { Background = ground, Padding = new(16, 18), Gap = 10, Width = WingWidth };
}
