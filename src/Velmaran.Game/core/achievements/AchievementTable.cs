/*
 * Describes each achievement as a row of data that carries its own test and reward: Measure reads
 * a figure, Goal is the least that will do, and Pay hands over Prize. Nothing here compares or
 * pays; that is left to callers, who walk Rows or fetch a row with Find. The small functions at
 * the end are the measures and payers that the rows refer to. They run only when called, so a
 * table built once still reads the present state of the game.
 */
using System.Collections.Immutable;
using static Velmaran.Game.AchievementSection;

namespace Velmaran.Game;

/// <summary>Every achievement, in the order in which they are listed and tested.</summary>
static class AchievementTable
{
    /// <summary>Reached once the measure is at least the goal.</summary>
    public sealed record Row(
        int Id, int Section, string Name, string Condition, Func<long> Measure, long Goal, string Reward, Action<int> Pay, int Prize);

    /// <summary>
    /// Ids run from 1 to 38 without a gap and in order, and Find relies on it, so a new row belongs
    /// at the end with the next number. The condition and reward texts repeat Goal and Prize by
    /// hand and must be changed with them. Row 7, for example, is reached when Letters gives 10 or
    /// more, and then pays 388 copper.
    /// </summary>
    public static readonly ImmutableArray<Row> Rows =
    [
        new(1, Growth, "武艺初成", "武学造诣达到2阶", Arms, 2, "铜钱*66文", GiveCopper, 66),
        new(2, Growth, "武艺精湛", "武学造诣达到6阶", Arms, 6, "铜钱*188文", GiveCopper, 188),
        new(3, Growth, "武艺高强", "武学造诣达到10阶", Arms, 10, "铜钱*388文", GiveCopper, 388),
        new(4, Growth, "武学宗师", "武学造诣达到18阶", Arms, 18, "铜钱*688文", GiveCopper, 688),
        new(5, Growth, "文采初成", "文学造诣达到2阶", Letters, 2, "铜钱*66文", GiveCopper, 66),
        new(6, Growth, "文采过人", "文学造诣达到6阶", Letters, 6, "铜钱*188文", GiveCopper, 188),
        new(7, Growth, "文采斐然", "文学造诣达到10阶", Letters, 10, "铜钱*388文", GiveCopper, 388),
        new(8, Growth, "文学宗师", "文学造诣达到18阶", Letters, 18, "铜钱*688文", GiveCopper, 688),
        new(9, Growth, "品行良好", "德行值达到188", Virtue, 188, "铜钱*66文", GiveCopper, 66),
        new(10, Growth, "品行楷模", "德行值达到388", Virtue, 388, "铜钱*188文", GiveCopper, 188),
        new(11, Growth, "怀瑾握瑜", "德行值达到688", Virtue, 688, "铜钱*388文", GiveCopper, 388),
        new(12, Growth, "高风亮节", "德行值达到888", Virtue, 888, "铜钱*688文", GiveCopper, 688),
        new(13, Growth, "小有名气", "名望值达到188", Fame, 188, "铜钱*66文", GiveCopper, 66),
        new(14, Growth, "声名显赫", "名望值达到388", Fame, 388, "铜钱*188文", GiveCopper, 188),
        new(15, Growth, "名扬四海", "名望值达到688", Fame, 688, "铜钱*388文", GiveCopper, 388),
        new(16, Growth, "举世闻名", "名望值达到888", Fame, 888, "铜钱*688文", GiveCopper, 688),
        new(17, Growth, "建功立业", "功勋值达到188", Merit, 188, "铜钱*188文", GiveCopper, 188),
        new(18, Growth, "赫赫之功", "功勋值达到388", Merit, 388, "铜钱*388文", GiveCopper, 388),
        new(19, Growth, "功勋卓著", "功勋值达到688", Merit, 688, "铜钱*488文", GiveCopper, 488),
        new(20, Growth, "不朽之功", "功勋值达到888", Merit, 888, "铜钱*688文", GiveCopper, 688),
        new(21, Career, "位高权重", "官职品级达到正一品", Office, 18, "铜钱*888文", GiveCopper, 888),
        new(22, Career, "汗马功劳", "政绩值达到188", Governance, 188, "铜钱*188文", GiveCopper, 188),
        new(23, Career, "丰功伟绩", "政绩值达到488", Governance, 488, "铜钱*388文", GiveCopper, 388),
        new(24, Career, "功标青史", "政绩值达到888", Governance, 888, "铜钱*688文", GiveCopper, 688),
        new(25, Career, "鞍甲之劳", "军功值达到188", Valour, 188, "铜钱*188文", GiveCopper, 188),
        new(26, Career, "战功彪炳", "军功值达到488", Valour, 488, "铜钱*388文", GiveCopper, 388),
        new(27, Career, "不世之功", "军功值达到888", Valour, 888, "铜钱*688文", GiveCopper, 688),
        new(28, Wealth, "小有财富", "铜钱达到3888文", Copper, 3888, "名望*18", GiveFame, 18),
        new(29, Wealth, "百万富翁", "铜钱达到1000000文", Copper, 1000000, "名望*688", GiveFame, 688),
        new(30, Wealth, "富可敌国", "白银达到38888两", Silver, 38888, "名望*6888", GiveFame, 6888),
        new(31, Wealth, "良田百亩", "良田达到100亩", Farmland, 100, "铜钱*888文", GiveCopper, 888),
        new(32, Wealth, "良田千亩", "良田达到1000亩", Farmland, 1000, "铜钱*8888文", GiveCopper, 8888),
        new(33, Wealth, "良田万亩", "良田达到10000亩", Farmland, 10000, "铜钱*88888文", GiveCopper, 88888),
        new(34, Emperor, "勤政爱民", "已批阅奏章达到200份", Memorials, 200, "威望值*88", GivePrestige, 88),
        new(35, Emperor, "励精图治", "已批阅奏章达到500份", Memorials, 500, "威望值*188", GivePrestige, 188),
        new(36, Emperor, "千古一帝", "已批阅奏章达到1000份", Memorials, 1000, "威望值*888", GivePrestige, 888),
        new(37, Emperor, "佳丽众多", "后宫佳丽达到50名", Consorts, 50, "名望值*388", GiveFame, 388),
        new(38, Emperor, "爱江山亦爱美人", "后宫佳丽达到100名", Consorts, 100, "名望值*688", GiveFame, 688),
    ];

    /// <summary>
    /// An id is its position plus one: 1 gives Rows[0] and 38 gives Rows[37]. Ids outside the
    /// table, such as 0 or 39, give null instead of throwing.
    /// </summary>
    public static Row? Find(int id) => id >= 1 && id <= Rows.Length ? Rows[id - 1] : null;

    /// <summary>
    /// The measures return long so that ranks, money and counts all fit the one Func&lt;long&gt; in
    /// Row.
    /// </summary>
    static long Arms() => Player.武学造诣;
    static long Letters() => Player.文学造诣;
    static long Virtue() => Player.德行值;
    static long Fame() => Player.名望值;
    static long Merit() => Player.功勋值;
    /// <summary>
    /// Row 21 compares this number with 18, though its condition text names the rank instead.
    /// </summary>
    static long Office() => Player.官职序号;
    static long Governance() => Player.政绩值;
    static long Valour() => Player.军功值;
    /// <summary>
    /// Counts the player's own copper; what the clan holds in its own stores does not help here.
    /// </summary>
    static long Copper() => Player.铜钱;
    static long Silver() => Player.白银;
    /// <summary>
    /// Unlike the measures above, this one is read from the clan, since the land is held there.
    /// </summary>
    static long Farmland() => JiazuData.Instance.获取家族农田();
    static long Memorials() => State.已批阅奏章数量;
    /// <summary>
    /// The present length of the list and not a running total, so the figure drops if the list
    /// shrinks.
    /// </summary>
    static long Consorts() => State.后宫列表.Count;

    /// <summary>
    /// Pays into the player's own purse, not the clan's. The payers share one shape,
    /// Action&lt;int&gt;, so a row can pair any of them with its Prize.
    /// </summary>
    static void GiveCopper(int amount) => PlayerData.Instance.增加玩家铜钱(amount);
    static void GiveFame(int amount) => PlayerData.Instance.增加玩家名望值(amount);
    static void GivePrestige(int amount) => PlayerData.Instance.增加玩家威望值(amount);
}
