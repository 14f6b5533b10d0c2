namespace Velmaran.Game;

// Taking a wife or a concubine, and begetting children.
partial class JiazuManager
{
    const int WifeCost = 500;
    const int ConcubineCost = 300;
    const int HealthToBeget = 20;

    static bool IsDevoted => Player.Player.理想身世 == Ideal.Devotion;

    public void 家族事项_娶妻()
    {
        // A wife keeps her place after her death.
        if (RefusesHut() || RefusesFullHouse() || Refuse.When(Members.Exists(member => member.关系序号 == Kin.Wife), "您已经有正妻了！"))
            return;
        Ask("您确定要花费500文铜钱娶妻吗？", 家族事项_娶妻逻辑);
    }

    public void 家族事项_纳妾()
    {
        if (Refuse.When(IsDevoted, "由于您的特性，无法纳妾！") || RefusesHut() || RefusesFullHouse())
            return;
        Ask("您确定要花费300文铜钱纳妾吗？", 家族事项_纳妾逻辑);
    }

    public void 家族操作_传承()
    {
        if (!RefusesFullHouse())
            Ask("您确定要传承吗？\r\n【有概率使其怀孕 消耗操作点*1 您的健康值*1】", 家族操作_传承逻辑);
    }

    void 家族事项_娶妻逻辑()
    {
        if (!PayCopper(WifeCost, "您的铜钱不足500文！"))
            return;
        var (age, lifespan) = (Player.获取玩家年龄(), Player.获取玩家生命值());
        Wed(Kin.Wife, (age - 2, age + 1), (lifespan - 5, lifespan + 7), "您娶了一名貌美如花的妻子！");
    }

    void 家族事项_纳妾逻辑()
    {
        if (PayCopper(ConcubineCost, "您的铜钱不足300文！"))
            Wed(Kin.Concubine, (18, 25), (50, 70), "您纳了一名妾室！");
    }

    void 家族操作_传承逻辑()
    {
        if (Refuse.When(Data.家族怀孕列表.Exists(pregnancy => pregnancy.怀孕者序号 == 预操作家族号), "对方已有身孕！")
            || RefusesWithoutPoints()
            || Refuse.When(Player.获取玩家健康值() < HealthToBeget, "您的健康值低于20！"))
        {
            return;
        }
        Player.扣除玩家健康值(1);
        if (Dice.OneIn(IsDevoted ? 2 : 4))
            Data.新增怀孕(预操作家族号, Dice.Between(ChildKind.Son, ChildKind.Daughter));
        SpendPoint("传承完成，操作点-1 您的健康值-1！");
    }

    // An old man's bride can draw no years at all; she gets one, so as not to arrive dead.
    void Wed(int kin, (int Least, int Most) age, (int Least, int Most) lifespan, string news)
    {
        var (surname, givenName, years) = (Data.返回随机姓氏(), Data.返回随机女名(), Dice.Between(age.Least, age.Most));
        Data.新增家族成员(surname, givenName, years, Math.Max(1, Dice.Between(lifespan.Least, lifespan.Most)), kin);
        JiluManager.Instance.新增记录(news);
        Announce(news);
        刷新家族列表();
    }

    static bool RefusesHut() => Refuse.When(Clan.房屋等级 < HouseLevel.Cottage, "请将房屋升级至民房！");

    bool RefusesFullHouse() => Refuse.When(获取家族成员存活人数() >= 返回房屋容纳上限(Clan.房屋等级), "房屋容纳人数已满，请升级房屋！");
}
