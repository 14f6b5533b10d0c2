namespace Velmaran.Game;

/// <summary>A member of the clan other than the player. The dead stay listed.</summary>
public sealed class 家族属性 : INumbered
{
    public const int DeadLifespan = -100;
    public const int FullHealth = 100;
    public const int MarriageableAge = 16;

    public int 序号;
    public string 姓氏 = "";
    public string 名称 = "";
    public string 姓名 = "";
    public int 年龄;
    public int 健康值;

    /// <summary>Years left to live, or <see cref="DeadLifespan"/>.</summary>
    public int 生命值;

    public int 关系序号;

    public bool IsAlive => 生命值 > 0;

    public bool IsParent => 关系序号 is Kin.Father or Kin.Mother;

    public bool IsSpouse => 关系序号 is Kin.Wife or Kin.Concubine;

    public bool IsChild => 关系序号 is Kin.Son or Kin.Daughter;

    public bool IsMarriageableDaughter => 关系序号 == Kin.Daughter && IsAlive && 年龄 >= MarriageableAge;

    int INumbered.Id => 序号;

    public void Heal(int amount) => 健康值 = Math.Min(健康值.Plus(amount), FullHealth);
}
