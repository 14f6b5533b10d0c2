/*
 * Spends study points on letters or arms, and spends those in turn on mastery levels. A lesson
 * moves one point at once, while mastery first asks through a prompt and then runs Master, which
 * checks everything again. Points and Mastery pick the player's field for a subject, so the same
 * steps serve both. Changes made here end in Report, which shows the message and redraws the
 * panel.
 */
using System.Collections.Immutable;

namespace Velmaran.Game;

/// <summary>Turns the month's study points into letters and arms, and those into levels of mastery.</summary>
public sealed partial class XueyeManager : SceneObject<XueyeManager>
{
    public const int TopLevel = 18;

    /// <summary>
    /// Indexed by the Subject constants, so the order must stay None, Letters, Arms.
    /// </summary>
    static readonly ImmutableArray<string> SubjectWords = ["无", "文", "武"];
    /// <summary>
    /// The entry at index n is the cost of rising from level n, so there must be TopLevel entries:
    /// 5 points lead from level 0 to 1, and 150 from 17 to 18.
    /// </summary>
    static readonly ImmutableArray<int> MasteryCosts = [5, 10, 15, 20, 25, 30, 40, 50, 60, 70, 80, 90, 100, 110, 120, 130, 140, 150];

    /// <summary>The points that it takes to rise from a level to the next.</summary>
    public int 玩家数值精通要求(int 等级) => 等级 is >= 0 and < TopLevel ? MasteryCosts[等级] : 0;

    public void 控制学业界面显示()
    {
        更新学业界面UI();
        学业界面.Show();
    }

    public void 更新学业界面UI()
    {
        学业_学业点.Text = $"学业点:{Player.学业点}";
        studyPips.Value = Player.学业点;
        学业_文学值.Text = $"文学值:{Player.文学值}";
        学业_武学值.Text = $"武学值:{Player.武学值}";
        学业_文学造诣.Text = $"文学造诣:{Player.文学造诣}阶";
        学业_武学造诣.Text = $"武学造诣:{Player.武学造诣}阶";
        lettersProgress.Show(Player.文学造诣, Player.文学值, 玩家数值精通要求(Player.文学造诣));
        armsProgress.Show(Player.武学造诣, Player.武学值, 玩家数值精通要求(Player.武学造诣));
        自动学习状态显示.Text = $"自动学习状态:{(Player.自动学习状态 ? "<color=green>已开启</color>" : "未开启")}"
            + $"\r\n自动学习路线:{SubjectWords.NameOf(Player.自动学习路线)}\r\n自动学习剩余:{Player.自动学习剩余天数}天";
    }

    public void 学业_学习学业(int 序号)
    {
        if (Refuse.When(Player.学业点 <= 0, "您的学业点不足！"))
            return;
        Player.学业点--;
        Learn(序号, 1);
        Report($"您学习了{Name(序号)}，{Name(序号)}值+1！");
    }

    public void 精通文学() => AskToMaster(Subject.Letters, 精通文学逻辑);

    public void 精通武学() => AskToMaster(Subject.Arms, 精通武学逻辑);

    public void 精通文学逻辑() => Master(Subject.Letters);

    public void 精通武学逻辑() => Master(Subject.Arms);

    void AskToMaster(int subject, Action confirmed)
    {
        // Refusing here spares the player a prompt for a level that does not exist, whose cost
        // would read as 0.
        if (RefuseAtTop(subject))
            return;
        var cost = 玩家数值精通要求(Mastery(subject));
        TiShiManager.Instance.打开提示($"您确定要消耗{Name(subject)}值*{cost}点来精通{Name(subject)}吗？", confirmed);
    }

    void Master(int subject)
    {
        // The cost belongs to the present level, so it is taken before the level goes up.
        var cost = 玩家数值精通要求(Mastery(subject));
        if (RefuseAtTop(subject) || Refuse.When(Points(subject) < cost, $"您的{Name(subject)}值不足！"))
            return;
        Points(subject) -= cost;
        Mastery(subject)++;
        // A warrior in a military office gets back a tenth of the next level's cost, rounded down.
        // Rising to level 2 gives 15 * 0.1 = 1.5, so 1 point; reaching level 18 gives 0.
        if (subject == Subject.Arms && Player is { 理想身世: Ideal.Warrior, 官职体系: OfficeBranch.Military })
            Learn(subject, (int)(玩家数值精通要求(Mastery(subject)) * 0.1f));
        UI.新增日志($"您成功精通了{Name(subject)}，您的{Name(subject)}造诣得到了提高！");
        Report("精通成功！");
    }

    void Report(string message)
    {
        UI.弹出提示(message);
        更新学业界面UI();
    }

    static bool RefuseAtTop(int subject) => Refuse.When(Mastery(subject) >= TopLevel, $"您的{Name(subject)}造诣已经非常高了！");

    static void Learn(int subject, int points)
    {
        // Points treats whatever is not Arms as Letters, so without this test None would add to
        // letters.
        if (subject is Subject.Letters or Subject.Arms)
            Points(subject) = Points(subject).Plus(points);
    }

    static string Name(int subject) => SubjectWords.NameOf(subject) + "学";

    /// <summary>
    /// Returns a reference to the player's own field, so that -= and ++ on the result change the
    /// player and not a copy.
    /// </summary>
    static ref int Points(int subject) => ref subject == Subject.Arms ? ref Player.武学值 : ref Player.文学值;

    static ref int Mastery(int subject) => ref subject == Subject.Arms ? ref Player.武学造诣 : ref Player.文学造诣;
}
