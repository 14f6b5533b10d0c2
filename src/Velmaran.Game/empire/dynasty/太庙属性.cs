namespace Velmaran.Game;

/// <summary>A dead emperor in the ancestral temple.</summary>
public sealed class 太庙属性
{
    public string 姓名 = "";
    public int 年龄;
    public string 年号 = "";
    public string 庙号 = "";
    public string 谥号 = "";
}
