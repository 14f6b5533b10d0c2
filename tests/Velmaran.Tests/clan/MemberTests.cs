/*
 * Tests what the player can do with relatives: marry, talk, heal, beget, rename and send away. The
 * tests work through the member list and the panel of one member, who is called 沈安 unless another
 * name is given. The constructor provides 1000 copper and a house with enough room, so that a
 * refusal comes from the rule under test.
 */
namespace Velmaran.Tests;

public class MemberTests : GameTest
{
    public MemberTests()
    {
        Prepared.Rich(1000, 0);
        Clan.房屋等级 = HouseLevel.TiledHouse;
    }

    /// <summary>
    /// The order of the checks shows here. A full house is reported before the existing wife, and
    /// the player's ideal before the house. The dead wife still counts as the wife but takes up no
    /// room: player, parents and two children fill the cottage's 5 places, with one child there is
    /// space.
    /// </summary>
    [Theory]
    [InlineData("娶妻", HouseLevel.Hut, Ideal.Warrior, 0, "请将房屋升级至民房！")]
    [InlineData("娶妻", HouseLevel.Cottage, Ideal.Warrior, 2, "房屋容纳人数已满，请升级房屋！")]
    [InlineData("娶妻", HouseLevel.Cottage, Ideal.Warrior, 1, "您已经有正妻了！")]
    [InlineData("纳妾", HouseLevel.Hut, Ideal.Devotion, 0, "由于您的特性，无法纳妾！")]
    [InlineData("纳妾", HouseLevel.Cottage, Ideal.Warrior, 1, null)]
    public void A_widower_needs_a_house_with_room_and_may_not_remarry(string deed, int house, int ideal, int children, string? refusal)
    {
        (Clan.房屋等级, Player.理想身世) = (house, ideal);
        Prepared.Member(Kin.Wife, 30).生命值 = 家族属性.DeadLifespan;
        for (var i = 0; i < children; i++)
            Prepared.Member(Kin.Son, 3);

        Game.Press("家族", "事项", deed);

        Assert.Equal(refusal, Popup);
    }

    /// <summary>
    /// With the lowest draw she gets 5 years fewer than the player, but at least 1, so that a
    /// player with 2 years left does not marry a dead woman.
    /// </summary>
    [Theory]
    [InlineData(40, 35)]
    [InlineData(2, 1)]
    public void A_wife_costs_500_and_arrives_alive(int playerYears, int herYears)
    {
        Luck.AlwaysLowest();
        (Player.年龄, Player.生命值, Player.铜钱) = (30, playerYears, 499);
        Game.Press("家族", "事项", "娶妻", "确定");
        Assert.Equal("您的铜钱不足500文！", Popup);

        Player.铜钱 = 500;
        Game.Press("娶妻", "确定", "关闭");

        Assert.Equal((0, herYears), (Player.铜钱, Members[^1].生命值));
        Assert.Contains("赵静  28  100  妻  在世", Game.TopText);
    }

    [Theory]
    [InlineData(Kin.Mother, "请安 闲谈 医治")]
    [InlineData(Kin.Wife, "传承 闲谈 医治 休妻")]
    [InlineData(Kin.Concubine, "传承 闲谈 医治 逐妾")]
    [InlineData(Kin.Daughter, "培养 闲谈 医治 更名 过继")]
    public void Each_relation_has_its_own_buttons(int kin, string buttons)
    {
        Prepared.Member(Kin.Son, 5, "前");
        Prepared.Member(kin, 20);

        // A son's panel is opened first, so that buttons left over from him would show up in the
        // next member's panel.
        Game.Press("家族", "沈前", "关闭", "沈安");

        Assert.Equal($"关闭 {buttons}", string.Join(' ', Target.Under(Game.Top).Select(target => target.Caption())));
    }

    /// <summary>
    /// The son with no years left vanishes once the dead are hidden, while the dead wife stays
    /// listed, even under the filter for wives. Negative health shows as grave illness, not as
    /// death.
    /// </summary>
    [Fact]
    public void The_list_filters_and_hides_only_dead_children()
    {
        Prepared.Member(Kin.Wife, 30, "婉").生命值 = 家族属性.DeadLifespan;
        Prepared.Member(Kin.Concubine, 30, "瑶").健康值 = -3;
        Prepared.Member(Kin.Son, 9).生命值 = 0;

        Game.Press("家族", "沈安");
        Assert.Contains("操作点:10", Game.TopText);
        Game.Press("关闭", "隐藏逝世成员", "沈婉");
        Assert.Equal("此亲人已逝世！", Popup);
        Assert.DoesNotContain("沈安", Game.TopText);

        Game.Pick(1, "妻妾");
        Assert.Equal(["沈婉  30  100  妻  逝世", "沈瑶  30  -3  妾  重疾"], Game.TopText.Split('\n').Where(line => line.StartsWith('沈')));
    }

    /// <summary>
    /// Forty sons make the list long enough to scroll. If the old offset were kept, the new list
    /// would open somewhere in its middle.
    /// </summary>
    [Fact]
    public void Another_filter_starts_at_the_top_of_its_list()
    {
        for (var i = 0; i < 40; i++)
            Prepared.Member(Kin.Son, 5);
        Game.Press("家族");
        var scrollbar = Game.Top.Tree().OfType<Table>().Single().Scrollbar;
        scrollbar.ToEnd();

        Game.Pick(1, "子女");

        Assert.Equal(0, scrollbar.Offset);
    }

    /// <summary>
    /// The greeting, one training and three talks use up the 5 points, so the second training is
    /// refused. Two healings still work at 0 points and cost 100 copper each.
    /// </summary>
    [Fact]
    public void Attentions_cost_points_but_healing_only_copper()
    {
        Prepared.Member(Kin.Son, 5).健康值 = 90;
        (JiazuManager.Instance.操作点, Player.心情值) = (5, 50);

        Game.Press("家族", Members[0].姓名, "请安", "确定", "关闭", "沈安", "培养", "确定");
        Luck.Next(85, 84, 0);
        Game.Press("闲谈", "确定", "闲谈", "确定", "闲谈", "确定", "培养", "确定");
        Assert.Equal("您的操作点不足！", Popup);
        Game.Press("医治", "确定", "医治", "确定");

        Assert.Equal((1, 1, 49, 800), (Player.德行值, Clan.家族基础声望, Player.心情值, Player.铜钱));
        Assert.Contains("健康值:100\n操作点:0", Game.TopText);
    }

    /// <summary>
    /// An attempt costs 1 health even when it fails, so 20 is enough for one and 19 for none. After
    /// the draw of 0 succeeds health is at 19 again, yet the pregnancy is what gets reported, so it
    /// is tested first.
    /// </summary>
    [Fact]
    public void Begetting_needs_health_and_a_wife_not_yet_with_child()
    {
        Prepared.Member(Kin.Wife, 20);
        Player.健康值 = 20;
        Luck.Next(3);
        Game.Press("家族", "沈安", "传承", "确定", "传承", "确定");
        Assert.Equal(("您的健康值低于20！", 19), (Popup, Player.健康值));
        Assert.Empty(JiazuData.Instance.家族怀孕列表);

        (Player.健康值, JiazuManager.Instance.操作点) = (20, 1);
        Luck.Next(0);
        Game.Press("传承", "确定", "传承", "确定");
        Assert.Equal("对方已有身孕！", Popup);
    }

    [Fact]
    public void Renaming_costs_288_and_returns_to_the_list()
    {
        Prepared.Member(Kin.Son, 5);
        Player.铜钱 = 287;
        Game.Press("家族", "沈安", "更名", "确定更名");
        Assert.Equal("请您输入名称！", Popup);
        Game.Type(1, "远");
        Game.Confirm("确定更名");
        Assert.Equal("您的铜钱不足288文！", Popup);

        // The name typed before the refusal is still in the field, so nothing has to be entered
        // again.
        Player.铜钱 = 288;
        Game.Confirm("确定更名");

        Assert.Equal(("沈安更名为【沈远】！", 0), (LastRecord, Player.铜钱));
        Assert.Contains("沈远  5", Game.TopText);
    }

    /// <summary>
    /// A child can be given away up to 16 and no longer at 17. The limit does not apply to a wife.
    /// </summary>
    [Theory]
    [InlineData(Kin.Son, 16, "过继", "操作完成！", 2)]
    [InlineData(Kin.Son, 17, "过继", "年龄已达17，不可过继！", 3)]
    [InlineData(Kin.Wife, 60, "休妻", "操作完成！", 2)]
    public void Only_a_grown_child_cannot_be_sent_away(int kin, int age, string deed, string answer, int left)
    {
        Prepared.Member(kin, age);

        Game.Press("家族", "沈安", deed, "确定");

        Assert.Equal((answer, left), (Popup, Members.Count));
    }
}
