/*
 * Each run prepares a save in one Driver, loads it through the menus of a second, and lets the
 * monkey press on. Commands pass through Do, which records them and checks the screen. On a fault
 * the script and the starting save are kept for a replay. One Chance feeds all runs, so the soak's
 * seed settles the whole sequence.
 */
namespace Velmaran.Playtest;

/// <summary>Lets a monkey play one short run after another, each from a prepared save, and stops at the first fault.</summary>
static class Soak
{
    const int StepsInRun = 2500;
    const int StepsBetweenChecks = 250;
    const int StepsToGetOut = 3000;

    /// <summary>
    /// These act on a fresh life, so the empty one leaves it plain. Runs take them by position, so
    /// a new order changes what a given seed plays.
    /// </summary>
    static readonly Action[] Starts =
    [
        () => { },
        () => Prepared.Rich(),
        () => Prepared.Official(),
        () => Household(() => Prepared.Official(Grade.Highest, OfficeBranch.Military)),
        () => Household(Prepared.Emperor),
        () => Household(() => Prepared.Rich(Prepared.HugeSum, Prepared.HugeSum)),
        () => Household(AtWar),
        Prepared.Emperor,
    ];

    public static void Run(long seed, long steps, TextWriter output, (int Width, int Height)? size = null)
    {
        var random = new Chance(seed);
        // With 6000 steps the runs get 2500, 2500 and 1000. The products are taken as long so that
        // they cannot overflow an int.
        for (var run = 0; run * (long)StepsInRun < steps; run++)
            Play(random, Starts[run % Starts.Length], (int)Math.Min(StepsInRun, steps - run * (long)StepsInRun), size);
        output.WriteLine($"seed {seed}: {steps} steps without a fault");
    }

    static void Play(Chance random, Action start, int steps, (int Width, int Height)? size)
    {
        // Serves both the preparing and the playing Driver, and is the seed named in the replay
        // command.
        var seed = random.Next();
        var save = PrepareSave(seed, start);
        using var game = new Driver(seed, size: size);
        game.Scene.Platform.Data.TryWrite(CunDangManager.FileName(1), save);
        var monkey = new Monkey(game, random);
        List<string> script = [];
        try
        {
            Do("press 继续游戏");
            Do("press 存档1");
            for (var step = 1; step <= steps; step++)
            {
                Do(monkey.NextCommand());
                if (step % StepsBetweenChecks == 0)
                    Check(game);
            }

            // The steps are spent, but the monkey must still find its way back to a full screen,
            // within 3000 more commands.
            for (var step = 0; game.Top.Level != Level.Screen; step++)
            {
                if (step == StepsToGetOut)
                    throw new PlaytestException($"There is no way on from:\n{game.TopText}");
                Do(monkey.NextCommandOut());
            }
        }
        catch (Exception fault)
        {
            var kept = new DataFolder(Directory.CreateTempSubdirectory("velmaran-soak-").FullName);
            // The save from before the first command, since the script has to start from there.
            kept.TryWrite(CunDangManager.FileName(1), save);
            throw new PlaytestException(
                $"{string.Join('\n', script)}\n\n{fault}\n\nReplay the commands above with: play --seed {seed} --data {kept.Root}");
        }

        void Do(string command)
        {
            // Recorded before it runs, so a command that throws is the script's last line.
            script.Add(command);
            PlayCommand.Execute(game, command, TextWriter.Null);
            game.CheckPaint();
            if (game.Popups.Contains("存档已损坏，无法读取！"))
                throw new PlaytestException("The game cannot read a save of its own.");
        }
    }

    static void Check(Driver game)
    {
        var written = SaveFormat.Write(CunDangManager.Instance.创建存档());
        // An unreadable save gives null and fails as well.
        if (SaveFormat.Read(written) is not { } read || !SaveFormat.Write(read).AsSpan().SequenceEqual(written))
            throw new PlaytestException("A save does not load back to the same bytes.");
    }

    static byte[] PrepareSave(int seed, Action start)
    {
        using var game = new Driver(seed);
        game.NewLife();
        start();
        return SaveFormat.Write(CunDangManager.Instance.创建存档());
    }

    static void AtWar()
    {
        Prepared.Emperor();
        State.势力列表.ForEach(power => power.状态 = power.序号 != PowerId.Own);
    }

    /// <summary>A grown family, ten-day turns and the means to go far.</summary>
    static void Household(Action standing)
    {
        // The standing comes after the riches and can replace them; the six relatives join last.
        Prepared.Rich();
        standing();
        foreach (var kin in (int[])[Kin.Wife, Kin.Concubine, Kin.Son, Kin.Son, Kin.Daughter, Kin.Daughter])
            Prepared.Member(kin, age: 20);
        XitongManager.Instance.是否拥有时间调整权限 = true;
        XitongManager.Instance.设置回合进程 = TurnLength.TenDays;
    }
}
