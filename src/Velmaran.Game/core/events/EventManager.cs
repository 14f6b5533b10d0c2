namespace Velmaran.Game;

/// <summary>The offers and the events of history. They share one panel, so a later one replaces an unanswered one.</summary>
public sealed partial class EventManager : SceneObject<EventManager>
{
    public void 触发事件(string 标题, string 内容, string 选项1标题, Action 选项1事件)
    {
        打开随机事件界面("史", 标题, 内容);
        Offer(按钮1, 选项1标题, 选项1事件);
    }

    public void 触发事件(string 标题, string 内容, string 选项1标题, string 选项2标题, Action 选项1事件, Action 选项2事件)
    {
        打开随机事件界面("赏", 标题, 内容);
        Offer(按钮2, 选项1标题, 选项1事件);
        Offer(按钮3, 选项2标题, 选项2事件);
    }

    public void 关闭随机事件() => 随机事件界面.Hide();

    public void 史实事件触发方法()
    {
        foreach (var row in HistoryTable.Rows)
        {
            if (Today.Is(row.Year, row.Month, row.Day))
                触发事件(row.Title, row.Text, "已阅", 关闭史实事件);
        }
    }

    void 关闭史实事件() => 关闭随机事件();

    void 打开随机事件界面(string emblem, string title, string text)
    {
        按钮1.Visible = 按钮2.Visible = 按钮3.Visible = false;
        (seal.Text, 标题显示.Text, 内容显示.Text) = (emblem, title, text);

        // A ten-day turn has moved on by the time the event is read.
        dateLine.Text = $"{TimeManager.Instance.EraYear}  {TimeManager.Instance.CommonEraDate}";
        随机事件界面.Show();
    }

    static void Offer(Button button, string caption, Action action) =>
        (button.Visible, button.Face.Text, button.Action) = (true, caption, action);
}
