namespace Velmaran.Game;

/// <summary>The state: its names, ratings, capital camps, treasury, munitions and privy purse.</summary>
public sealed class 国家属性
{
    public string 国号 = "";
    public string 年号 = "";
    public int 赋税制度;
    public int 赋税等级;

    /// <summary>Always 0: the real figure is <see cref="GuojiaData.返回国家国力"/>.</summary>
    public int 国力;

    public int 民心;
    public int 军心;
    public int 安定;
    public int 清廉;
    public int 五军营兵力;
    public int 三千营兵力;
    public int 神机营兵力;
    public long 国库储钱;
    public long 国库储银;
    public long 国库储粮;
    public long 甲胄;
    public long 战马;
    public long 战弓;
    public long 战刀;
    public long 战船;
    public long 火炮;
    public long 火铳;
    public long 内帑铜钱;
    public long 内帑白银;
    public long 内帑粮食;
    public bool 国家存在状态;

    /// <summary>The share of the population that may be under arms.</summary>
    public float 征兵比例;

    public bool 本年可否大赦天下;

    /// <summary>The decree against corruption may still be issued this year.</summary>
    public bool 本年打击贪腐;

    public ref int Camp(TroopKind camp)
    {
        switch (camp)
        {
            case TroopKind.FiveArmies: return ref 五军营兵力;
            case TroopKind.ThreeThousand: return ref 三千营兵力;
            case TroopKind.Firearms: return ref 神机营兵力;
            default: throw new ArgumentOutOfRangeException(nameof(camp));
        }
    }

    public ref long Stock(Munition munition)
    {
        switch (munition)
        {
            case Munition.Armour: return ref 甲胄;
            case Munition.Horses: return ref 战马;
            case Munition.Bows: return ref 战弓;
            case Munition.Sabres: return ref 战刀;
            case Munition.Ships: return ref 战船;
            case Munition.Cannon: return ref 火炮;
            case Munition.Arquebuses: return ref 火铳;
            default: throw new ArgumentOutOfRangeException(nameof(munition));
        }
    }
}
