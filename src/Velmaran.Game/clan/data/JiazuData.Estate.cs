/*
 * Gives access to the clan's house, money, grain, farmland, steward and prestige, all kept in
 * Clan. Amounts that grow and shrink go through Plus and Minus, while levels and states are set
 * outright, with no check of their range except for the house's condition.
 */
namespace Velmaran.Game;

// What the clan owns. A deduction never refuses: callers check the balance first.
partial class JiazuData
{
    public const int MaxHouseCondition = 100;

    public int 获取房屋等级() => Clan.房屋等级;
    /// <summary>
    /// Returns the same value as 获取房屋等级; the warehouse code calls this one.
    /// </summary>
    public int 获取家族房屋等级() => Clan.房屋等级;
    public void 设置家族房屋等级(int 数值) => Clan.房屋等级 = 数值;

    public int 获取房屋建筑值() => Clan.房屋建筑值;
    /// <summary>
    /// Keeps the condition within 0 to 100, so a caller may pass a sum or difference unchecked: 120
    /// is stored as 100, and -5 as 0.
    /// </summary>
    public void 设置房屋建筑值(int 数值) => Clan.房屋建筑值 = Math.Clamp(数值, 0, MaxHouseCondition);

    public long 获取家族铜钱() => Clan.铜钱;
    public void 增加家族铜钱(long 数额) => Clan.铜钱 = Clan.铜钱.Plus(数额);
    public void 扣除家族铜钱(long 数额) => Clan.铜钱 = Clan.铜钱.Minus(数额);

    public long 获取家族白银() => Clan.白银;
    public void 增加家族白银(long 数额) => Clan.白银 = Clan.白银.Plus(数额);
    public void 扣除家族白银(long 数额) => Clan.白银 = Clan.白银.Minus(数额);

    public long 获取家族粮食() => Clan.粮食;
    public void 增加家族粮食(long 数额) => Clan.粮食 = Clan.粮食.Plus(数额);
    public void 扣除家族粮食(long 数额) => Clan.粮食 = Clan.粮食.Minus(数额);

    public long 获取家族农田() => Clan.农田;
    /// <summary>
    /// Changes the clan's farmland, though the name speaks of the player; the same holds for the
    /// deduction below.
    /// </summary>
    public void 增加玩家农田(long 数额) => Clan.农田 = Clan.农田.Plus(数额);
    public void 扣除玩家农田(long 数额) => Clan.农田 = Clan.农田.Minus(数额);

    public long 获取农田售价() => Clan.农田售价;
    public long 获取粮食售价() => Clan.粮食售价;

    public int 获取家族农田状态() => Clan.农田状态;
    public void 设置家族农田状态(int 数值) => Clan.农田状态 = 数值;

    public bool 获取农田托管状态() => Clan.农田托管;
    public void 设置农田托管状态(bool 状态) => Clan.农田托管 = 状态;

    public int 获取家族管家等级() => Clan.管家等级;
    public void 设置家族管家等级(int 等级) => Clan.管家等级 = 等级;

    public long 获取家族基础声望() => Clan.家族基础声望;
    public void 设置家族基础声望(long 数值) => Clan.家族基础声望 = 数值;

    public long 获取家族额外声望() => Clan.家族额外声望;
    /// <summary>
    /// Overwrites the old value. JiazuManager works it out and stores it when the clan screen
    /// opens, before the total is shown.
    /// </summary>
    public void 设置家族额外声望(long 数值) => Clan.家族额外声望 = 数值;

    /// <summary>
    /// Worked out on each call from the two stored parts, so it needs no update of its own.
    /// </summary>
    public long 获取家族总声望() => Clan.家族基础声望.Plus(Clan.家族额外声望);
}
