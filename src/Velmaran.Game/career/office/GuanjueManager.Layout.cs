/*
 * Builds the main career panel with two alternative bodies above the grade stairs: the ways into
 * office, and the page of an official. Both belong to the panel from the start, and 控制官爵界面显示 makes
 * one of them visible before it shows the panel. 更新官爵界面UI fills the labels. BuildPanels also sets
 * up the panels for promotion, duties and exams.
 */
namespace Velmaran.Game;

partial class GuanjueManager
{
    readonly Panel 官爵界面 = new("官爵", PanelSize.Wide);
    readonly GradeStairs gradeStairs = new();
    readonly Seal serviceSeal = new();
    readonly Label 有官职_任职年份显示 = new(TextStyle.Body, Align.Center);
    readonly Label 有官职_信息显示 = new(TextStyle.Body with { Leading = 1.9f });
    readonly Label 有官职_代处理显示 = new(TextStyle.Caption);
    /// <summary>
    /// Empty spacers keep both fields non-null until BuildPanels assigns the real bodies.
    /// </summary>
    Widget 有官职界面 = new Spacer();
    Widget 无官职界面 = new Spacer();

    protected internal override void BuildPanels()
    {
        无官职界面 = new Column(
            new Section("选官入仕", 2,
                new Choice(new("文官", 无官职任职_文官), EntryTerms(Service.Civil)),
                new Choice(new("武官", 无官职任职_武官), EntryTerms(Service.Military))),
            new Section("科举入仕", 2,
                new Choice(Button.Primary("文举", 无官职_选择文举), $"报名{ExamFee}文，共五题\r\n答对越多，品级越高"),
                new Choice(new("武举", 无官职_选择武举), $"报名{ExamFee}文，限五轮\r\n取胜越快，品级越高")),
            new Section("爵位", 1,
                new Choice(new("爵位晋升", 控制爵位晋升界面显示), "爵位凭功勋值获封，功勋值主要在任上积累；没有官职时不发俸禄")));

        有官职界面 = new Row(
            new Plaque(serviceSeal, new Spacer(8), 有官职_任职年份显示).Wide(170),
            new Plaque(有官职_信息显示) { Padding = new(28, 4) }.Grow(),
            new Column(
                new Section("晋升", 2, new Button("官职晋升", 控制官职晋升界面显示), new Button("爵位晋升", 控制爵位晋升界面显示)),
                new Section("公务", 2,
                    Button.Primary("官职职权", 控制官职职权界面显示), new Button("面圣", 面圣),
                    new Button("任务代处理", 开关代处理任务), 有官职_代处理显示),
                new Section("进退", 2, new Button("辞官", 官爵_辞官), new Button("自立", 官爵界面_自立))).Wide(340))
        { Gap = 16 };

        官爵界面.Content = [无官职界面, 有官职界面, gradeStairs];

        BuildPromotionPanels();
        BuildDutiesPanel();
        BuildExamPanels();
    }

    /// <summary>
    /// The mastery's name comes from the service and the figures from the constants that Appoint
    /// checks, so a changed constant alters text and rule together.
    /// </summary>
    static string EntryTerms(Service service) => $"需{service.Main.Name}{EntryMastery}阶、名望值{EntryFame}点\r\n花费{EntryFee}文，授从九品";
}
