/*
 * Covers era names, the state name, sacrifices, the enfeoffment of sons and the imperial temple.
 * Historical era changes run in Court.国家年号变更逻辑, called directly or by ending a turn, while the
 * emperor's own choices go through the 礼部 screens. State.礼部册封列表 is the register of sons;
 * Court.更新礼部子女册封列表 brings it in step with the family, and each title must stay with its 序号 when
 * other sons drop out.
 */
namespace Velmaran.Tests;

public class RitesTests : CourtTest
{
    /// <summary>
    /// A historical change needs its exact day: on 12 February 1457 the era of the day before is
    /// not caught up. An emperor keeps his own state and era name. In the last two rows a count of
    /// 98 stays, while 99 in 2010 returns to 1 under the same name.
    /// </summary>
    [Theory]
    [InlineData(Status.Commoner, 1457, 2, 11, 8, "明天顺1")]
    [InlineData(Status.Commoner, 1457, 2, 12, 8, "明正统8")]
    [InlineData(Status.Official, 1644, 5, 22, 17, "清顺治1")]
    [InlineData(Status.Emperor, 1644, 5, 22, 17, "明正统17")]
    [InlineData(Status.Commoner, 2009, 3, 3, 98, "明正统98")]
    [InlineData(Status.Commoner, 2010, 3, 3, 99, "明正统1")]
    public void Eras_follow_history_unless_the_player_rules(int status, int year, int month, int day, int eraYear, string expected)
    {
        (Player.身份序号, Today.年, Today.月, Today.日, Today.纪年) = (status, year, month, day, eraYear);

        Court.国家年号变更逻辑();

        Assert.Equal(expected, $"{Country.国号}{Country.年号}{Today.纪年}");
    }

    [Fact]
    public void The_era_changes_after_the_days_log_line()
    {
        (Player.身份序号, Today.纪年) = (Status.Commoner, 8);
        Prepared.EveOf(1457, 2, 11);

        Game.Press("完成回合");

        // The turn writes the day's log line first and changes the era afterwards, so the line
        // still carries 正统八年 although the calendar already reads 天顺元年.
        Assert.Contains("【正统八年】公元1457年2月11日", Log);
        Assert.Equal("天顺元年", TimeManager.Instance.EraYear);
    }

    [Fact]
    public void An_era_name_has_two_characters_however_they_are_encoded()
    {
        (Country.国库储银, Today.纪年) = (500_000, 9);
        Game.Press("国家", "礼部", "拟定年号");
        // 𠮷 takes two UTF-16 units, so its Length is 2 although it is one character and must be
        // refused. 𠮷祥 has a Length of 3 and is accepted, so the rule has to count characters and
        // not chars.
        foreach (var name in new[] { "", "永", "𠮷", "永乐年" })
        {
            Game.Type(1, name);
            AssertRefused("年号需为两字！", () => Game.Press("拟定"));
        }

        Game.Type(1, "𠮷祥");
        Game.Confirm("拟定");

        // A new name restarts the count, from 9 to the first year. The exact fee is left after
        // four refusals, so a refused name costs nothing.
        Assert.Equal(("𠮷祥元年", 0), (TimeManager.Instance.EraYear, Country.国库储银));
    }

    [Fact]
    public void A_state_name_and_a_sacrifice_are_paid_from_the_treasury()
    {
        (Country.国库储银, Country.民心) = (530_000, 50);
        Game.Press("国家", "礼部", "拟定国号");
        AssertRefused("请输入新的国号！", () => Game.Press("拟定"));
        Game.Type(1, "华");
        Game.Confirm("拟定");
        Game.Confirm("祭祀");

        // The name and the sacrifice together use up the 530,000, which is why a second sacrifice
        // is refused.
        Assert.Equal(("华", 0, 51), (Country.国号, Country.国库储银, Country.民心));
        Assert.Contains("礼部尚书：臣遵旨！", Game.TopText);
        AssertRefused("国库白银不足！", () => Game.Confirm("祭祀"));
    }

    [Fact]
    public void One_son_is_crowned_and_a_prince_needs_ten_years_and_a_name()
    {
        Prepared.Member(Kin.Son, 10, "标");
        Prepared.Member(Kin.Son, 9, "棣");
        Game.Press("国家", "礼部", "子女册封", "沈标", "册封", "确定");
        Assert.Contains("沈标  10岁  皇子  无  皇太子", Game.TopText);

        // The first enfeoffment picked no title and gave 皇太子, so that is the choice a fresh panel
        // offers. It can be held by one son at a time.
        AssertRefused("已经有皇太子了！", () => Game.Press("沈棣", "册封"));
        Game.Pick(1, "亲王");
        AssertRefused("皇子年龄未满10岁！", () => Game.Press("册封"));
        AssertRefused("请输入亲王封号！", () => Game.Press("关闭", "沈标", "册封"));

        // 沈标 is already 皇太子 and may still be made 亲王: a title given once can be replaced.
        Game.Type(1, "燕");
        Game.Confirm("册封");
        Assert.Contains("沈标  10岁  皇子  燕  亲王", Game.TopText);
    }

    [Fact]
    public void The_confirmed_enfeoffment_tests_again()
    {
        Prepared.Member(Kin.Son, 20, "标");
        Prepared.Member(Kin.Son, 20, "棣");
        Game.Press("国家", "礼部", "子女册封", "沈棣", "册封");
        // Crowns the brother while the question for 沈棣 is on screen, so the test made before the
        // question no longer holds and 确定 has to repeat it.
        State.礼部册封列表[0].爵位等级 = RoyalTitle.CrownPrince;

        AssertRefused("已经有皇太子了！", () => Game.Press("确定"));
    }

    [Fact]
    public void The_register_drops_sons_who_died_or_left_the_clan()
    {
        var (givenAway, dead, living) = (Prepared.Member(Kin.Son, 5), Prepared.Member(Kin.Son, 4), Prepared.Member(Kin.Son, 3));
        Prepared.Member(Kin.Daughter, 2);
        Court.更新礼部子女册封列表();
        (State.礼部册封列表[0].爵位等级, State.礼部册封列表[2].爵位等级) = (RoyalTitle.CrownPrince, RoyalTitle.Prince);

        Members.Remove(givenAway);
        // A son counts as gone either when he is no longer in the family or when he is still there
        // with a 生命值 of 0.
        dead.生命值 = 0;
        var newborn = Prepared.Member(Kin.Son, 0);
        Court.更新礼部子女册封列表();

        // The living son moves from third place to first and keeps his own title, so titles are
        // matched by 序号 and not by position. The newborn joins at the end without one.
        Assert.Equal(
            [(living.序号, RoyalTitle.Prince), (newborn.序号, RoyalTitle.None)],
            State.礼部册封列表.Select(son => (son.序号, son.爵位等级)));
    }

    [Fact]
    public void The_temples_first_row_opens_the_first_emperor()
    {
        State.新增太庙成员("沈元", 71, "洪武", "太祖", "高");
        State.新增太庙成员("沈棣", 65, "永乐", "成祖", "文");

        // The second row is opened first, so the panel must be filled anew for the first row and
        // cannot keep showing 沈棣.
        Game.Press("国家", "礼部", "太庙", "第2代", "关闭", "第1代");

        Assert.Contains("第1代皇帝\n沈元\n谥号\n高皇帝\n终年:71岁\n年号:洪武\n庙号:太祖", Game.TopText);
    }
}
