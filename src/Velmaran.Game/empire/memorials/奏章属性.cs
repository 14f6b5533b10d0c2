namespace Velmaran.Game;

/// <summary>One memorial that waits for the emperor's answer.</summary>
public sealed class 奏章属性 : INumbered
{
    public int 序号;
    public string 标题 = "";
    public string 内容 = "";
    public string 大臣名称 = "";

    /// <summary>The official who sent it; 0 for a ministry or a province.</summary>
    public int 大臣序号;

    /// <summary>What it is about: by its kind a capital post, a province or an amount of silver.</summary>
    public int 地方序号;

    public int 剩余天数;
    public MemorialAction 同意方法;
    public MemorialAction 拒绝方法;

    int INumbered.Id => 序号;
}
