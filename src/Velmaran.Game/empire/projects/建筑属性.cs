namespace Velmaran.Game;

/// <summary>A great work of the state. It takes effect once its progress reaches 100.</summary>
public sealed class 建筑属性 : INumbered
{
    public const int FullProgress = 100;

    public int 序号;
    public string 名称 = "";
    public string 介绍 = "";
    public int 进度;

    /// <summary>Treasury silver for one step of progress.</summary>
    public int 进度费用;

    int INumbered.Id => 序号;
}
