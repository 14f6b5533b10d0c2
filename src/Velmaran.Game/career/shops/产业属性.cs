namespace Velmaran.Game;

/// <summary>One opened shop. There is at most one of a kind, so the kind is its id.</summary>
public sealed class 产业属性 : INumbered
{
    public int 序号;
    public string 名称 = "";

    int INumbered.Id => 序号;
}
