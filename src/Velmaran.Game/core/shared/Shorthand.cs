namespace Velmaran.Game;

/// <summary>Short names for what nearly every rule touches. The project file imports them into every class.</summary>
public static class Shorthand
{
    public static UIManager UI => UIManager.Instance;

    public static TimeData Today => TimeData.Instance;

    public static 玩家属性 Player => PlayerData.Instance.Player;

    public static 家族数据 Clan => JiazuData.Instance.Clan;

    public static List<家族属性> Members => JiazuData.Instance.家族成员列表;

    public static GuojiaData State => GuojiaData.Instance;
}
