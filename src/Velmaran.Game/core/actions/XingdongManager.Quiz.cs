/*
 * Asks one random question and counts down while the panel waits for a letter. 行动界面_知识问答逻辑 spends
 * the point and the month's try, then draws the question and starts the clock. Each tick books the
 * next, until an answer or zero seconds leads to EndQuiz.
 */
namespace Velmaran.Game;

// One question a month, against the clock. A quiz runs for as long as its panel is shown.
partial class XingdongManager
{
    const int QuizSeconds = 10;

    int 预操作问答号;
    int 知识问答答题计时;

    public void 行动界面_知识问答()
    {
        if (!RefuseQuiz())
            TiShiManager.Instance.打开提示("您确定要进行知识问答吗？系统将提出一个问题，限时10秒内回答！", 行动界面_知识问答逻辑);
    }

    public void 行动界面_知识问答逻辑()
    {
        // Asked again after the prompt, as this method can be called without it. RefuseQuiz stands
        // first so that a month already used up does not cost a point.
        if (RefuseQuiz() || !TrySpendPoint())
            return;
        本月可否问答 = false;
        UI.弹出提示("请您答题！");
        获取知识问答考题();
        控制知识问答界面显示();
    }

    public void 知识问答_选择选项(string 选项)
    {
        // A press that arrives after the quiz has ended would otherwise be judged, and could be
        // paid, again.
        if (!知识问答界面.IsShown)
            return;
        if (选项 == 获取知识问答考题答案())
        {
            var prize = Dice.Between(90, 120);
            PlayerData.Instance.增加玩家铜钱(prize);
            EndQuiz($"恭喜您答对了，获得铜钱*{prize}文！");
        }
        else
        {
            EndQuiz("很遗憾，您答错了！");
        }
    }

    bool RefuseQuiz() => RefuseNoPoints() || Refuse.When(!本月可否问答, "您本月已经答过题了！");

    void 控制知识问答界面显示() => 知识问答界面.Show();

    void 获取知识问答考题()
    {
        预操作问答号 = Dice.Range(0, 知识问答列表.Count);
        知识问答界面_内容显示.Text = 知识问答列表[预操作问答号].问答介绍;
        设置知识问答答题计时(QuizSeconds);
        开始知识问答计时();
    }

    string 获取知识问答考题答案() => 知识问答列表.ElementAtOrDefault(预操作问答号)?.问答答案 ?? "";

    void 设置知识问答答题计时(int 秒数)
    {
        知识问答答题计时 = 秒数;
        知识问答界面_秒数显示.Text = $"{秒数}s";
        timeLeft.Value = 秒数;
    }

    void 开始知识问答计时() => 知识问答界面.After(1, 知识问答计时协程);

    void 停止知识问答计时() => Stage.Instance.Clock.Cancel(知识问答界面);

    void 知识问答计时协程()
    {
        // From 10, the first tick shows 9 and the tenth shows 0, which ends the quiz.
        设置知识问答答题计时(知识问答答题计时 - 1);
        if (知识问答答题计时 > 0)
            开始知识问答计时();
        else
            EndQuiz("您未能在规定时间内回答问题！");
    }

    void EndQuiz(string verdict)
    {
        停止知识问答计时();
        知识问答界面.Hide();
        设置知识问答答题计时(QuizSeconds);
        UI.弹出提示(verdict);
    }
}
