/*
 * Follows foreign powers through ranking, yearly history, diplomacy, marriage and border raids.
 * Some tests go through the ministry screens, while others set the state and call the court's
 * logic directly, which pins a date or a draw exactly. Luck supplies scripted draws wherever
 * chance decides. Powers are found by number, since ranking and history reorder or shorten the
 * shared list.
 */
namespace Velmaran.Tests;

public class PowerTests : EmperorAtArmsTest
{
    [Fact]
    public void The_overview_ranks_the_saved_list_and_keeps_equals_in_order()
    {
        State.势力列表.ForEach(power => power.国力 = power.序号 == PowerId.Joseon ? 9_000_000 : 5);
        State.设置国家国号("燕");

        Game.Press("国家", "礼部", "势力总览");

        // Nine powers tie at 5, so their unchanged order needs a stable sort. Our own country
        // takes second place on the screen but is not in the saved list.
        Assert.Equal([9, 1, 2, 3, 4, 5, 6, 7, 8, 10], State.势力列表.Select(power => power.序号));
        Assert.Contains($"2  燕  {State.返回国家国力()}  100", Game.TopText);
        AssertRefused("无需查看本国！", () => Game.Press("燕"));
    }

    [Fact]
    public void Powers_grow_under_any_ruler_until_they_pass_the_limit()
    {
        Player.身份序号 = Status.Commoner;
        (Power(PowerId.Tatars).国力, Power(PowerId.Oirats).国力) = (6_000_000, 6_000_001);

        Game.EndTurns(1);

        // A power of exactly 6,000,000 still grows, here by 8 to 15, while one a single point
        // higher stands still.
        Assert.InRange(Power(PowerId.Tatars).国力, 6_000_008, 6_000_015);
        Assert.Equal(6_000_001, Power(PowerId.Oirats).国力);
    }

    [Fact]
    public void History_merges_renames_and_removes()
    {
        // Strength equal to the number makes each merger readable as a sum. The Jurchens' 6
        // becomes 18 when 5 and 7 are absorbed in 1613, and 22 when 4 follows in 1636.
        State.势力列表.ForEach(power => power.国力 = power.序号);
        // With the list reversed, a lookup by position would hit the wrong power, and the last
        // assertion can show that removals keep the order of the rest.
        State.势力列表.Reverse();
        var (jurchens, japan) = (Power(PowerId.JianzhouJurchens), Power(PowerId.Ashikaga));
        (string, string, long, int) On(int year, int month, int day)
        {
            (Today.年, Today.月, Today.日) = (year, month, day);
            Court.历史变迁逻辑();
            return (japan.名称, jurchens.名称, jurchens.国力, State.势力列表.Count);
        }

        Assert.Equal(("织田时代", "建州女真", 6, 10), On(1573, 1, 1));
        Assert.Equal(("丰臣时代", "建州女真", 6, 10), On(1582, 6, 21));
        Assert.Equal(("德川幕府", "建州女真", 6, 10), On(1603, 3, 24));
        Assert.Equal(("德川幕府", "建州女真", 18, 8), On(1613, 1, 10));
        Assert.Equal(("德川幕府", "金", 18, 8), On(1616, 2, 17));
        Assert.Equal(("德川幕府", "金", 22, 7), On(1636, 3, 11));
        Assert.Equal(("德川幕府", "清", 22, 7), On(1636, 4, 11));
        // The Jurchens, number 6, leave the list on this day, which takes it from seven powers to
        // six.
        On(1644, 5, 22);
        Assert.Equal([10, 9, 8, 3, 2, 1], State.势力列表.Select(power => power.序号));
    }

    [Theory]
    [InlineData(Status.Commoner, "金")]
    [InlineData(Status.Emperor, "建州女真")]
    public void History_passes_an_emperor_by(int status, string name)
    {
        Player.身份序号 = status;
        // Ending one turn from the eve lands on the day of the renaming, so the turn itself has to
        // decide whether history runs for this ruler.
        Prepared.EveOf(1616, 2, 17);

        Game.EndTurns(1);

        Assert.Equal(name, Power(PowerId.JianzhouJurchens).名称);
    }

    [Fact]
    public void War_is_declared_and_peace_is_paid_for_whether_or_not_it_comes()
    {
        // The treasury is sized to end at zero: 500,000 goes on the declaration and 2,000,000 on
        // the two peace offers, the failed one included.
        var joseon = Power(PowerId.Joseon);
        (Country.国库储银, Country.民心, Country.军心) = (2_500_000, 50, 50);
        Game.Press("国家", "礼部", "势力总览", "朝鲜");
        AssertRefused("您与对方未处于战争状态！", () => Game.Confirm("议和"));

        Game.Press("宣战", "确定", "朝鲜");
        Assert.Contains("关系值\n-100\n双方状态\n战争", Game.TopText);
        Assert.Equal((2_000_000, 47, 51), (Country.国库储银, Country.民心, Country.军心));
        AssertRefused("您与对方已处于战争状态！", () => Game.Confirm("宣战"));

        // The two draws serve the two offers in turn: 1 fails and 0 succeeds.
        Luck.Next(1, 0);
        Game.Confirm("议和");
        Assert.Equal(("议和失败！", true), (Popup, joseon.状态));
        Game.Press("朝鲜", "议和", "确定");
        Assert.Equal(("议和成功！", false, 0, 0), (Popup, joseon.状态, joseon.关系, Country.国库储银));
        AssertRefused("国库白银不足！", () => Game.Press("朝鲜", "宣战", "确定"));
    }

    [Fact]
    public void Gifts_stop_at_the_best_relation()
    {
        (Power(PowerId.Joseon).关系, Country.国库储银) = (299, 1_000_000);
        // A gain of 3 on 299 would make 302, so the relation stops at 300 although the popup still
        // reports the full 3. The 500,000 left would pay for another gift, so the second refusal
        // is about the relation.
        Luck.Next(3);

        Game.Press("国家", "礼部", "势力总览", "朝鲜", "赠礼", "确定");

        Assert.Equal(("赠礼成功！双方关系+3", 300, 500_000), (Popup, Power(PowerId.Joseon).关系, Country.国库储银));
        AssertRefused("双方关系已达到最高上限！", () => Game.Press("朝鲜", "赠礼", "确定"));
    }

    [Fact]
    public void A_grown_daughter_leaves_only_for_a_power_that_exists()
    {
        // One candidate qualifies. The others each miss by one trait: a daughter of 15, a son, and
        // a daughter whose life value marks her as dead.
        var (bride, oirats) = (Prepared.Member(Kin.Daughter, 16, "婉"), Power(PowerId.Oirats));
        Prepared.Member(Kin.Daughter, 15);
        Prepared.Member(Kin.Son, 20);
        Prepared.Member(Kin.Daughter, 20).生命值 = 家族属性.DeadLifespan;
        Game.Press("国家", "礼部", "势力总览", "瓦剌", "联姻");
        Assert.Equal("沈婉  16", Game.Targets.Single(target => target.Row is not null).Caption());

        // The power vanishes after the list of daughters has opened, so the confirmation has to
        // look it up again or the bride would be lost to nobody.
        State.势力列表.Remove(oirats);
        Game.Confirm("沈婉");
        Assert.Contains(bride, Members);

        State.势力列表.Add(oirats);
        Game.Confirm("沈婉");
        Assert.DoesNotContain(bride, Members);
        Assert.Equal((3, "女儿【沈婉】远嫁联姻！"), (oirats.关系, LastRecord));
        Assert.StartsWith("势力总览\n", Game.TopText);
    }

    [Theory]
    [InlineData(Status.Emperor, 99, 29, true)]
    [InlineData(Status.Emperor, 99, 30, false)]
    [InlineData(Status.Emperor, 100, 29, false)]
    [InlineData(Status.Commoner, 99, 29, false)]
    public void Ill_disposed_northerners_raid_the_border_until_the_wall_stands(int status, int wall, int relation, bool raided)
    {
        Player.身份序号 = status;
        State.FindBuilding(BuildingId.GreatWall)!.进度 = wall;
        // The powers numbered from Ashikaga up are hostile at -100 yet must not raid, and the rest
        // sit at 30, just too friendly. That leaves the Oirats' relation to decide each case: 29
        // raids, 30 does not.
        State.势力列表.ForEach(power => power.关系 = power.序号 >= PowerId.Ashikaga ? -100 : 30);
        Power(PowerId.Oirats).关系 = relation;
        var (border, inland) = (City("大同府"), City("济南府"));
        (border.人口, border.民心, border.稳定, border.骑兵人数, inland.人口) = (10, 1, 50, 100, 10);
        Luck.AlwaysLowest();

        Court.北方势力入侵逻辑();

        // Population 10 and morale 1 start so low that the raid takes them to 0, which shows that
        // losses stop there.
        Assert.Equal(raided ? (0, 0, 49, 95) : (10L, 1, 50, 100L), (border.人口, border.民心, border.稳定, border.骑兵人数));
        Assert.Equal(10, inland.人口);
        Assert.Equal(raided ? 1 : 0, Game.Stage.Layers.OfType<TextBox>().Count());
        Assert.Equal(raided, Game.TopText.Contains("兵部急件，瓦剌侵袭边境"));
    }
}
