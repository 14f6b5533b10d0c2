/*
 * Tests the daily, monthly and yearly rules of the clan. Most tests set the clan, its members and
 * the date, fix the draws through Luck and call one rule of JiazuManager; those about the
 * steward's wage and entrusted land start on the eve of the day and end a turn, so the rule must
 * also be reached from the calendar. Rows tend to sit on either side of a limit.
 */
namespace Velmaran.Tests;

public class ClanLifeTests : GameTest
{
    static JiazuManager Rules => JiazuManager.Instance;

    /// <summary>
    /// Looked up anew at each use, so it means the father only while he stays first in the list, as
    /// he is in a new clan.
    /// </summary>
    static 家族属性 Father => Members[0];

    [Fact]
    public void Prestige_follows_wealth_size_and_rank_and_never_wraps()
    {
        (Clan.农田, Clan.铜钱, Clan.白银, Clan.粮食, Player.爵位序号, Player.官职序号) = (2, 1999, 7, 1000, 1, 3);
        // The terms follow the order of the assignments, with the household's size between grain
        // and title. 1999 copper add only 1, because the fraction is dropped.
        Assert.Equal(30 + 1 + 7 + 2 + 30 + 200 + 150, Rules.获取家族声望计算公式());

        // The land's share alone, at 15 for each unit, would overflow a long here, so the sum has
        // to stop at the maximum.
        Clan.农田 = long.MaxValue / 2;
        Assert.Equal(long.MaxValue, Rules.获取家族声望计算公式());
    }

    [Theory]
    [InlineData(3000, 0, 0)]
    [InlineData(3001, 388, 8)]
    public void Only_a_clear_first_place_is_rewarded(long prestige, long copper, int fame)
    {
        // A stored total of 9999 would win in both rows. The tie at 3000 earns nothing, so the
        // reward must rest on the clan's current prestige and not on this figure.
        JiazuData.Instance.设置世家总声望(JiazuData.OwnFamilyId, 9999);
        JiazuData.Instance.设置世家总声望(7, 3000);
        Clan.家族基础声望 = prestige;

        Rules.家族排名奖励发放逻辑();

        Assert.Equal((copper, fame), (Clan.铜钱, Player.名望值));
    }

    /// <summary>
    /// The middle steward's wage is 338. With 337 nothing is deducted: he leaves and the clan keeps
    /// its copper.
    /// </summary>
    [Theory]
    [InlineData(338, 0, Steward.Middle)]
    [InlineData(337, 337, Steward.None)]
    public void An_unpaid_steward_leaves_on_the_first(long copper, long left, int steward)
    {
        (Clan.管家等级, Clan.铜钱) = (Steward.Middle, copper);
        Prepared.EveOf(1436, 3, 1);

        Game.EndTurns(1);

        Assert.Equal((left, steward), (Clan.铜钱, Clan.管家等级));
    }

    /// <summary>
    /// The junior steward only heals, while the higher two also repair the house by 2. Grain is
    /// bought at 3 copper when 3 is left but not at 4, and only if the whole purchase of 45 can be
    /// paid: 135 copper suffice, 134 buy nothing.
    /// </summary>
    [Theory]
    [InlineData(Steward.Junior, 3, 135, 50, 3)]
    [InlineData(Steward.Middle, 3, 135, 52, 48)]
    [InlineData(Steward.Middle, 3, 134, 52, 3)]
    [InlineData(Steward.Senior, 4, 135, 52, 4)]
    public void A_steward_tends_people_house_and_larder(int steward, long grain, long copper, int condition, long grainAfter)
    {
        (Clan.管家等级, Clan.粮食, Clan.铜钱, Clan.房屋建筑值, Father.健康值) = (steward, grain, copper, 50, 99);

        Rules.家族管家职能逻辑();

        Assert.Equal((100, condition, grainAfter), (Father.健康值, Clan.房屋建筑值, Clan.粮食));
        Assert.Equal(copper - (grainAfter - grain) * 3, Clan.铜钱);
    }

    /// <summary>
    /// A draw of 300 on 10 land gives 3000, of which 2940 remain after 2 per cent tax. Leased land
    /// brings 60 per cent of that, 1764. A huge estate stops at the maximum instead of wrapping.
    /// </summary>
    [Theory]
    [InlineData(FarmlandUse.Farmed, 10, 2940)]
    [InlineData(FarmlandUse.Leased, 10, 1764)]
    [InlineData(FarmlandUse.Idle, 10, 0)]
    [InlineData(FarmlandUse.Farmed, 0, 0)]
    [InlineData(FarmlandUse.Farmed, Prepared.HugeSum, long.MaxValue)]
    public void The_harvest_is_taxed_and_leaves_the_land_idle(int use, long land, long grain)
    {
        (Today.月, Today.日, Clan.农田状态, Clan.农田, Clan.粮食) = (9, 20, use, land, 0);
        Luck.Next(300);

        Rules.农田丰收逻辑();

        Assert.Equal((grain, FarmlandUse.Idle), (Clan.粮食, Clan.农田状态));
    }

    /// <summary>
    /// Sowing costs 20 copper per unit of land, 200 here. One copper less and the land is leased
    /// for nothing; without a senior steward the entrustment itself ends.
    /// </summary>
    [Theory]
    [InlineData(Steward.Senior, 200, 0, FarmlandUse.Farmed, true)]
    [InlineData(Steward.Senior, 199, 199, FarmlandUse.Leased, true)]
    [InlineData(Steward.Middle, 200, 200, FarmlandUse.Idle, false)]
    public void Entrusted_land_is_put_to_use_again_on_harvest_day(int steward, long copper, long left, int use, bool entrusted)
    {
        (Clan.管家等级, Clan.铜钱, Clan.农田, Clan.农田状态, Clan.农田托管) = (steward, copper, 10, FarmlandUse.Farmed, true);
        Prepared.EveOf(1436, 9, 20);

        Game.EndTurns(1);

        Assert.Equal((left, use, entrusted), (Clan.铜钱, Clan.农田状态, Clan.农田托管));
    }

    [Fact]
    public void A_member_loses_health_then_years_and_dies_once()
    {
        Luck.AlwaysLowest();
        (Father.健康值, Father.生命值) = (1, 1);
        (Members[1].健康值, Members[1].生命值) = (40, 0);

        // The first call takes the last health and leaves the years alone, the second takes the
        // last year, the third marks him dead. The fourth must change nothing, or the mood would
        // drop below 90 and he would be recorded twice.
        foreach (var years in new[] { 1, 0, 家族属性.DeadLifespan, 家族属性.DeadLifespan })
        {
            Rules.家族成员每日健康计算();
            Assert.Equal((0, years), (Father.健康值, Father.生命值));
        }

        Assert.Equal((90, 0), (Player.心情值, Members[1].生命值));
        Assert.Equal($"您的亲人【父】{Father.姓名}于正统元年(公元1436年1月1日)逝世，终年  {Father.年龄}  岁！", LastRecord);
    }

    /// <summary>
    /// The first call takes 3 of the 5 grain. The second finds 2, takes none of it and costs
    /// everybody 1 health, which may go below zero.
    /// </summary>
    [Fact]
    public void Too_little_grain_is_left_alone_and_everybody_starves()
    {
        (Clan.粮食, Father.健康值, Player.健康值) = (5, 0, 50);

        Rules.扣除家族日常粮食();
        Rules.扣除家族日常粮食();

        Assert.Equal((2, -1, 49), (Clan.粮食, Father.健康值, Player.健康值));
        Assert.Contains("每日需粮3斤", Log);
    }

    /// <summary>
    /// Three pregnancies end on the same day. The mother with no years left bears nobody, yet her
    /// entry goes too, so the list must survive several removals in one pass.
    /// </summary>
    [Fact]
    public void Only_living_mothers_give_birth_and_two_may_on_one_day()
    {
        Expecting(ChildKind.Son).生命值 = 0;
        Expecting(ChildKind.Daughter);
        Expecting(ChildKind.Son);

        Rules.怀孕生产逻辑();

        Assert.Equal([Kin.Daughter, Kin.Son], Members.Where(member => member.IsChild).Select(child => child.关系序号));
        Assert.Empty(JiazuData.Instance.家族怀孕列表);

        static 家族属性 Expecting(int child)
        {
            var mother = Prepared.Member(Kin.Concubine, 20);
            JiazuData.Instance.家族怀孕列表.Add(new() { 怀孕者序号 = mother.序号, 怀孕待产类别 = child, 怀孕待产天数 = 1 });
            return mother;
        }
    }

    [Fact]
    public void A_ruined_house_falls_a_level_every_day_down_to_a_hut()
    {
        Luck.AlwaysHighest();
        (Today.日, Clan.房屋等级, Clan.房屋建筑值, Player.健康值) = (15, HouseLevel.TiledHouse, 4, 100);

        foreach (var level in new[] { HouseLevel.Cottage, HouseLevel.Hut, HouseLevel.Hut })
        {
            Rules.房屋建筑值计算逻辑();
            Today.日++;
            Assert.Equal(level, Clan.房屋等级);
        }

        Assert.Equal((40, 0), (Player.健康值, Father.健康值));
    }

    /// <summary>
    /// The lowest draw makes the wage exact. The sons of 15 and 16 stand on either side of the
    /// working age, and the pay goes to the clan's purse.
    /// </summary>
    [Theory]
    [InlineData(15, Status.Commoner, 80)]
    [InlineData(14, Status.Commoner, 0)]
    [InlineData(15, Status.Emperor, 0)]
    public void Healthy_grown_members_earn_on_the_fifteenth(int day, int status, long earned)
    {
        Luck.AlwaysLowest();
        (Today.日, Player.身份序号, Father.健康值) = (day, status, 60);
        Prepared.Member(Kin.Son, 15);
        Prepared.Member(Kin.Son, 16);

        Rules.家族成员打工逻辑();

        Assert.Equal(earned, Clan.铜钱);
    }
}
