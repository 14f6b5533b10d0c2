/*
 * Checks how a turn moves the date, and what the days, months and years it passes bring with them.
 * Most tests set a date, end one turn and compare the fields or the text on the screen. The last
 * one plays the same seed twice and compares whole saves.
 */
namespace Velmaran.Tests;

public class CalendarTests : GameTest
{
    /// <summary>
    /// February ends on the 28th although 1436 is divisible by four, and 30 August is still
    /// followed by the 31st.
    /// </summary>
    [Theory]
    [InlineData(2, 28, "正统元年       公元1436年3月1日 春")]
    [InlineData(4, 30, "正统元年       公元1436年5月1日 夏")]
    [InlineData(8, 30, "正统元年       公元1436年8月31日 秋")]
    [InlineData(12, 31, "正统二年       公元1437年1月1日 春")]
    public void A_turn_leads_to_the_next_day(int month, int day, string dateLine)
    {
        SetDate(month, day);

        Game.Strike(Key.Space);

        Assert.Contains(dateLine, Game.Dump());
    }

    /// <summary>
    /// Numbers outside 1 to 100 give an empty text, and the first year is written 元 instead of 一.
    /// </summary>
    [Fact]
    public void Era_years_are_written_in_numerals() => Assert.Equal(
        ["", "元", "二", "十", "十一", "二十", "二十一", "九十九", "一百", ""],
        ((int[])[0, 1, 2, 10, 11, 20, 21, 99, 100, 101]).Select(TimeManager.Instance.返回大写年份));

    /// <summary>
    /// Ten days from 25 January end on 4 February, crossing one month's end; the log must open with
    /// February and still hold the monthly report and the days up to the 4th.
    /// </summary>
    [Fact]
    public void A_ten_day_turn_runs_every_day_and_a_new_month_starts_the_log_afresh()
    {
        (Today.日, Player.健康值, Player.学业点) = (25, 50, 0);
        XitongManager.Instance.设置回合进程 = TurnLength.TenDays;
        Luck.AlwaysHighest();

        Game.Press("完成回合");

        Assert.Equal((2, 4, 44, 5), (Today.月, Today.日, Player.健康值, Player.学业点));
        Assert.StartsWith("【正统元年】\r\n公元1436年2月\r\n", Log);
        Assert.Matches("(?s)家族资产月报.*2月1日.*2月4日", Log);
    }

    [Fact]
    public void New_Year_ages_the_living_and_renews_the_yearly_rights()
    {
        Prepared.EveOf(1437, 1, 1);
        Prepared.Official();
        var (son, departed) = (Prepared.Member(Kin.Son, 3), Prepared.Member(Kin.Daughter, 3));
        // The dead daughter must still be 3 after New Year, while the living son turns 4.
        departed.生命值 = 家族属性.DeadLifespan;
        (Player.年龄, Player.生命值, Country.本年打击贪腐) = (20, 30, false);

        Game.Press("完成回合");

        Assert.Equal((21, 29, 2, 1), (Player.年龄, Player.生命值, Player.官职上任年数, Player.可面圣次数));
        Assert.Equal((4, 49, 3, true), (son.年龄, son.生命值, departed.年龄, Country.本年打击贪腐));
    }

    [Fact]
    public void One_seed_and_the_same_presses_give_the_same_save()
    {
        Assert.Equal(PlayTwoMonths(), PlayTwoMonths());

        // Restarts within the test, so both unseeded chance and anything left over from the first
        // run would make the two saves differ.
        byte[] PlayTwoMonths()
        {
            Restart(seed: 5);
            Game.EndTurns(60);
            return Snapshot();
        }
    }
}
