namespace Velmaran.Game;

/// <summary>One achievement, with the texts of its condition and reward.</summary>
public sealed class 成就属性 : INumbered
{
    public int 序号;
    public int 类别;
    public string 名称 = "";
    public string 条件 = "";
    public string 奖励 = "";

    /// <summary>Reached. It stays so even if the value falls again.</summary>
    public bool 状态;

    int INumbered.Id => 序号;
}
