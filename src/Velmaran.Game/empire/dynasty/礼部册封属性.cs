namespace Velmaran.Game;

/// <summary>A son of the emperor and the title conferred on him. His id is the one he has in the clan.</summary>
public sealed class 礼部册封属性 : INumbered
{
    public int 序号;

    /// <summary>A <see cref="RoyalTitle"/>.</summary>
    public int 爵位等级;

    public string 爵位封号 = "";

    int INumbered.Id => 序号;
}
