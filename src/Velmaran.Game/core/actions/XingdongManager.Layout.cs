/*
 * Declares and arranges the widgets of three panels: the deed list, the number game and the quiz.
 * BuildPanels sets the parts that stay the same, while the rest of the class writes points,
 * results, questions and seconds into the labels, pips and bar. Number and letter buttons hand
 * their own value to a shared handler.
 */
namespace Velmaran.Game;

partial class XingdongManager
{
    static readonly RowTemplate 行动信息条预制体 = new(Cell.Text("", 1, TextStyle.Heading), Cell.Text("", 3))
    {
        Lines = 2,
        Button = "进行",
        Style = TextStyle.Note,
    };

    readonly Panel 行动界面 = new("行动", new(900));
    readonly Table 行动列表父物体 = new(行动信息条预制体);
    readonly Label 行动点显示 = new(TextStyle.Heading, Align.Center);
    readonly Pips pointPips = new(MonthlyPoints);

    readonly Panel 猜数字界面 = new("猜数字", PanelSize.Small);
    readonly Label 猜数字界面_数字显示 = new();
    readonly Seal drawnNumber = new();
    readonly Pips guessPips = new(MonthlyPoints);

    /// <summary>
    /// With IsClosable off, the quiz is left through EndQuiz, on an answer or when the time runs
    /// out.
    /// </summary>
    readonly Panel 知识问答界面 = new("知识问答", PanelSize.Medium) { IsClosable = false };
    readonly Label 知识问答界面_秒数显示 = new(TextStyle.Title.In(Theme.Vermilion), Align.End);
    readonly Label 知识问答界面_内容显示 = new(TextStyle.Heading with { Leading = 2.2f, TabStop = 170 });
    readonly Bar timeLeft = new(QuizSeconds);

    protected internal override void BuildPanels()
    {
        行动界面.Content =
        [
            new Row(
                Looks.ListHead(行动点显示, pointPips, new Label("每次消耗1点\r\n每月1日恢复", TextStyle.Caption, Align.Center)),
                行动列表父物体.Grow()),
        ];

        // Enumerable.Range takes a start and a count, so (1, 8) gives the numbers 1 to 8, and each
        // button captures its own.
        猜数字界面.Content =
        [
            new Card(new Row(drawnNumber, 猜数字界面_数字显示.Grow()) { Gap = 22 }.Tall(100)) { Background = Theme.Stripe },
            new Grid(4, [.. Enumerable.Range(1, HighestNumber).Select(number => Option($"{number}", () => 猜数字界面_选择数字(number)))]),
            new Row(new Label($"每猜一次消耗1点行动点，猜中得铜钱{GuessPrize}文。", TextStyle.Caption).Grow(), guessPips),
        ];

        // The letter on a button is also the answer it sends, so 问答答案 must hold the same single
        // capital, as "B" and not "b".
        知识问答界面.Content =
        [
            new Row(timeLeft.Grow(), 知识问答界面_秒数显示.Wide(56)),
            new Card(知识问答界面_内容显示) { Background = Theme.Stripe },
            new ButtonBar([.. "ABCD".Select(letter => Option($"{letter}", () => 知识问答_选择选项($"{letter}")))]),
        ];
    }

    static Button Option(string caption, Action action) => new(caption, action, ButtonLook.Plain.Large);
}
