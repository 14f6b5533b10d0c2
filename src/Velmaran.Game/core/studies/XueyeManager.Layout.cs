/*
 * Declares the study panel's widgets and arranges them. The labels and pips start without values:
 * 更新学业界面UI fills them before the panel is shown and again after each report. The buttons lead to
 * the study, mastery and privilege methods of this class, and pass a Subject constant where one
 * method serves both subjects.
 */
namespace Velmaran.Game;

partial class XueyeManager
{
    readonly Panel 学业界面 = new("学业", new(860));
    readonly Label 学业_学业点 = new(TextStyle.Heading);
    readonly Label 学业_文学造诣 = new(TextStyle.Heading);
    readonly Label 学业_武学造诣 = new(TextStyle.Heading);
    readonly Label 学业_文学值 = new() { MaxLines = 1 };
    readonly Label 学业_武学值 = new() { MaxLines = 1 };
    readonly Label 自动学习状态显示 = new(TextStyle.Dense);
    readonly Pips studyPips = new(PlayerData.MonthlyStudyPoints);
    /// <summary>
    /// The emblem and colour are fixed here, while level, points and cost arrive with each Show.
    /// </summary>
    readonly MasteryProgress lettersProgress = new("文", Theme.Blue);
    readonly MasteryProgress armsProgress = new("武", Theme.Vermilion);

    /// <summary>
    /// Layout takes in the labels for mastery and points, which stay fields of this class because
    /// 更新学业界面UI writes their text directly.
    /// </summary>
    protected internal override void BuildPanels() => 学业界面.Content =
    [
        new Row(学业_学业点, studyPips, new Label("学习一次消耗1点，每月1日恢复。", TextStyle.Note, Align.End).Grow()),
        new Grid(2, lettersProgress.Layout(学业_文学造诣, 学业_文学值), armsProgress.Layout(学业_武学造诣, 学业_武学值)),
        new Grid(2,
            new Button("学习文学", () => 学业_学习学业(Subject.Letters)),
            new Button("学习武学", () => 学业_学习学业(Subject.Arms)),
            new Button("精通文学", 精通文学),
            new Button("精通武学", 精通武学)),
        new Section("特权", 1, new Row(
            自动学习状态显示.Wide(230),
            new Column(
                new Label($"每月1日花费铜钱{MonthlyFee}文，按所选路线用完当月的学业点。", TextStyle.Note),
                new ButtonBar(
                    new Button("自动学习", 开关自动学习特权),
                    new Button("文学路线", () => 切换自动学业路线(Subject.Letters)),
                    new Button("武学路线", () => 切换自动学业路线(Subject.Arms)),
                    new Button("续期", 续费学习特权天数))).Grow())),
    ];
}
