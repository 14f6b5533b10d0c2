namespace Velmaran.Game;

/// <summary>A power on the map, the player's own country among them.</summary>
public sealed class 势力属性 : INumbered
{
    public int 序号;
    public string 名称 = "";
    public string 介绍 = "";
    public int 关系;
    public long 国力;

    /// <summary>At war with the player's country.</summary>
    public bool 状态;

    int INumbered.Id => 序号;
}
