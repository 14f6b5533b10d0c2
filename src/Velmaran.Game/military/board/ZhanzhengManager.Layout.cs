/*
 * Builds the board's screen in three parts: both sides' figures on the left, the sand table with
 * its cells in the middle, and the orders on the right. BuildPanels also ties the controls to the
 * game: order buttons call 方格移动, the last button calls 完成回合, and a press on a cell goes through
 * ZhanzhengItem. The labels are fields so that later updates can reach them.
 */
namespace Velmaran.Game;

partial class ZhanzhengManager
{
    /// <summary>
    /// Used for the cells as well as the seals beside the board, so a side's seal matches its
    /// ground.
    /// </summary>
    static readonly Color 我军棋盘方格颜色 = HostColors.Own;
    static readonly Color 敌军棋盘方格颜色 = HostColors.Enemy;
    static readonly Color 中立棋盘方格颜色 = Theme.Paper.Faded(0);

    readonly Screen 战争界面 = new(Level.Panel);
    readonly Label 战争信息显示 = new(TextStyle.Heading.In(Theme.Gold) with { Leading = 1.25f, Spacing = 4 }, Align.Center);
    readonly Label 我方军心显示 = new(TextStyle.Dense);
    readonly Label 我方军粮显示 = new(TextStyle.Dense);
    readonly Label 我方兵力显示 = new(TextStyle.Dense, Align.Center);
    readonly Label 敌方军心显示 = new(TextStyle.Dense);
    readonly Label 敌方军粮显示 = new(TextStyle.Dense);
    readonly Label 敌方兵力显示 = new(TextStyle.Dense, Align.Center);
    readonly Label instructions = new(
        "点选我方军队，下令行军。\r\n每行一格，耗一点行动力。\r\n骑兵与三千营每回合两点，\r\n其余各军一点。\r\n\r\n演练只占空地，两军不交战。",
        TextStyle.Note.In(Theme.Rule) with { Leading = 1.8f },
        Align.Center);

    readonly Label 方格详情_坐标系显示 = new(TextStyle.Title);
    readonly Label 方格详情_归属显示 = new(TextStyle.Dense);
    readonly Label 方格详情_兵种显示 = new(TextStyle.Dense);
    readonly Label 方格详情_兵力显示 = new(TextStyle.Dense);
    readonly Label 方格详情_士气显示 = new(TextStyle.Dense);
    readonly Label 方格详情_行动力显示 = new(TextStyle.Dense.In(Theme.Vermilion));
    /// <summary>
    /// Not readonly, because BuildPanels assigns it: its buttons call instance methods, which a
    /// field initializer cannot refer to.
    /// </summary>
    Card 方格详情界面 = new();

    protected internal override void BuildPanels()
    {
        // Must be built before the orders column, which takes this card as a child.
        方格详情界面 = new(
            new Row(方格详情_坐标系显示.Grow(), new Button("收起", 关闭方格详情界面, ButtonLook.Plain.Small)),
            new Rule(),
            new Grid(2, 方格详情_归属显示, 方格详情_兵种显示, 方格详情_兵力显示, 方格详情_士气显示, 方格详情_行动力显示),
            new Section("行军", 3,
                new Spacer(), Order("前进", MarchOrder.Forward), new Spacer(),
                Order("左进", MarchOrder.Left), new Seal("令", 36), Order("右进", MarchOrder.Right),
                new Spacer(), Order("后进", MarchOrder.Back), new Spacer()));

        // The enemy is on top and we are below, as on the board, where his home row is 0 and ours
        // is 6.
        var sides = new Column(
            Side(new Seal("敌", 52) { Color = 敌军棋盘方格颜色 }, 敌方军心显示, 敌方军粮显示, 敌方兵力显示),
            new Spacer(),
            战争信息显示,
            new Spacer(),
            Side(new Seal("我", 52) { Color = 我军棋盘方格颜色 }, 我方军心显示, 我方军粮显示, 我方兵力显示));

        // The cells fill the grid in list order, which runs row by row. The padding equals the
        // tray's rim and there is no gap, so cells and numerals line up; changing either would
        // shift them apart.
        var 棋盘父物体 = new Grid(BoardSetup.Columns, [.. cells]) { Gap = 0, Padding = new(SandTable.Rim, SandTable.Rim) };

        var orders = new Column(
            new Row(
                new Label("沙盘演练", TextStyle.Title.Light with { Spacing = 4 }).Grow(),
                Button.Back("关闭", 战争界面.Hide, ButtonLook.Outlined.Small)),
            new Rule(Theme.Gold),
            new Spacer(),
            方格详情界面,
            instructions,
            new Spacer(),
            new Button("完成回合", 完成回合, Looks.EndTurn));

        // Tied to the hiding itself and not to the close button, so the details close however the
        // screen is hidden.
        战争界面.OnHidden = 关闭方格详情界面;
        // The tray is given the same dimensions as the grid, so it numbers exactly the columns and
        // rows that exist.
        var table = new Overlay(new SandTable(BoardSetup.Columns, BoardSetup.Rows), 棋盘父物体);
        战争界面.Content = new Row(sides.Wide(272), table.Grow(), orders.Wide(272))
        {
            Background = Theme.Ink,
            Padding = new(16, 16),
            Gap = 16,
        };

        // SetUpBoard runs each time the scene raises Forgetting.
        Scene.Instance.Forgetting += SetUpBoard;
    }

    /// <summary>
    /// Each button keeps its own direction, a MarchOrder number.
    /// </summary>
    Button Order(string caption, int direction) => new(caption, () => 方格移动(direction));

    static Card Side(Seal seal, Label morale, Label grain, Label men) =>
        new(new Row(seal, new Column(morale, grain) { Gap = 0 }.Grow()), new Rule(), men);
}
