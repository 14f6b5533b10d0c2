namespace Velmaran.Game;

/// <summary>One of the great families of the prestige ranking, the player's own among them.</summary>
public sealed class 世家属性 : INumbered
{
    public int 序号;
    public string 世家名称 = "";
    public long 总声望;
    public int 关系值;

    int INumbered.Id => 序号;
}
