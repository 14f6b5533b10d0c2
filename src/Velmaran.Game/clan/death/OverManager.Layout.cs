/*
 * Builds the death screen, the panel of heirs and the form for an emperor's names. BuildPanels
 * lays out the controls and ties the buttons to their handlers. The texts about the dead man are
 * written when the screen opens, and the succession code later reads the names straight from the
 * input fields.
 */
namespace Velmaran.Game;

partial class OverManager
{
    /// <summary>
    /// 刷新继承列表 must hand over name, age and health in the order of these cells.
    /// </summary>
    static readonly RowTemplate 继承信息条预制体 = new(Cell.Text("姓名", 3), Cell.Number("年龄"), Cell.Number("健康")) { Button = "继承" };

    public readonly Screen 逝世界面 = new(Level.Curtain);

    readonly Stele stele = new();
    readonly Label 逝世介绍 = new(TextStyle.Body.Light, Align.Center) { MaxLines = 3 };
    readonly Label 逝世原因 = new(TextStyle.Body.Light, Align.Center);

    readonly Panel 继承界面 = new("继承", PanelSize.Medium);
    /// <summary>
    /// The age is written out in this text and must change along with HeirAge.
    /// </summary>
    readonly Table 继承列表父物体 = new(继承信息条预制体, "没有年满17岁的在世儿子，无人可以继承");
    readonly Label namingReminder = new("新君即位之前，须先在“拟定”中定下庙号、谥号与年号。", TextStyle.Note.In(Theme.Vermilion));

    readonly Panel 逝世拟定界面 = new("拟定", PanelSize.Small);
    readonly TextInput 逝世拟定庙号输入框 = new();
    /// <summary>
    /// Value is an index into these options; Enshrine puts the chosen word after the temple name.
    /// </summary>
    readonly Dropdown 逝世拟定祖宗选择框 = new("祖", "宗");
    readonly TextInput 逝世拟定谥号输入框 = new();
    readonly TextInput 逝世拟定年号输入框 = new();

    protected internal override void BuildPanels()
    {
        var farewell = new Column(
            new Spacer(),
            new Label("此生已矣", MourningLooks.Title, Align.Center),
            逝世介绍,
            逝世原因,
            new Rule(MourningLooks.Hairline).Tall(24),
            new Grid(2,
                Way(new("复活", 复活, MourningLooks.Way), "观看广告，寿命未尽方可"),
                Way(new("人生传记", 查看人生传记, MourningLooks.Way), "观看广告，回顾此生"),
                Way(new("继承", 控制继承界面显示, MourningLooks.Main), "由成年的儿子接续家业"),
                Way(new("拟定", 控制拟定界面显示, MourningLooks.Way), "皇帝的庙号、谥号与新年号"))
            { Gap = 18 },
            new Rule(MourningLooks.Hairline).Tall(24),
            new Row(Exit("删档并退出", 删档并退出), Exit("结束", 逝世_结束)) { Align = Align.Center },
            new Spacer());
        逝世界面.Content = new Overlay(new Graveside(), new Row(stele.Grow(8), farewell.Wide(620), new Spacer()));

        // The rows go when the panel closes, and 控制继承界面显示 fills them anew at the next opening.
        继承界面.OnHidden = 销毁继承列表;
        // These terms repeat InheritedShare, HighestInheritedGrade and GradesLost in words, so
        // text and constants must change together.
        继承界面.Content =
        [
            new Label("继承人承接全部家产，以及七成的学识、功绩与声名；造诣减半，正四品及以上的官职降三品，流爵不再保留。", TextStyle.Note),
            namingReminder,
            继承列表父物体,
        ];

        逝世拟定界面.Content =
        [
            new Section("大行皇帝", 1, new Field("庙号", 逝世拟定庙号输入框, 逝世拟定祖宗选择框.Wide(96)), new Field("谥号", 逝世拟定谥号输入框)),
            new Section("嗣皇帝", 1, new Field("年号", 逝世拟定年号输入框)),
            new Label("填好后关闭即可，继承之时一并生效。", TextStyle.Note),
        ];
        // Drops the chosen heir with the old game. Member ids start at 1, so 0 finds nobody.
        Scene.Instance.Forgetting += () => 预操作继承号 = 0;
    }

    static Column Way(Button button, string note) => new(button, new Label(note, MourningLooks.Note, Align.Center)) { Gap = 4 };

    static Button Exit(string caption, Action action) => new Button(caption, action, MourningLooks.Exit).Wide(150);
}
