namespace Velmaran.Game;

/// <summary>The clan's house, purse, farmland and standing. The purse is apart from the player's own.</summary>
public sealed class 家族数据
{
    public int 家族成员序号基数;
    public int 房屋等级;

    /// <summary>The condition of the house, 0 to 100.</summary>
    public int 房屋建筑值;

    /// <summary>Prestige earned by deeds.</summary>
    public long 家族基础声望;

    /// <summary>Prestige worked out anew every day.</summary>
    public long 家族额外声望;

    public long 农田;
    public long 白银;
    public long 粮食;
    public long 铜钱;
    public int 农田状态;

    /// <summary>Silver per 亩.</summary>
    public long 农田售价;

    /// <summary>Copper per 斤.</summary>
    public long 粮食售价;

    public bool 农田托管;
    public int 管家等级;
}
