namespace Velmaran.Playtest;

/// <summary>Keeps the player and his clan alive, and sees to it that there is a son.</summary>
sealed class Household(Driver game)
{
    /// <summary>Copper enough for a month's remedies and housekeeping.</summary>
    public const int Reserve = 2500;

    const int Housekeeping = 1500;
    const int LargePill = 500;
    const int YearsBeforeMarrying = 10;

    /// <summary>The first son who is old enough to inherit.</summary>
    public static 家族属性? Heir => Members.Find(member => member is { 关系序号: Kin.Son, IsAlive: true, 年龄: > 16 });

    /// <summary>Room for a month's goods, and for another child after a run of daughters.</summary>
    public static bool HasRoom => Clan.房屋等级 >= HouseLevel.TiledHouse
        && JiazuManager.Instance.获取家族成员存活人数() < JiazuManager.Instance.返回房屋容纳上限(Clan.房屋等级);

    public void KeepHealthy()
    {
        if (Player.健康值 > 50 || Player.铜钱 < LargePill)
            return;

        game.Press("集市");
        game.PressIn("购买", "补气丸（大）");
        game.Press("确定", "关闭");
    }

    /// <summary>A middling steward buys the grain, mends the roof and nurses the clan, as long as its purse is filled.</summary>
    public void KeepHouse()
    {
        var lacking = Housekeeping - Clan.铜钱;
        if (lacking <= 0 || Player.铜钱 < lacking)
            return;

        game.Press("家族", "资产");
        game.Submit(lacking, "存入铜钱");
        game.Press("关闭");
        if (Clan.管家等级 == Steward.None)
            game.Press("事项", "管家", "中级管家", "确定");
        game.CloseAll();
    }

    public void RaiseHeir()
    {
        var hasSon = Members.Exists(member => member is { 关系序号: Kin.Son, IsAlive: true });
        if (Player.官职上任年数 < YearsBeforeMarrying || hasSon || !HasRoom || JiazuData.Instance.家族怀孕列表.Count > 0)
            return;

        game.Press("家族");
        if (Members.Exists(member => member.关系序号 == Kin.Wife))
        {
            game.Pick(1, "妻妾");
            game.Press("在世", "传承", "确定");
        }
        else
        {
            game.Press("事项", "娶妻", "确定");
        }
        game.CloseAll();
    }
}
