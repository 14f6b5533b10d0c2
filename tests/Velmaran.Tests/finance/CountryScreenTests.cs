/*
 * Checks what the country screen reveals to players of different standing and how the audiences
 * opened from it behave. The tests set the player's status, press buttons by caption and read the
 * text of the topmost window. Anyone but the emperor first meets a notice on top of the screen,
 * which must be closed before the screen itself can be read.
 */
namespace Velmaran.Tests;

public class CountryScreenTests : GameTest
{
    /// <summary>
    /// Grade 18 opens only the figures of the player's own branch, and grade 17 opens neither set;
    /// the emperor needs no office.
    /// </summary>
    [Theory]
    [InlineData(Status.Commoner, OfficeBranch.None, 0, false, false)]
    [InlineData(Status.Official, OfficeBranch.Civil, 17, false, false)]
    [InlineData(Status.Official, OfficeBranch.Military, 17, false, false)]
    [InlineData(Status.Official, OfficeBranch.Civil, 18, true, false)]
    [InlineData(Status.Official, OfficeBranch.Military, 18, false, true)]
    [InlineData(Status.Emperor, OfficeBranch.None, 0, true, true)]
    public void The_view_follows_the_players_standing(int status, int branch, int grade, bool civil, bool military)
    {
        (Player.身份序号, Player.官职体系, Player.官职序号) = (status, branch, grade);
        (Country.国库储钱, Country.火炮, Country.军心) = (-42, 7, 61);

        Game.Press("国家");
        if (status != Status.Emperor)
        {
            Assert.Contains("您的身份不是皇帝，您无权查看大部分军政数据！", Game.TopText);
            Game.Press("关闭");
        }

        Assert.All(["国号\n明", "年号\n正统", "军心:61 ", "【国家赋税】\n中税"], text => Assert.Contains(text, Game.TopText));
        Assert.Contains(civil ? "国库储钱\n-42文" : "国库储钱\n?文", Game.TopText);
        Assert.Contains(military ? "火炮:7门" : "火炮:?门", Game.TopText);
        // Hidden figures show as question marks, 7 civil and 15 military, so the count catches a
        // figure that leaks or is hidden in error.
        Assert.Equal((civil ? 0 : 7) + (military ? 0 : 15), Game.TopText.Count('?'));
    }

    [Theory]
    [InlineData("内帑")]
    [InlineData("户部")]
    public void Only_the_emperor_gets_further(string button)
    {
        Game.Press("国家", "关闭");
        var country = Game.Top;
        Game.Press(button);

        Assert.Equal("您的身份不是皇帝，无权打开！", Popup);
        // The same window on top proves that the refused button opened nothing.
        Assert.Same(country, Game.Top);
    }

    [Fact]
    public void Each_audience_starts_afresh_and_its_end_redraws_the_country()
    {
        Prepared.Emperor();
        Game.Press("国家", "户部", "关闭", "刑部");

        Assert.StartsWith("刑部\n", Game.TopText);
        Assert.Contains("\n刑部尚书：臣叩见皇上，吾皇万岁万岁万万岁！\n", Game.TopText);
        // The exact list of captions would reveal buttons left over from the earlier 户部 audience.
        Assert.Equal(["关闭", "罪犯总览", "大赦天下", "打击贪腐"], Target.Under(Game.Top).Select(target => target.Caption()));
        Assert.DoesNotContain("户部", Game.TopText);

        Game.Confirm("打击贪腐");
        Game.Press("关闭");
        // The campaign costs 1,000,000 silver, and the country screen must show the lower balance
        // once the audience closes.
        Assert.Contains("国库储银\n25000000两", Game.TopText);
    }
}
