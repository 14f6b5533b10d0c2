/*
 * Fills the achievement list from AchievementTable and counts it afresh on each call, so no tally
 * needs keeping in step.
 */
namespace Velmaran.Game;

/// <summary>Holds the achievements and which of them are reached.</summary>
public sealed partial class ChengjiuData : SceneObject<ChengjiuData>
{
    public List<成就属性> 成就列表 = [];

    public void 初始化数据()
    {
        // Without this a second call would double the list; it also drops the reached marks.
        成就列表.Clear();
        foreach (var row in AchievementTable.Rows)
            新增成就(row.Id, row.Name, row.Condition, row.Reward, row.Section);
    }

    public void 新增成就(int 序号, string 名称, string 条件, string 奖励, int 类别) =>
        成就列表.Add(new 成就属性 { 序号 = 序号, 类别 = 类别, 名称 = 名称, 条件 = 条件, 奖励 = 奖励 });

    public int 获取全部成就数量() => 成就列表.Count;

    public int 获取已完成成就数量() => 成就列表.Count(achievement => achievement.状态);
}
