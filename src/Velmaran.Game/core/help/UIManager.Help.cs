namespace Velmaran.Game;

// The help pages and the daily tip.
partial class UIManager
{
    const string 帮助界面_国家内容显示 = HelpTexts.Country;
    const string 帮助界面_家族内容显示 = HelpTexts.Clan;
    const string 帮助界面_钱庄内容显示 = HelpTexts.Bank;

    readonly Panel 帮助界面 = new("帮助", PanelSize.Full);
    readonly ScrollText 帮助界面_实际内容显示 = new();

    /// <summary>Shows the page of a <see cref="HelpTopic"/>; any other number shows the page last read.</summary>
    public void 打开帮助界面(int 序号)
    {
        设置帮助界面内容(序号 switch
        {
            HelpTopic.Country => 帮助界面_国家内容显示,
            HelpTopic.Clan => 帮助界面_家族内容显示,
            HelpTopic.Bank => 帮助界面_钱庄内容显示,
            _ => 帮助界面_实际内容显示.Text,
        });
        帮助界面_实际内容显示.Scrollbar.ToTop();
        帮助界面.Show();
    }

    public void 随机tips显示()
    {
        if (!PlayerData.Instance.IsEmperor)
            tip = "提示:" + Dice.Pick(TipTable.Rows);
    }

    void 设置帮助界面内容(string txt) => 帮助界面_实际内容显示.Text = txt;

    void 关闭帮助界面() => 帮助界面.Hide();

    void BuildHelpPanel()
    {
        帮助界面.OnClose = 关闭帮助界面;
        帮助界面.Content = [帮助界面_实际内容显示];
    }
}
