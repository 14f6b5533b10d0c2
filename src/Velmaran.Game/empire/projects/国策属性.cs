namespace Velmaran.Game;

/// <summary>A national policy and how far the cabinet has researched it.</summary>
public sealed class 国策属性 : INumbered
{
    public int 序号;
    public string 标题 = "";
    public string 介绍 = "";
    public bool 完成状态;
    public bool 研究状态;
    public int 研究天数;
    public int 上限研究天数;

    int INumbered.Id => 序号;
}
