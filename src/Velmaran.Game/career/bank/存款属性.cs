namespace Velmaran.Game;

/// <summary>One time deposit.</summary>
public sealed class 存款属性 : INumbered
{
    public int 序号;
    public int 币种;

    /// <summary>The risk class.</summary>
    public int 业务类别;

    /// <summary>Which of the terms was chosen, not its days.</summary>
    public int 存款期限;

    public long 存款额;
    public int 剩余天数;
    public string 存款日期 = "";

    int INumbered.Id => 序号;
}
