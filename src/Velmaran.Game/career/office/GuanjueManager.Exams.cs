/*
 * Runs the duel and the paper from the fee to the appointment. A confirmed entry takes the fee,
 * sets that exam's counters afresh and shows its panel, and each attack or answer moves the
 * counters on until the exam ends. A success goes through Pass to EnterOffice with a first grade
 * from 1 to 5.
 */
namespace Velmaran.Game;

// The two examinations. The better the showing, the higher the first grade.
partial class GuanjueManager
{
    const int ExamFee = 50;
    const int Bouts = 5;
    const int OpponentHealth = 100;

    int 武举轮数;
    int 武举敌方血量;
    int 文举考试题目;
    int 文举考试分数;

    /// <summary>The counter has passed the winning bout already: the first gives the fifth grade, the last the lowest.</summary>
    int DuelGrade => Bouts + 2 - 武举轮数;

    public void 无官职_选择武举() => AskToSit("武举", 无官职_选择武举逻辑);

    public void 无官职_选择武举逻辑()
    {
        if (!Purse.TryPayCopper(ExamFee))
            return;

        (武举轮数, 武举敌方血量) = (1, OpponentHealth);
        更新武举界面UI();
        武举界面.Show();
    }

    public void 武举_攻击对手()
    {
        // From mastery 5 on, even the weakest hit takes 20, and five of those are enough for the
        // opponent's 100.
        var damage = Dice.Between(Player.武学造诣 + 15, Player.武学造诣 + 30);
        // Counted before the blow is judged: a win in bout 1 leaves 2 and gives grade 5 + 2 - 2 =
        // 5, a win in bout 5 leaves 6 and gives grade 1.
        武举轮数++;
        武举敌方血量 -= damage;
        UI.弹出提示($"对方血量-{damage}！");
        // Tested before the bout limit, so a winning fifth blow still passes.
        if (武举敌方血量 <= 0)
        {
            武举界面.Hide();
            Pass("武举", Service.Military, DuelGrade);
        }
        else if (武举轮数 > Bouts)
        {
            武举界面.Hide();
            UI.弹出提示("武举考试未完成！");
        }
        更新武举界面UI();
    }

    public void 武举_退出考试() => TiShiManager.Instance.打开提示("您确定要退出考试吗？", 武举_退出考试逻辑);

    public void 武举_退出考试逻辑()
    {
        武举界面.Hide();
        UI.弹出提示("您退出了武举考试！");
    }

    public void 无官职_选择文举() => AskToSit("文举", 无官职_选择文举逻辑);

    public void 无官职_选择文举逻辑()
    {
        if (!Purse.TryPayCopper(ExamFee))
            return;

        (文举考试题目, 文举考试分数) = (1, 0);
        更新文举界面题目();
        文举界面.Show();
    }

    public void 文举_选择答案(string 答案)
    {
        // The question number starts at 1, hence the minus one. Past the end the key is null, so
        // no letter scores.
        if (答案 == CivilExamTable.Questions.ElementAtOrDefault(文举考试题目 - 1).Key)
            文举考试分数++;
        if (++文举考试题目 <= CivilExamTable.Questions.Length)
        {
            更新文举界面题目();
            return;
        }

        文举界面.Hide();
        // After a pass EnterOffice opens this panel again, now on the official's page.
        官爵界面.Hide();
        if (文举考试分数 > 0)
            Pass("文举", Service.Civil, 文举考试分数);
        else
            UI.弹出提示("文举考试完成，您落榜了！");
    }

    static void AskToSit(string exam, Action enter) => TiShiManager.Instance.打开提示($"您确定要参加{exam}吗？报名需花费铜钱*{ExamFee}文！", enter);

    void Pass(string exam, Service service, int grade)
    {
        // The station is checked again at the end, so a player who is no longer a commoner gets no
        // office from the result.
        if (!IsCommoner)
            return;

        UI.弹出提示($"{exam}考试完成！");
        EnterOffice(service, grade, $"通过{exam}任职！");
    }

    void 更新武举界面UI()
    {
        武举_当前回合显示.Text = $"当前轮数:第{武举轮数}轮";
        武举_敌方信息显示.Text = $"【对手概况】\r\n血量:{武举敌方血量}";
        opponentHealth.Value = 武举敌方血量;
    }

    void 更新文举界面题目()
    {
        questionNumber.Text = $"第{文举考试题目}题，共{CivilExamTable.Questions.Length}题";
        paperProgress.Value = 文举考试题目;
        文举_考试内容显示.Text = CivilExamTable.Questions[文举考试题目 - 1].Text;
    }
}
