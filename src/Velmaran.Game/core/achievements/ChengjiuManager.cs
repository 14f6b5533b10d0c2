/*
 * Compares unreached achievements with their goals, then marks, pays and announces those that have
 * got there. The daily rules call 成就完成逻辑, and the mark it leaves in ChengjiuData keeps a reward
 * from being paid again the next day. The two panel methods read the same list when they open, so
 * their figures are as of that moment.
 */
using System.Collections.Immutable;

namespace Velmaran.Game;

/// <summary>Awards the achievements on the day they are reached, and lists them by section.</summary>
public sealed partial class ChengjiuManager : SceneObject<ChengjiuManager>
{
    static readonly ImmutableArray<string> SectionNames = ["", "成长篇", "仕途篇", "财产篇", "帝王篇"];

    int 预操作分区号;

    static ChengjiuData Achievements => ChengjiuData.Instance;

    public void 控制成就界面显示()
    {
        成就数量显示.Text = $"达成数量\r\n<size=60>{Achievements.获取已完成成就数量()}/{Achievements.获取全部成就数量()}</size>";
        foreach (var (section, pips) in sectionPips)
            pips.Value = ReachedIn(section);
        成就界面.Show();
    }

    public void 控制分区界面显示(int 序号)
    {
        预操作分区号 = 序号;
        刷新成就分区列表(预操作分区号);
        成就分区标题显示.Text = $"<size=40>成就</size>\r\n{SectionNames.NameOf(序号)}";
        sectionCount.Text = $"已达成{ReachedIn(序号)}项\r\n共{InSection(序号).Count()}项";
        分区界面.Show();
    }

    public void 成就完成逻辑()
    {
        // The list is being walked while rewards are paid, so a payment must not add or remove
        // achievements, or the loop throws.
        foreach (var achievement in Achievements.成就列表)
        {
            if (achievement.状态 || !返回成就条件判断结果(achievement.序号))
                continue;
            achievement.状态 = true;
            成就完成奖励逻辑(achievement.序号);
            成就完成记录逻辑(achievement.名称, achievement.状态);
        }
    }

    void 刷新成就分区列表(int 序号)
    {
        // Emptied first, or the rows of the section opened before would stay above the new ones.
        成就列表父物体.Clear();
        foreach (var achievement in InSection(序号))
        {
            var row = 成就列表父物体.Add(
                achievement.名称, achievement.条件, achievement.奖励, achievement.状态 ? "<color=red>已达成</color>" : "<color=grey>未达成</color>");
            row.IsMarked = achievement.状态;
        }
    }

    /// <summary>
    /// Reaching the goal exactly is enough: with a goal of 100, a measure of 99 fails and 100
    /// passes. If Find gives null, the answer is false and nothing is awarded.
    /// </summary>
    static bool 返回成就条件判断结果(int 序号) => AchievementTable.Find(序号) is { } row && row.Measure() >= row.Goal;

    static void 成就完成奖励逻辑(int 序号)
    {
        if (AchievementTable.Find(序号) is { } row)
            row.Pay(row.Prize);
    }

    static void 成就完成记录逻辑(string 成就名称, bool 成就状态)
    {
        if (!成就状态)
            return;
        UI.系统提示($"恭喜您达成了成就【{成就名称}】！\r\n奖励已自动发放！");
        JiluManager.Instance.新增记录($"您达成了成就【{成就名称}】！");
    }

    static IEnumerable<成就属性> InSection(int section) => Achievements.成就列表.Where(achievement => achievement.类别 == section);

    static int ReachedIn(int section) => InSection(section).Count(achievement => achievement.状态);

}
