/*
 * Tests the clan's data at the start of a game and the lookups by id or level, which answer an
 * unknown number with an empty name or a zero instead of failing.
 */
namespace Velmaran.Tests;

public class JiazuDataTests : GameTest
{
    [Fact]
    public void A_new_clan_is_two_parents_among_twenty_families()
    {
        Assert.Equal([(1, Kin.Father), (2, Kin.Mother)], JiazuData.Instance.家族成员列表.Select(member => (member.序号, member.关系序号)));
        Assert.All(JiazuData.Instance.家族成员列表, parent => Assert.InRange(parent.年龄 - PlayerData.Instance.获取玩家年龄(), 18, 24));
        Assert.StartsWith("沈", JiazuData.Instance.获取家族成员姓名(1));
        Assert.Equal(["沈氏(我)", "李氏", "方氏", ""], new[] { 1, 2, 20, 21 }.Select(JiazuData.Instance.获取世家家族名称));
    }

    /// <summary>
    /// The count of 2 is the new wife and the player, who is not in the list himself. Id 2 was the
    /// highest when its owner left, yet the newcomer gets 3, so old references cannot point to the
    /// wrong person.
    /// </summary>
    [Fact]
    public void The_dead_and_the_departed_are_not_counted_and_their_ids_are_not_reused()
    {
        JiazuData.Instance.FindMember(1)!.生命值 = 家族属性.DeadLifespan;
        JiazuData.Instance.家族成员列表.RemoveAt(1);
        JiazuData.Instance.新增家族成员("林", "婉", 18, 50, Kin.Wife);

        Assert.Equal(2, JiazuManager.Instance.获取家族成员存活人数());
        Assert.Equal([false, false, true], new[] { 1, 2, 3 }.Select(JiazuManager.Instance.返回家族成员是否存活));
    }

    [Theory]
    [InlineData(0, "", 0)]
    [InlineData(1, "草屋", 3)]
    [InlineData(8, "皇宫", 1000)]
    [InlineData(9, "", 0)]
    public void A_house_level_has_a_name_and_a_capacity(int level, string name, int capacity) =>
        Assert.Equal((name, capacity), (JiazuManager.Instance.返回房屋等级名称显示(level), JiazuManager.Instance.返回房屋容纳上限(level)));
}
