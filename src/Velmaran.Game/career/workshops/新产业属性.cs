namespace Velmaran.Game;

/// <summary>One workshop.</summary>
public sealed class 新产业属性 : INumbered
{
    public int 序号;
    public int 类型;
    public int 等级;

    /// <summary>The first worker, and those taken from the labour pool.</summary>
    public int 免费雇工;

    /// <summary>Workers hired for copper.</summary>
    public int 招募雇工;

    public int Workers => 招募雇工 + 免费雇工;

    int INumbered.Id => 序号;
}
