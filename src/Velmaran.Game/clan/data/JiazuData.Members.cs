/*
 * Finds and adds clan members and pregnancies. A new member draws its id from a counter in Clan,
 * so 初始化数据 must add that record before the parents. A pregnancy refers to its member by the same
 * id.
 */
namespace Velmaran.Game;

// The members of the clan, and those on the way.
partial class JiazuData
{
    public 家族属性? FindMember(int id) => 家族成员列表.FindById(id);

    public bool IsExpecting(int memberId) => 家族怀孕列表.Exists(pregnancy => pregnancy.怀孕者序号 == memberId);

    /// <summary>Hands out the next member id.</summary>
    public int 返回家族成员序号() => Clan.家族成员序号基数++;

    /// <summary>
    /// 姓名 is joined once, here; code that changes 姓氏 or 名称 later must set it as well.
    /// </summary>
    public void 新增家族成员(string 姓氏, string 名称, int 年龄, int 生命, int 关系序号) => 家族成员列表.Add(new 家族属性
    {
        序号 = 返回家族成员序号(),
        姓氏 = 姓氏,
        名称 = 名称,
        姓名 = 姓氏 + 名称,
        年龄 = 年龄,
        健康值 = 家族属性.FullHealth,
        生命值 = 生命,
        关系序号 = 关系序号,
    });

    public void 新增怀孕(int 怀孕者序号, int 待产类别) => 家族怀孕列表.Add(new 家族怀孕属性
    {
        怀孕者序号 = 怀孕者序号,
        怀孕待产类别 = 待产类别,
        怀孕待产天数 = Dice.Between(290, 320),
    });

    public string 获取家族成员名称(int 序号) => FindMember(序号)?.名称 ?? "";
    public string 获取家族成员姓名(int 序号) => FindMember(序号)?.姓名 ?? "";
    public int 获取家族成员年龄(int 序号) => FindMember(序号)?.年龄 ?? 0;
    public int 获取家族成员健康值(int 序号) => FindMember(序号)?.健康值 ?? 0;
    public int 获取家族成员生命值(int 序号) => FindMember(序号)?.生命值 ?? 0;
}
