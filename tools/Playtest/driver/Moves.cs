namespace Velmaran.Playtest;

/// <summary>Runs of presses that scripts and tests keep needing.</summary>
public static class Moves
{
    /// <summary>The ways out of a layer that change nothing, or least.</summary>
    static readonly string[] Exits = ["关闭", "取消", "已阅", "放弃领取", "开始"];

    /// <summary>From the start screen to a clear main screen, with the new life saved in the first slot.</summary>
    public static void NewLife(this Driver game, string surname = "沈", string givenName = "砚")
    {
        game.Press("新游戏");
        game.Type(1, surname);
        game.Type(2, givenName);
        game.Press("进入", "存档1");
        game.CloseAll();
    }

    /// <summary>Presses a button and confirms its question.</summary>
    public static void Confirm(this Driver game, string text) => game.Press(text, "确定");

    /// <summary>Types an amount into the first input, presses a button and confirms its question.</summary>
    public static void Submit(this Driver game, long amount, string button)
    {
        game.Type(1, $"{amount}");
        game.Confirm(button);
    }

    /// <summary>Sits through the rewarded video that is playing, which then pays and closes.</summary>
    public static void WatchAd(this Driver game)
    {
        if (!game.Targets.Any(target => target.Caption() == "跳过"))
            throw new PlaytestException("No rewarded video is playing.");
        game.Wait(AdCards.VideoSeconds);
    }

    /// <summary>Closes and declines whatever is open, until it meets a screen or a panel with no such way out.</summary>
    public static void CloseAll(this Driver game)
    {
        while (game.Top.Level != Level.Screen && game.Targets.FirstOrDefault(IsExit) is { } exit)
            game.Press(exit);

        static bool IsExit(Target target) => target.IsButton && Exits.Contains(target.Caption());
    }

    /// <summary>Ends some turns, closing what each of them opens.</summary>
    public static void EndTurns(this Driver game, int turns)
    {
        for (var turn = 0; turn < turns; turn++)
        {
            game.Press("完成回合");
            game.CloseAll();
        }
    }

    /// <summary>Ends a turn with no health left, and closes what lies over the death screen.</summary>
    public static void Die(this Driver game)
    {
        Player.健康值 = 0;
        game.EndTurns(1);
    }

    /// <summary>Saves the game as it stands, edits and all, and loads it from the start screen.</summary>
    public static void SaveAndLoad(this Driver game)
    {
        CunDangManager.Instance.保存手动存档(1);
        UI.开始界面.Show();
        game.Press("继续游戏", "存档1");
    }
}
