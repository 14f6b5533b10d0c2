/*
 * Brings wives and concubines into the clan and begets children, each by a check, a prompt and an
 * action on confirmation. Both marriages end in Wed, which draws the bride's name, age and
 * lifespan and adds her to the register. Begetting concerns the member whose panel is open,
 * through 预操作家族号, and only records a pregnancy; the daily birth step brings the child.
 */
namespace Velmaran.Game;

// Taking a wife or a concubine, and begetting children.
partial class JiazuManager
{
    const int WifeCost = 500;
    const int ConcubineCost = 300;
    const int HealthToBeget = 20;

    static bool IsDevoted => Player.理想身世 == Ideal.Devotion;

    public void 家族事项_娶妻()
    {
        // A wife keeps her place after her death.
        if (RefuseHut() || RefuseFullHouse() || Refuse.When(Members.Exists(member => member.关系序号 == Kin.Wife), "您已经有正妻了！"))
            return;
        TiShiManager.Instance.打开提示("您确定要花费500文铜钱娶妻吗？", 家族事项_娶妻逻辑);
    }

    public void 家族事项_纳妾()
    {
        if (Refuse.When(IsDevoted, "由于您的特性，无法纳妾！") || RefuseHut() || RefuseFullHouse())
            return;
        TiShiManager.Instance.打开提示("您确定要花费300文铜钱纳妾吗？", 家族事项_纳妾逻辑);
    }

    public void 家族操作_传承()
    {
        if (!RefuseFullHouse())
            TiShiManager.Instance.打开提示("您确定要传承吗？\r\n【有概率使其怀孕 消耗操作点*1 您的健康值*1】", 家族操作_传承逻辑);
    }

    void 家族事项_娶妻逻辑()
    {
        if (!Purse.TryPayCopper(WifeCost, "您的铜钱不足500文！"))
            return;
        var (age, lifespan) = (PlayerData.Instance.获取玩家年龄(), PlayerData.Instance.获取玩家生命值());
        // The bride is matched to the player: if he is 30 with a lifespan of 60, her age is drawn
        // from 28 to 31 and her lifespan from 55 to 67.
        Wed(Kin.Wife, (age - 2, age + 1), (lifespan - 5, lifespan + 7), "您娶了一名貌美如花的妻子！");
    }

    void 家族事项_纳妾逻辑()
    {
        if (Purse.TryPayCopper(ConcubineCost, "您的铜钱不足300文！"))
            Wed(Kin.Concubine, (18, 25), (50, 70), "您纳了一名妾室！");
    }

    void 家族操作_传承逻辑()
    {
        // Refusing an expectant partner keeps her to one pregnancy at a time. The tests all come
        // before the health and the point are taken.
        if (Refuse.When(JiazuData.Instance.IsExpecting(预操作家族号), "对方已有身孕！")
            || RefuseNoPoints()
            || Refuse.When(PlayerData.Instance.获取玩家健康值() < HealthToBeget, "您的健康值低于20！"))
        {
            return;
        }
        PlayerData.Instance.扣除玩家健康值(1);
        // The chance is one in two for the devoted and one in four otherwise. The child's kind is
        // settled here, not at birth, and the cost is the same if nothing comes of it.
        if (Dice.OneIn(IsDevoted ? 2 : 4))
            JiazuData.Instance.新增怀孕(预操作家族号, Dice.Between(ChildKind.Son, ChildKind.Daughter));
        SpendPoint("传承完成，操作点-1 您的健康值-1！");
    }

    // An old man's bride can draw no years at all; she gets one, so as not to arrive dead.
    void Wed(int kin, (int Least, int Most) age, (int Least, int Most) lifespan, string news)
    {
        var (surname, givenName) = (JiazuData.Instance.返回随机姓氏(), JiazuData.Instance.返回随机女名());
        var years = Dice.Between(age.Least, age.Most);
        // With a player's lifespan of 3 the range starts at -2, and such a draw is raised to 1.
        JiazuData.Instance.新增家族成员(surname, givenName, years, Math.Max(1, Dice.Between(lifespan.Least, lifespan.Most)), kin);
        JiluManager.Instance.新增记录(news);
        Announce(news);
        刷新家族列表();
    }

    static bool RefuseHut() => Refuse.When(Clan.房屋等级 < HouseLevel.Cottage, "请将房屋升级至民房！");

    /// <summary>
    /// Reaching the limit already counts as full: with room for 4, a fourth living member blocks a
    /// fifth. The dead take up no room.
    /// </summary>
    bool RefuseFullHouse() => Refuse.When(获取家族成员存活人数() >= 返回房屋容纳上限(Clan.房屋等级), "房屋容纳人数已满，请升级房屋！");
}
