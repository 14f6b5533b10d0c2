/*
 * Answers read-only questions about the clan, by member id or by a number for kin, farmland or
 * house. Unknown members and houses give "" or 0, so callers need no null test.
 */
using System.Collections.Immutable;

namespace Velmaran.Game;

// Questions about the clan that its rules and screens share.
partial class JiazuManager
{
    /// <summary>
    /// Read by kin number through NameOf, so the order must match the numbers in Kin.
    /// </summary>
    static readonly ImmutableArray<string> KinNames = ["", "父", "母", "妻", "妾", "子", "女"];
    static readonly ImmutableArray<string> FarmlandUseNames = ["闲置", "自耕", "出租"];

    /// <summary>The living members and the player.</summary>
    public int 获取家族成员存活人数()
    {
        // Starts at 1 for the player, who is not in the list: two living parents give 3.
        var living = 1;
        foreach (var member in Members)
        {
            if (member.IsAlive)
                living++;
        }
        return living;
    }

    /// <summary>
    /// The pattern fails on null, so an unknown id counts as not living.
    /// </summary>
    public bool 返回家族成员是否存活(int 序号) => JiazuData.Instance.FindMember(序号) is { IsAlive: true };
    public int 获取家族成员关系序号(int 序号) => JiazuData.Instance.FindMember(序号)?.关系序号 ?? 0;
    public string 获取家族成员姓名(int 序号) => JiazuData.Instance.获取家族成员姓名(序号);
    public int 获取家族成员年龄(int 序号) => JiazuData.Instance.获取家族成员年龄(序号);
    public int 获取家族成员健康值(int 序号) => JiazuData.Instance.获取家族成员健康值(序号);
    public int 获取家族成员生命值(int 序号) => JiazuData.Instance.获取家族成员生命值(序号);

    public string 返回家族成员关系(int 关系序号) => KinNames.NameOf(关系序号);
    public string 返回农田状态显示(int 状态) => FarmlandUseNames.NameOf(状态);
    public string 返回房屋等级名称显示(int 等级) => HouseTable.Find(等级)?.Name ?? "";
    public int 返回房屋容纳上限(int 等级) => HouseTable.Find(等级)?.Capacity ?? 0;
}
