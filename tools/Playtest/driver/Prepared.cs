namespace Velmaran.Playtest;

/// <summary>Edits that turn a new life into one that would take years to reach.</summary>
public static class Prepared
{
    /// <summary>As long as an input allows.</summary>
    public const string LongName = "欧阳司马诸葛上官东方独孤南宫夏侯尉迟公孙";

    /// <summary>Seventeen digits, the most that a purse keeps overnight.</summary>
    public const long HugeSum = 88_888_888_888_888_888;

    public static void Rich(long copper = 5_000_000, long silver = 50_000) => (Player.铜钱, Player.白银) = (copper, silver);

    public static void Official(int grade = Grade.Lowest, int branch = OfficeBranch.Civil) =>
        (Player.身份序号, Player.官职体系, Player.官职序号, Player.官职上任年数) = (Status.Official, branch, grade, 1);

    /// <summary>Of the first grade, and with all that seizing the throne demands.</summary>
    public static void Duke()
    {
        Official(Grade.Highest);
        (Player.爵位体系, Player.爵位序号) = (TitleBranch.Merit, MeritTitle.Duke);
        Rich();
    }

    /// <summary>On the throne, with every post still vacant.</summary>
    public static void Emperor()
    {
        GuanjueManager.LeaveOffice(Status.Emperor);
        Rich();
    }

    public static 家族属性 Member(int kin, int age, string givenName = "安")
    {
        JiazuData.Instance.新增家族成员(Player.姓氏, givenName, age, 50, kin);
        return Members[^1];
    }

    /// <summary>The platform of a build that has the login gate.</summary>
    public static Platform WithLoginGate(Platform platform) =>
        platform with { BuildProperty = name => name == "StoreLogin" ? "true" : platform.BuildProperty(name) };

    /// <summary>Sets the calendar so that the next day is the given one.</summary>
    public static void EveOf(int year, int month, int day)
    {
        var eve = new DateOnly(1, month, day).AddYears(1).AddDays(-1);
        (Today.年, Today.月, Today.日) = (year + eve.Year - 2, eve.Month, eve.Day);
    }

    /// <summary>The largest state that the game is meant to stay quick in.</summary>
    public static void LateGame()
    {
        Emperor();
        var clan = JiazuData.Instance;
        while (State.官员列表.Count < 2000)
            State.新增官员(State.返回官员序号(), clan.返回随机姓氏() + clan.返回随机男名(), Dice.Between(20, 50), Dice.Between(1, 18), 0, 80, 80, 80, 80);
        while (clan.家族成员列表.Count < 500)
            Member(Dice.Between(Kin.Concubine, Kin.Daughter), Dice.Between(1, 40), clan.返回随机男名());
        while (JiluData.Instance.记录列表.Count < 5000)
            JiluManager.Instance.新增记录($"{Player.姓名}喜得一子，取名<color=blue>{clan.返回随机男名()}</color>，合族上下无不欢庆！");
        clan.增加家族粮食(100_000_000);

        // So large a court would bankrupt the state with its first month's salaries.
        State.增加国库铜钱(1_000_000_000);
    }
}
