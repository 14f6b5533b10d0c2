using System.Collections.Immutable;

namespace Velmaran.Game;

/// <summary>Every achievement, in the order in which they are listed and tested.</summary>
static class AchievementTable
{
    public sealed record Row(int Id, int Section, string Name, string Condition, string Reward);

    public static readonly ImmutableArray<Row> Rows =
    [
        new(1, AchievementSection.Growth, "武艺初成", "武学造诣达到2阶", "铜钱*66文"),
        new(2, AchievementSection.Growth, "武艺精湛", "武学造诣达到6阶", "铜钱*188文"),
        new(3, AchievementSection.Growth, "武艺高强", "武学造诣达到10阶", "铜钱*388文"),
        new(4, AchievementSection.Growth, "武学宗师", "武学造诣达到18阶", "铜钱*688文"),
        new(5, AchievementSection.Growth, "文采初成", "文学造诣达到2阶", "铜钱*66文"),
        new(6, AchievementSection.Growth, "文采过人", "文学造诣达到6阶", "铜钱*188文"),
        new(7, AchievementSection.Growth, "文采斐然", "文学造诣达到10阶", "铜钱*388文"),
        new(8, AchievementSection.Growth, "文学宗师", "文学造诣达到18阶", "铜钱*688文"),
        new(9, AchievementSection.Growth, "品行良好", "德行值达到188", "铜钱*66文"),
        new(10, AchievementSection.Growth, "品行楷模", "德行值达到388", "铜钱*188文"),
        new(11, AchievementSection.Growth, "怀瑾握瑜", "德行值达到688", "铜钱*388文"),
        new(12, AchievementSection.Growth, "高风亮节", "德行值达到888", "铜钱*688文"),
        new(13, AchievementSection.Growth, "小有名气", "名望值达到188", "铜钱*66文"),
        new(14, AchievementSection.Growth, "声名显赫", "名望值达到388", "铜钱*188文"),
        new(15, AchievementSection.Growth, "名扬四海", "名望值达到688", "铜钱*388文"),
        new(16, AchievementSection.Growth, "举世闻名", "名望值达到888", "铜钱*688文"),
        new(17, AchievementSection.Growth, "建功立业", "功勋值达到188", "铜钱*188文"),
        new(18, AchievementSection.Growth, "赫赫之功", "功勋值达到388", "铜钱*388文"),
        new(19, AchievementSection.Growth, "功勋卓著", "功勋值达到688", "铜钱*488文"),
        new(20, AchievementSection.Growth, "不朽之功", "功勋值达到888", "铜钱*688文"),
        new(21, AchievementSection.Career, "位高权重", "官职品级达到正一品", "铜钱*888文"),
        new(22, AchievementSection.Career, "汗马功劳", "政绩值达到188", "铜钱*188文"),
        new(23, AchievementSection.Career, "丰功伟绩", "政绩值达到488", "铜钱*388文"),
        new(24, AchievementSection.Career, "功标青史", "政绩值达到888", "铜钱*688文"),
        new(25, AchievementSection.Career, "鞍甲之劳", "军功值达到188", "铜钱*188文"),
        new(26, AchievementSection.Career, "战功彪炳", "军功值达到488", "铜钱*388文"),
        new(27, AchievementSection.Career, "不世之功", "军功值达到888", "铜钱*688文"),
        new(28, AchievementSection.Wealth, "小有财富", "铜钱达到3888文", "名望*18"),
        new(29, AchievementSection.Wealth, "百万富翁", "铜钱达到1000000文", "名望*688"),
        new(30, AchievementSection.Wealth, "富可敌国", "白银达到38888两", "名望*6888"),
        new(31, AchievementSection.Wealth, "良田百亩", "良田达到100亩", "铜钱*888文"),
        new(32, AchievementSection.Wealth, "良田千亩", "良田达到1000亩", "铜钱*8888文"),
        new(33, AchievementSection.Wealth, "良田万亩", "良田达到10000亩", "铜钱*88888文"),
        new(34, AchievementSection.Emperor, "勤政爱民", "已批阅奏章达到200份", "威望值*88"),
        new(35, AchievementSection.Emperor, "励精图治", "已批阅奏章达到500份", "威望值*188"),
        new(36, AchievementSection.Emperor, "千古一帝", "已批阅奏章达到1000份", "威望值*888"),
        new(37, AchievementSection.Emperor, "佳丽众多", "后宫佳丽达到50名", "名望值*388"),
        new(38, AchievementSection.Emperor, "爱江山亦爱美人", "后宫佳丽达到100名", "名望值*688"),
    ];
}
