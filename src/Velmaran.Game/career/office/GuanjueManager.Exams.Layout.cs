/*
 * Builds the panels of the two examinations, neither of them closable. The duel therefore ends by
 * a win, by giving up or by running out of bouts, and the paper only by answering its last
 * question.
 */
namespace Velmaran.Game;

partial class GuanjueManager
{
    readonly Panel 武举界面 = new("武举", PanelSize.Small) { IsClosable = false };
    readonly Label 武举_当前回合显示 = new(TextStyle.Heading);
    readonly Label 武举_敌方信息显示 = new();
    readonly Bar opponentHealth = new(OpponentHealth);

    readonly Panel 文举界面 = new("文举", PanelSize.Medium) { IsClosable = false };
    readonly Label questionNumber = new(TextStyle.Note);
    /// <summary>
    /// The value is the number of the question on show, so the bar is already full while the last
    /// one waits for its answer.
    /// </summary>
    readonly Bar paperProgress = new(CivilExamTable.Questions.Length) { Fill = Theme.Gold };

    // The stops put each choice above its button.
    readonly Label 文举_考试内容显示 = new(TextStyle.Heading with { Leading = 2.4f, TabStop = 168 });

    void BuildExamPanels()
    {
        var opponent = new Row(new Seal("敌") { Color = Theme.Ink }, new Column(武举_敌方信息显示, opponentHealth).Grow()) { Gap = 20 };
        武举界面.Content =
        [
            武举_当前回合显示,
            new Card(opponent) { Padding = new(18, 16) },
            new Label("五轮之内击败对手即可任职，武学造诣越高，出手越重。", TextStyle.Caption),
            new ButtonBar(Button.Primary("攻击", 武举_攻击对手), Button.Back("放弃", 武举_退出考试)),
        ];

        文举界面.Content =
        [
            new Row(questionNumber, paperProgress.Grow()),
            new Card(文举_考试内容显示) { Padding = new(22, 14) },
            new ButtonBar(Answer("A"), Answer("B"), Answer("C"), Answer("D")),
        ];

        // Finishing an exam leaves its counters as they stand and only a new entry sets them, so
        // they are cleared here when the scene forgets.
        Scene.Instance.Forgetting += () => (武举轮数, 武举敌方血量, 文举考试题目, 文举考试分数) = (0, 0, 0, 0);

        Button Answer(string letter) => new(letter, () => 文举_选择答案(letter), ButtonLook.Plain.Large);
    }
}
