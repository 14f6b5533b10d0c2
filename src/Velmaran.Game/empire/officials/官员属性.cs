namespace Velmaran.Game;

/// <summary>One official of the court.</summary>
public sealed class 官员属性 : INumbered
{
    public int 序号;
    public string 姓名 = "";
    public int 年龄;
    public int 官职品级;

    /// <summary>A <see cref="MeritTitle"/>.</summary>
    public int 爵位等级;

    public int 政治值;
    public int 军事值;
    public int 忠诚值;
    public int 清廉值;

    int INumbered.Id => 序号;
}
