namespace Velmaran.Game;

/// <summary>One good of the border market, priced in copper.</summary>
public sealed class 互市属性 : INumbered
{
    public int 序号;
    public string 名称 = "";
    public int 上次价格;
    public int 当前价格;

    int INumbered.Id => 序号;
}
