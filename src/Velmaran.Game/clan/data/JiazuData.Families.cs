/*
 * Seeds the list of great families and answers questions about it by id. AddGreatFamilies runs
 * from 初始化数据 on a cleared list and puts the player's own family first. An unknown id reads as ""
 * or 0, and setting a value on it does nothing.
 */
using System.Collections.Immutable;

namespace Velmaran.Game;

// The twenty great families.
partial class JiazuData
{
    public const int OwnFamilyId = 1;

    static readonly ImmutableArray<string> RivalFamilies =
    [
        "李氏", "徐氏", "冯氏", "邓氏", "常氏", "丘氏", "陈氏", "朱氏", "沐氏", "姚氏",
        "张氏", "于氏", "杨氏", "马氏", "孙氏", "严氏", "戚氏", "解氏", "方氏",
    ];

    public 世家属性? FindFamily(int id) => 世家列表.FindById(id);

    public void 新增世家(int 序号, string 名称, long 声望, int 关系) =>
        世家列表.Add(new 世家属性 { 序号 = 序号, 世家名称 = 名称, 总声望 = 声望, 关系值 = 关系 });

    public string 获取世家家族名称(int 序号) => FindFamily(序号)?.世家名称 ?? "";

    public long 获取世家家族声望(int 序号) => FindFamily(序号)?.总声望 ?? 0;
    public void 设置世家总声望(int 序号, long 声望) => FindFamily(序号)?.总声望 = 声望;

    public int 获取世家家族关系(int 序号) => FindFamily(序号)?.关系值 ?? 0;
    public void 设置世家关系(int 序号, int 关系) => FindFamily(序号)?.关系值 = 关系;

    void AddGreatFamilies(string ownSurname)
    {
        新增世家(OwnFamilyId, ownSurname + "氏(我)", 获取家族总声望(), 100);
        // The id comes from the list's length: the own family makes Count 1, so the rivals get 2
        // to 20.
        foreach (var name in RivalFamilies)
            新增世家(世家列表.Count + 1, name, Dice.Between(2000, 2999), 0);
    }
}
