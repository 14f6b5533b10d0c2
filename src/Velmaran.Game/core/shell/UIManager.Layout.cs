/*
 * Builds the main screen from a log column, a menu that leads to the other managers' screens, and
 * a status sidebar. BuildMainScreen takes labels and handlers from those managers' Instances, so
 * it can run only once they exist. Each menu button is bound to the object found at that moment; a
 * manager replaced later would leave its button calling the old one.
 */
namespace Velmaran.Game;

// The main screen.
partial class UIManager
{
    public readonly Screen 游戏主界面 = new();
    public readonly ScrollText 游戏界面_日志内容 = new();
    public readonly Label 游戏界面_主界面小窗显示 = new() { MaxLines = 1 };

    readonly Label 游戏界面_版本信息显示 = new($"《Velmaran》版本号:{BuildInfo.Version} 测试版", Looks.SmallPrint, Align.Center) { MaxLines = 1 };

    /// <summary>
    /// A property, because a field initialiser could not read 游戏界面_日志内容.
    /// </summary>
    Scrollbar 游戏界面_日志滑动条 => 游戏界面_日志内容.Scrollbar;

    void BuildMainScreen()
    {
        // The log card takes the height that the date line and the one-line notice below leave
        // over.
        var chronicle = new Column(
            TimeManager.Instance.游戏界面_日期显示.Tall(40),
            new Card(游戏界面_日志内容) { Padding = new(22, 14) }.Grow(),
            new Card(游戏界面_主界面小窗显示) { Padding = new(24, 11), Accented = true });

        // 产业 and 商铺 call methods of the same name on different objects, NewChanyeManager and
        // ChanyeManager.
        var menu = new Column(
            new Spacer(34),
            new Section("自身", 3,
                new Button("角色", JueseManager.Instance.控制角色界面显示),
                new Button("行动", XingdongManager.Instance.控制行动界面显示),
                new Button("学业", XueyeManager.Instance.控制学业界面显示),
                new Button("成就", ChengjiuManager.Instance.控制成就界面显示),
                new Button("记录", JiluManager.Instance.控制记录界面显示)),
            new Section("庙堂", 3,
                new Button("官爵", GuanjueManager.Instance.控制官爵界面显示),
                new Button("国家", GuojiaManager.Instance.控制国家界面显示),
                new Button("城池", CityManager.Instance.控制城池界面显示)),
            new Section("家业", 3,
                new Button("家族", JiazuManager.Instance.控制家族界面显示),
                new Button("钱庄", BankManager.Instance.控制钱庄界面显示),
                new Button("产业", NewChanyeManager.Instance.控制产业界面显示),
                new Button("集市", JishiManager.Instance.控制集市界面显示),
                new Button("互市", HushiManager.Instance.控制互市界面显示),
                new Button("货仓", NewChanyeManager.Instance.控制货仓界面显示),
                new Button("商铺", ChanyeManager.Instance.控制产业界面显示)),
            new Section("系统", 3,
                new Button("存档", CunDangManager.Instance.控制存档界面显示),
                new Button("设置", XitongManager.Instance.控制设置界面显示)),
            new Spacer(),
            new Button("完成回合", TimeManager.Instance.完成回合, Looks.EndTurn) { Keys = [Key.Space], Hint = "空格" });

        游戏主界面.Sidebar = PlayerManager.Instance.StatusColumn(游戏界面_版本信息显示);
        // The menu keeps its width of 316, and the log column grows into the rest.
        游戏主界面.Content = new Row(chronicle.Grow(), menu.Wide(316)) { Gap = 24, Padding = new(24, 16) };
    }
}
