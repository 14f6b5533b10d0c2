namespace Velmaran.Game;

/// <summary>The one loan of copper against farmland. It is open while 借款额 is above 0.</summary>
public sealed class 借款属性
{
    public long 借款额;
    public long 抵押农田;
    public int 剩余天数;
}
