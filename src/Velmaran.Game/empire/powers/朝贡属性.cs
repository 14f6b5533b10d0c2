namespace Velmaran.Game;

/// <summary>A conquered power that pays tribute.</summary>
public sealed class 朝贡属性
{
    public string 名称 = "";
}
