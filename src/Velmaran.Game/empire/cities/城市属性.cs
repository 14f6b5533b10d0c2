namespace Velmaran.Game;

/// <summary>One prefecture city: its people, garrison, stores and ratings.</summary>
public sealed class 城市属性 : INumbered
{
    /// <summary>The most that 农业 and 商业 can reach.</summary>
    public const int MaxDevelopment = 300;

    public int 序号;
    public string 名称 = "";
    public long 人口;
    public long 步兵人数;
    public long 弓兵人数;
    public long 骑兵人数;
    public long 水兵人数;
    public long 铜钱;
    public long 白银;
    public long 粮食;
    public int 农业;
    public int 商业;
    public int 稳定;
    public int 民心;
    public int 军心;

    /// <summary>The city's own tax level, or <see cref="TaxLevel.National"/>.</summary>
    public int 特殊税收;

    public int 归属省;

    /// <summary>The garrison of one of the four city arms.</summary>
    public ref long Garrison(TroopKind arm)
    {
        switch (arm)
        {
            case TroopKind.Infantry: return ref 步兵人数;
            case TroopKind.Archers: return ref 弓兵人数;
            case TroopKind.Cavalry: return ref 骑兵人数;
            case TroopKind.Marines: return ref 水兵人数;
            default: throw new ArgumentOutOfRangeException(nameof(arm));
        }
    }

    int INumbered.Id => 序号;
}
