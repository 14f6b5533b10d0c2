namespace Velmaran.Game;

/// <summary>The civil or the military service. They differ only in which of the player's values they look at.</summary>
sealed record Service(int Branch, string Name, Service.Value Points, Action<int> AddPoints, Service.Value Main, Service.Value Second)
{
    public sealed record Value(string Name, Func<int> Read);

    static readonly Value Letters = new("文学造诣", () => Player.文学造诣);
    static readonly Value Arms = new("武学造诣", () => Player.武学造诣);

    public static readonly Service Civil =
        new(OfficeBranch.Civil, "文官", new("政绩值", () => Player.政绩值), points => PlayerData.Instance.增加玩家政绩值(points), Letters, Arms);

    public static readonly Service Military =
        new(OfficeBranch.Military, "武官", new("军功值", () => Player.军功值), points => PlayerData.Instance.增加玩家军功值(points), Arms, Letters);

    /// <summary>The one that the player is in, if any.</summary>
    public static Service? Current => PlayerData.Instance.获取玩家官职体系() switch
    {
        OfficeBranch.Civil => Civil,
        OfficeBranch.Military => Military,
        _ => null,
    };

    /// <summary>Adds office points and puts the gain into words, as in 政绩值+5.</summary>
    public string Award(int points)
    {
        AddPoints(points);
        return $"{Points.Name}+{points}";
    }
}
