/*
 * Checks the public works: buying progress step by step on the ministry's screen, and the yearly
 * reward of a finished work. A step costs silver and adds one point up to 100, and only a work at
 * 100 has an effect.
 */
namespace Velmaran.Tests;

public class WorksTests : GameTest
{
    /// <summary>
    /// The question names the price before anything is tested, so a finished work or a short
    /// treasury is refused only after confirming, at no cost.
    /// </summary>
    [Theory]
    [InlineData(99, 600_000, "修建成功，进度+1！", 100, 0)]
    [InlineData(99, 599_999, "国库白银不足！", 99, 599_999)]
    [InlineData(100, 600_000, "此建筑已修建完成！", 100, 600_000)]
    public void A_step_is_bought_at_the_works_own_price(int progress, long silver, string answer, int progressAfter, long silverAfter)
    {
        Prepared.Emperor();
        State.设置建筑进度(BuildingId.GreatWall, progress);
        Country.国库储银 = silver;
        Game.Press("国家", "工部", "建筑总览");

        Game.PressIn("修建", "长城");
        Assert.Contains("花费白银600000两！", Game.TopText);
        Game.Press("确定");

        Assert.Equal((answer, silverAfter), (Popup, Country.国库储银));
        Assert.Contains($"修建进度:{progressAfter}/100", Game.TopText);
    }

    [Theory]
    [InlineData(BuildingId.Mausoleum, 1, 5, 0, 0, 0)]
    [InlineData(BuildingId.GreatWall, 1, 0, 0, 0, 0)]
    [InlineData(BuildingId.GrandCanal, 1, 0, 10, 0, 0)]
    [InlineData(BuildingId.PostStations, 1, 0, 0, 10, 0)]
    [InlineData(BuildingId.DrillGround, 1, 0, 0, 0, 10)]
    [InlineData(BuildingId.DrillGround, 2, 0, 0, 0, 0)]
    public void A_finished_work_pays_out_at_New_Year(int finished, int month, int prestige, int support, int integrity, int morale)
    {
        // The other works stay at 99, one step short, so a reward can come only from the finished
        // one. The Great Wall adds to none of the four ratings.
        State.建筑列表.ForEach(building => building.进度 = building.序号 == finished ? 100 : 99);
        (Player.威望值, Country.民心, Country.清廉, Country.军心, Today.月) = (0, 0, 0, 0, month);

        Court.建筑效果逻辑();
        Assert.Equal((prestige, support, integrity, morale), (Player.威望值, Country.民心, Country.清廉, Country.军心));
    }
}
