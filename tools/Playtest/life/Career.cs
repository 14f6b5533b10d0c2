namespace Velmaran.Playtest;

/// <summary>A civil official's way up: studies, tasks, tours and promotions.</summary>
sealed class Career(Driver game)
{
    public const int ThroneSilver = 1888;

    /// <summary>Tours are ruinous until the bank's interest can pay for them.</summary>
    const int YearsBeforeTouring = 22;

    /// <summary>Deposits come back within a quarter; this many months of tours are kept in hand.</summary>
    const int MonthsInHand = 4;

    const int AudienceGrade = 12;
    const int LastArmsNeeded = 15;

    public static bool CanSeizeThrone => Player is { 官职序号: Grade.Highest, 爵位序号: MeritTitle.Duke } && Household.Heir is not null;

    /// <summary>The copper that the coming months of the career will cost.</summary>
    public static long Reserve => Rank == Grade.Highest
        ? 2L * ThroneSilver * BankData.Instance.银钱互换比例
        : Office.获取官职晋升花费白银(Rank) + (IsTouring ? (long)MonthsInHand * Office.获取官职可出巡次数(Rank) * TourCost : 0);

    static GuanjueManager Office => GuanjueManager.Instance;

    static int Rank => Player.官职序号;

    static bool IsTouring => Player.官职上任年数 >= YearsBeforeTouring && Rank < Grade.Highest;

    static int TourCost => Office.获取官职出巡花费铜钱(Rank);

    static bool DeservesGrade => Rank < Grade.Highest
        && Player.政绩值 >= Office.获取官职晋升所需官职点(Rank) && Player.铜钱 >= Office.获取官职晋升花费白银(Rank)
        && Player.文学造诣 >= Office.获取官职晋升主造诣(Rank) && Player.武学造诣 >= Office.获取官职晋升副造诣(Rank);

    static bool DeservesTitle => Player.爵位序号 < MeritTitle.Duke && Player.功勋值 >= Office.MeritForNextTitle;

    public void PassExamination() => game.Press("官爵", "文举", "确定", "D", "A", "D", "D", "B", "关闭");

    /// <summary>Keeps arms three levels behind letters, as every promotion asks.</summary>
    public void Study()
    {
        if (Player.文学造诣 >= Grade.Highest && Player.武学造诣 >= LastArmsNeeded)
            return;

        game.Press("学业");
        for (var points = Player.学业点; points > 0; points--)
        {
            game.Press(Player.文学造诣 - Player.武学造诣 > 3 || Player.文学造诣 == Grade.Highest ? "学习武学" : "学习文学");
            Master("精通文学", Player.文学值, Player.文学造诣);
            Master("精通武学", Player.武学值, Player.武学造诣);
        }
        game.CloseAll();
    }

    public void Serve()
    {
        game.Press("官爵", "官职职权");
        for (var tasks = GuanjueData.Instance.待做任务; tasks > 0; tasks--)
            PressAndRead("处理任务");
        for (var tours = IsTouring ? Player.官职可出巡次数 : 0; tours > 0 && Player.铜钱 >= TourCost + Household.Reserve; tours--)
            game.Confirm("出巡");
        game.Press("关闭");

        if (Rank >= AudienceGrade && Player.可面圣次数 > 0)
            PressAndRead("面圣");
        if (DeservesGrade)
            game.Press("官职晋升", "晋升", "关闭");
        if (DeservesTitle)
            game.Press("爵位晋升", "晋升");
        game.CloseAll();
    }

    /// <summary>One attempt in 101 is fatal. A video then brings the duke back for another.</summary>
    public void SeizeThrone()
    {
        game.Press("官爵", "自立", "确定");
        game.CloseAll();
        if (Player.待死亡状态)
        {
            game.Confirm("复活");
            game.WatchAd();
        }
    }

    void Master(string button, int points, int level)
    {
        if (level < Grade.Highest && points >= XueyeManager.Instance.玩家数值精通要求(level))
            game.Confirm(button);
    }

    void PressAndRead(string button)
    {
        game.Press(button);
        if (game.Top is TextBox)
            game.Press("关闭");
    }
}
