/*
 * Checks achievements by calling the manager directly for the entries in the data, and by playing
 * a day and reading the popups, the record and the panel. The first test takes its expected
 * figures from the achievement's own texts: Setters brings the named value just below and then up
 * to the goal, while Figure and Holding read the reward. A condition in new words therefore needs
 * an entry in Setters before this test can run it.
 */
using System.Globalization;

namespace Velmaran.Tests;

public class AchievementTests : GameTest
{
    /// <summary>How each value is set, by the words with which a condition names it.</summary>
    static readonly Dictionary<string, Action<int>> Setters = new()
    {
        ["武学造诣"] = value => Player.武学造诣 = value,
        ["文学造诣"] = value => Player.文学造诣 = value,
        ["德行值"] = value => Player.德行值 = value,
        ["名望值"] = value => Player.名望值 = value,
        ["功勋值"] = value => Player.功勋值 = value,
        ["官职品级"] = value => Player.官职序号 = value,
        ["政绩值"] = value => Player.政绩值 = value,
        ["军功值"] = value => Player.军功值 = value,
        ["铜钱"] = value => Player.铜钱 = value,
        ["白银"] = value => Player.白银 = value,
        ["良田"] = value => Clan.农田 = value,
        ["已批阅奏章"] = value => State.已批阅奏章数量 = value,
        ["后宫佳丽"] = value => State.后宫列表 = [.. Enumerable.Repeat(new 后宫属性(), value)],
    };

    [Fact]
    public void Each_achievement_asks_and_pays_what_its_texts_say()
    {
        // The loop goes on over the list it started with, although its body puts a list of one in
        // the property so that no other achievement can pay into the same purse.
        foreach (var achievement in ChengjiuData.Instance.成就列表)
        {
            ChengjiuData.Instance.成就列表 = [achievement];
            var set = Setters[achievement.条件.Split("达到")[0]];
            // The top rank is written without digits, so its number 18 is put in for Figure to
            // find.
            var goal = Figure(achievement.条件.Replace("正一品", "18"));

            set(goal - 1);
            ChengjiuManager.Instance.成就完成逻辑();
            Assert.False(achievement.状态, achievement.名称);

            set(goal);
            // Read after the setter, which may have just written the very value that the reward
            // raises; the second call below must pay nothing more.
            var before = Holding(achievement.奖励);
            ChengjiuManager.Instance.成就完成逻辑();
            ChengjiuManager.Instance.成就完成逻辑();
            Assert.True(Holding(achievement.奖励) == before + Figure(achievement.奖励), achievement.名称);
        }
    }

    [Fact]
    public void Achievements_of_one_day_are_each_announced_and_stay_reached()
    {
        Player.铜钱 = 1_000_000;
        Game.Press("完成回合");
        Assert.Contains("恭喜您达成了成就【小有财富】！", Game.Dump());
        Assert.Equal("您达成了成就【百万富翁】！", LastRecord);

        (Player.铜钱, Player.名望值) = (0, 0);
        Game.CloseAll();
        // Copper and fame are back at zero, so the count of 2 after another day can come only from
        // achievements that stay reached.
        Game.EndTurns(1);
        Game.Press("成就");
        Assert.Contains("达成数量\n2/38", Game.TopText);
        Game.Press("成长篇", "关闭", "财产篇");

        Assert.Contains("百万富翁  铜钱达到1000000文  名望*688  已达成", Game.TopText);
        Assert.Equal(6, Game.Top.Tree().OfType<Table>().Single().Rows.Count);
    }

    /// <summary>
    /// Joins all ASCII digits, so 名望*688 gives 688; a text with two numbers would run them
    /// together.
    /// </summary>
    static int Figure(string text) => int.Parse(string.Concat(text.Where(char.IsAsciiDigit)), CultureInfo.InvariantCulture);

    static long Holding(string reward) => reward[..2] switch
    {
        "铜钱" => Player.铜钱,
        "名望" => Player.名望值,
        _ => Player.威望值,
    };
}
