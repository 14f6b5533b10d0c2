namespace Velmaran.Game;

/// <summary>One line of the life record, dated by era and by common year.</summary>
public sealed class 记录属性
{
    public string 记录纪年日期 = "";
    public string 记录公元日期 = "";
    public string 记录内容 = "";
}
