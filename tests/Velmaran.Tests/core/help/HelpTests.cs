/*
 * Checks that the help panel remembers its page and that the small window of the main screen opens
 * with a text that depends on the player's status.
 */
namespace Velmaran.Tests;

public class HelpTests : GameTest
{
    [Theory]
    [InlineData(HelpTopic.Country, "王朝即告灭亡")]
    [InlineData(HelpTopic.Clan, "高级管家")]
    [InlineData(HelpTopic.Bank, "手续费")]
    public void A_page_stays_until_another_is_asked_for(int topic, string words)
    {
        UI.打开帮助界面(topic);
        Game.Press("关闭");
        // Topic 0 names no page of its own here, so the one shown before must come back.
        UI.打开帮助界面(0);

        Assert.Contains(words, Game.TopText);
    }

    [Theory]
    [InlineData(Status.Commoner, "提示:")]
    [InlineData(Status.Official, "待处理任务:")]
    [InlineData(Status.Emperor, "待批阅奏章:")]
    public void Only_a_commoner_sees_the_daily_tip(int status, string start)
    {
        Player.身份序号 = status;
        Game.EndTurns(1);

        Assert.StartsWith(start, UI.游戏界面_主界面小窗显示.Text);
    }
}
