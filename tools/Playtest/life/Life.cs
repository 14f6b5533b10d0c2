/*
 * Runs four phases in a fixed order over one shared Driver, each starting from the state the last
 * one left. LiveADay and RuleADay both end the day through EndTurn, but judge a death differently.
 * Milestones go to the output as dated lines, and a missed one throws an exception that ends the
 * run.
 */
namespace Velmaran.Playtest;

/// <summary>
/// Plays one life from a new game to the throne, a war and an heir's succession. It reads the game's data to decide what
/// to do, but changes it by presses alone.
/// </summary>
sealed class Life(Driver game, TextWriter output)
{
    readonly Career career = new(game);
    readonly Household household = new(game);
    readonly Business business = new(game);
    readonly Reign reign = new(game);
    readonly HashSet<string> told = [];

    public static void Run(long seed, TextWriter output)
    {
        using var game = new Driver(seed);
        var life = new Life(game, output);
        life.Begin();
        life.Climb();
        life.Conquer();
        life.HandOver();
    }

    void Begin()
    {
        game.NewLife();
        career.PassExamination();
        Expect(Player.身份序号 == Status.Official, "passed the civil examination");
    }

    void Climb()
    {
        while (!PlayerData.Instance.IsEmperor)
        {
            // Runs before the turn and leaves enough copper for the month's upkeep and the
            // career's next costs.
            business.Deposit(keep: Household.Reserve + Career.Reserve);
            LiveADay();
            if (Today.IsMonthStart)
                DoTheMonthsWork();
        }
        Tell("seized the throne");
    }

    /// <summary>
    /// Upkeep is paid before studies and tours, and goods are sold before Expand looks at the
    /// purse.
    /// </summary>
    void DoTheMonthsWork()
    {
        household.KeepHealthy();
        household.KeepHouse();
        household.RaiseHeir();
        career.Study();
        career.Serve();
        business.SellGoods();
        business.Expand();

        TellOnce(Business.IsComplete, "built up all six workshops");
        TellOnce(Household.Heir is not null, "has a son of age");
        TellOnce(Player.爵位序号 == MeritTitle.Duke, "became a duke");
        TellOnce(Player.官职序号 == Grade.Highest, "reached the first grade");

        // Silver is bought only once the throne can be claimed. If the attempt fails, Climb's loop
        // goes on and the next month start tries again.
        if (Career.CanSeizeThrone && business.TryHoldSilver(Career.ThroneSilver))
            career.SeizeThrone();
    }

    void Conquer()
    {
        while (!Reign.CanAffordWar)
            RuleADay(caringForHealth: true);

        var enemy = reign.WageWar();
        Expect(State.朝贡列表.Count > 0, $"conquered {enemy}");
    }

    // Without remedies the emperor does not last a year.
    void HandOver()
    {
        while (!Player.待死亡状态)
            RuleADay(caringForHealth: false);
        Tell("died");

        // Looked up after the death, so the son must be alive and over 16 at that moment.
        var heir = Household.Heir ?? throw Failure("left no heir");
        reign.CrownHeir(heir);
        Expect(PlayerData.Instance.IsEmperor && !Player.待死亡状态 && Player.名称 == heir.名称, "succeeded to the throne");
        LiveADay();
    }

    void RuleADay(bool caringForHealth)
    {
        reign.AnswerMemorials();
        household.KeepHouse();
        if (caringForHealth)
            household.KeepHealthy();
        EndTurn();
        // A death under care is a failure. Without care it is expected and ends HandOver's loop,
        // provided the state still exists.
        if (Player.待死亡状态 && (caringForHealth || !State.返回国家存在状态()))
            throw Failure("lost the throne");
    }

    void LiveADay()
    {
        EndTurn();
        if (Player.待死亡状态)
            throw Failure($"died too soon, in grade {Player.官职序号} with {Player.政绩值} points");
    }

    void EndTurn()
    {
        game.Press("完成回合");
        // The reward must be claimed before CloseAll clears the layers.
        if (game.Top.Level != Level.Screen && game.Targets.Any(target => target.Caption() == "观看领取"))
        {
            game.Press("观看领取");
            game.WatchAd();
        }
        game.CloseAll();
    }

    void Expect(bool happened, string milestone)
    {
        if (!happened)
            throw Failure($"has not {milestone}");
        Tell(milestone);
    }

    void TellOnce(bool happened, string milestone)
    {
        // The milestone is remembered only once it has happened, so an early false does not use it
        // up.
        if (happened && told.Add(milestone))
            Tell(milestone);
    }

    void Tell(string milestone) => output.WriteLine(Dated(milestone));

    PlaytestException Failure(string what) => new($"{Dated(what)}. On screen:\n{game.TopText}");

    static string Dated(string what)
    {
        return $"{Today.年}-{Today.月:00}-{Today.日:00}  {Player.姓名}, aged {Player.年龄}, {what}";
    }
}
