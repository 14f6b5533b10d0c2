/*
 * Tests how a son takes over after the player's death: who may inherit, what he keeps and what is
 * cleared. The first test plays a whole life through the buttons; the others prepare a family and
 * a rank and go straight to Game.Die. Inherit makes the choice and confirms it, after which the
 * heir is the player and the dead man stands in the member list as his father.
 */
namespace Velmaran.Tests;

public class SuccessionTests : GameTest
{
    [Fact]
    public void A_player_marries_has_a_son_dies_and_plays_on_as_that_son()
    {
        Prepared.Rich();
        Clan.粮食 = 100_000;
        // The house comes first because player and parents already fill the hut's 3 places and a
        // wife needs a cottage.
        Game.Press("家族", "房屋", "升级", "确定", "关闭", "事项", "娶妻", "确定", "关闭");
        var wife = Members[^1];
        Game.Press(wife.姓名, "传承");
        // The draws decide in turn that she conceives, that it is a son, and that he is born after
        // 290 days.
        Luck.Next(0, ChildKind.Son, 290);
        Game.Press("确定");
        Game.CloseAll();
        for (var turn = 0; turn < 290; turn++)
        {
            // She must still be the last member before every turn, so a birth even one day early
            // fails here. Health is refilled so that the player lives through the 290 days.
            Assert.Same(wife, Members[^1]);
            Player.健康值 = 100;
            Game.EndTurns(1);
        }
        var son = Members[^1];
        Assert.Equal((Kin.Son, 0), (son.关系序号, son.年龄));
        son.年龄 = 17;

        Game.Die();
        Inherit(son);

        Assert.Equal((son.姓名, 17, son.生命值, false), (Player.姓名, Player.年龄, Player.生命值, Player.待死亡状态));
        Assert.Equal([("沈砚", false), (wife.姓名, true)], Members.Select(member => (member.姓名, member.IsAlive)));
        Assert.Equal($"{son.姓名}承继先父之业！...", Assert.Single(JiluData.Instance.记录列表).记录内容);
        var day = Today.日;
        Game.Press("完成回合");
        Assert.NotEqual(day, Today.日);
    }

    [Fact]
    public void Only_living_sons_of_seventeen_are_offered()
    {
        Prepared.Member(Kin.Son, 16);
        Prepared.Member(Kin.Son, 30).生命值 = 家族属性.DeadLifespan;
        Prepared.Member(Kin.Daughter, 30);
        Game.Die();

        Game.Press("拟定");
        Assert.Equal("您不是皇帝，无需拟定！", Popup);
        Game.Press("继承");
        Assert.Contains("无人可以继承", Game.TopText);
    }

    /// <summary>
    /// Merit falls from 10 to 7 and virtue from -7 to -4, 70 per cent cut toward zero; literary
    /// skill falls from 7 to 3, a half. Health is brought into the range 0 to 100. The dead wife
    /// becomes the heir's mother and stays dead, although a living concubine stands before her in
    /// the list.
    /// </summary>
    [Theory]
    [InlineData(12, 6, false, 0, -20, 0)]
    [InlineData(11, 11, true, MeritTitle.Earl, 130, 100)]
    public void The_heir_keeps_a_share(int grade, int gradeLeft, bool hereditary, int titleLeft, int health, int healthLeft)
    {
        var son = Prepared.Member(Kin.Son, 20);
        son.健康值 = health;
        Prepared.Member(Kin.Concubine, 30, "瑶");
        Prepared.Member(Kin.Wife, 40, "婉").生命值 = 家族属性.DeadLifespan;
        Prepared.Official(grade);
        (Player.爵位体系, Player.爵位序号, Player.爵位世袭) = (TitleBranch.Merit, MeritTitle.Earl, hereditary);
        (Player.政绩值, Player.军功值, Player.德行值, Player.文学造诣, Player.官职上任年数) = (10, 1, -7, 7, 9);
        GuanjueData.Instance.待做任务 = 4;

        Game.Die();
        Inherit(son);

        Assert.Equal((7, 0, -4, 3, 1), (Player.政绩值, Player.军功值, Player.德行值, Player.文学造诣, Player.官职上任年数));
        Assert.Equal((gradeLeft, titleLeft, healthLeft, 0), (Player.官职序号, Player.爵位序号, Player.健康值, GuanjueData.Instance.待做任务));
        Assert.Equal(("沈婉", 家族属性.DeadLifespan), (Members[1].姓名, Members[1].生命值));
    }

    [Fact]
    public void An_emperor_is_enshrined_and_his_heir_begins_an_era_with_a_clear_desk()
    {
        Prepared.Emperor();
        var son = Prepared.Member(Kin.Son, 20);
        Prepared.Member(Kin.Concubine, 30, "瑶");
        Prepared.EveOf(1436, 5, 1);
        Game.EndTurns(1);
        Assert.NotEmpty(State.奏章列表);
        Today.纪年 = 12;
        Game.Die();

        // One name is missing after the other, and each attempt must report the first gap and
        // leave the succession open.
        foreach (var (input, name, text) in new[] { (1, "庙号", "太"), (2, "谥号", "文"), (3, "年号", "永和") })
        {
            Game.Press("继承", "继承");
            Assert.Equal($"您还没有拟定“{name}”！", Popup);
            Game.Press("关闭", "拟定");
            Game.Type(input, text);
            Game.Pick(1, "宗");
            Game.Press("关闭");
        }
        Inherit(son);

        var ancestor = Assert.Single(State.太庙列表);
        Assert.Equal(("沈砚", "正统", "太宗", "文"), (ancestor.姓名, ancestor.年号, ancestor.庙号, ancestor.谥号));
        Assert.Equal("永和元年", TimeManager.Instance.EraYear);
        Assert.Equal("正统皇帝驾崩，沈安承继帝位，年号【永和】！", LastRecord);
        Assert.Equal((0, 0, 0), (State.奏章列表.Count, State.后宫列表.Count, State.礼部册封列表.Count));

        // The names belonged to the last succession, so the next death has to start with empty
        // fields.
        Game.Die();
        Game.Press("拟定");
        Assert.All(Game.Inputs, input => Assert.Empty(input.Text));
    }

    /// <summary>
    /// An asset panel, an event and the death screen lie on top of each other. The heir must begin
    /// with the main screen alone.
    /// </summary>
    [Fact]
    public void Nothing_of_the_dead_mans_stays_open()
    {
        var son = Prepared.Member(Kin.Son, 20);
        Game.Press("家族", "资产");
        EventManager.Instance.触发事件3();
        OverManager.Instance.打开逝世界面();
        Game.CloseAll();

        Inherit(son);

        Assert.Equal([UI.游戏主界面], Game.Stage.Layers);
    }

    [Theory]
    [InlineData("revived")]
    [InlineData("fallen")]
    [InlineData("gone")]
    [InlineData("dead")]
    public void A_succession_that_is_no_longer_due_changes_nothing(string change)
    {
        var son = Prepared.Member(Kin.Son, 20);
        Game.Die();
        Game.Press("继承", "继承");
        Player.待死亡状态 = change != "revived";
        Country.国家存在状态 = change != "fallen";
        son.生命值 = change == "dead" ? 0 : 50;
        Members.RemoveAll(member => member == son && change == "gone");
        // Taken after the change and before the confirmation, so that a difference can only come
        // from 确定.
        var before = Snapshot();

        Game.Press("确定");

        Assert.Equal(before, Snapshot());
        Assert.Null(Popup);
    }

    /// <summary>
    /// 继承 opens the list of heirs and is also the button beside each of them, so the second press
    /// has to name the son.
    /// </summary>
    void Inherit(家族属性 son)
    {
        Game.Press("继承");
        Game.PressIn("继承", son.姓名);
        Game.Press("确定");
    }
}
