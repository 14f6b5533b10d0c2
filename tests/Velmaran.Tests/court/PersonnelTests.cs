/*
 * Works the 吏部 screens, where the emperor changes an official's grade or title, dismisses him,
 * holds the examination, and fills or vacates capital and provincial posts. A post has a minimum
 * grade, which is checked when it is filled and again when its holder's grade is changed. A man
 * who holds a post is left out of the candidates, and he cannot be dismissed while a memorial of
 * his is waiting.
 */
namespace Velmaran.Tests;

public class PersonnelTests : CourtTest
{
    [Fact]
    public void Grade_and_title_change_by_their_buttons_and_never_below_the_post()
    {
        var official = Official();
        (official.清廉值, State.CapitalPosts.内阁首席大学士) = (99, official.序号);
        AssertNothingHappens(() => Game.Press("国家", "吏部", "吏部总览", "海瑞"));

        // 正二品 is one step below what his post demands and is refused; 从一品 is the minimum itself
        // and passes further down.
        Game.Pick(1, "正二品");
        AssertRefused("预调官品低于其官职品级！", () => Game.Press("调整官品"));
        Assert.Contains("内阁首席大学士不得低于从一品", Game.TopText);

        Game.Press("关闭");
        Game.Pick(1, "从一品");
        Game.Press("调整官品");
        Game.Pick(2, "侯爵");
        Game.Press("调整爵位", "关闭");
        Assert.Contains("海瑞  40  从一品  侯爵  70  70  99  70", Game.TopText);
    }

    [Fact]
    public void Dismissal_waits_for_his_memorial_and_vacates_his_post()
    {
        var official = Official(age: 64);
        State.设置地方按察使(Shandong, official.序号);
        ZouzhangManager.Instance.发放奏章();
        Game.Press("国家", "吏部", "吏部总览", "海瑞");
        // At 64 he has asked to resign, and that unanswered memorial blocks the dismissal until it
        // leaves the list.
        AssertRefused("内阁尚有其所奏奏章未批阅！", () => Game.Confirm("罢免"));

        State.奏章列表.Clear();
        Game.Confirm("罢免");

        Assert.Equal("罢免成功！", Popup);
        Assert.DoesNotContain("海瑞", Game.TopText);
        Assert.Equal(Posts.Vacant, CityData.Instance.FindProvince(Shandong)!.按察使);
    }

    [Theory]
    [InlineData("调整官品")]
    [InlineData("调整爵位")]
    [InlineData("罢免", "确定")]
    public void An_official_who_is_gone_is_not_acted_on(params string[] presses)
    {
        var official = Official();
        Game.Press("国家", "吏部", "吏部总览", "海瑞");
        // He is removed while his panel is still open, so the buttons act for an id that no longer
        // has an official.
        State.RemoveOfficial(official.序号);

        AssertNothingHappens(() => Game.Press(presses));
    }

    [Fact]
    public void The_examination_brings_fifty_graduates_once_a_year()
    {
        Game.Press("国家", "吏部");
        Country.国库储银 = 2_999_999;
        AssertRefused("国库白银不足！", () => Game.Confirm("科举选拔"));

        Country.国库储银 = 3_000_000;
        Game.Confirm("科举选拔");
        // The fee of exactly 3,000,000 is enough, and the 50 graduates join the 60 officials the
        // game starts with.
        Assert.Equal((0, 110), (Country.国库储银, State.官员列表.Count));
        Game.Press("关闭");
        AssertRefused("今年已经举办过了！", () => Game.Press("科举选拔"));

        (Country.国库储银, State.本年可否科举) = (3_000_000, true);
        Game.Press("科举选拔");
        // The treasury has been refilled and the right is withdrawn only after the question is on
        // screen, so the refusal shows that 确定 tests the year once more.
        State.本年可否科举 = false;
        AssertRefused("今年已经举办过了！", () => Game.Press("确定"));
    }

    /// <summary>
    /// Grades are numbers that rise with rank: the man at grade - 1 is refused and the one at
    /// exactly that grade is accepted.
    /// </summary>
    [Theory]
    [InlineData("内阁首席大学士", 17, "从一品")]
    [InlineData("工部尚书", 16, "正二品")]
    public void A_capital_post_is_filled_at_its_grade_and_vacated(string post, int grade, string gradeName)
    {
        Official("戚继光", grade - 1);
        Official("海瑞", grade);
        Game.Press("国家", "吏部", "京师官员", post, "确定");
        AssertRefused($"其官品未达到{gradeName}！", () => Game.Confirm("戚继光"));

        Game.Confirm("海瑞");
        Assert.Contains($"{post}  海瑞", Game.TopText);

        // This opens the candidates for a different post, where 海瑞 is missing because he already
        // holds one.
        Game.Confirm("户部尚书");
        Assert.DoesNotContain("海瑞", Game.TopText);

        Game.Press("关闭", "罢免", post, post);
        Assert.Equal("罢免成功！", Popup);
        Game.Press("关闭");
        Assert.Contains($"{post}  无", Game.TopText);
    }

    [Theory]
    [InlineData("布政使", 15, "从二品")]
    [InlineData("按察使", 14, "正三品")]
    [InlineData("都指挥使", 16, "正二品")]
    public void A_provincial_post_is_filled_at_its_grade_and_vacated(string post, int grade, string gradeName)
    {
        Official("戚继光", grade - 1);
        Official("海瑞", grade);
        Game.Press("国家", "吏部", "地方官员");
        // The 直隶 regions have no provincial posts to fill, so they must not be offered here.
        Assert.DoesNotContain("直隶", Game.TopText);
        Game.Press("山东布政司", $"任命{post}");
        AssertRefused($"其官品未达到{gradeName}！", () => Game.Confirm("戚继光"));

        Game.Press("海瑞");
        Assert.Contains($"您确定任命海瑞为山东{post}吗？", Game.TopText);
        Game.Press("确定");
        Assert.Contains($"{post}:海瑞", Game.TopText);

        // Even the list for his own post no longer offers him, so a holder cannot be appointed
        // twice.
        Game.Press($"任命{post}");
        Assert.DoesNotContain("海瑞", Game.TopText);
        Game.Press("关闭", $"罢免{post}");
        Assert.Contains($"{post}:无", Game.TopText);
    }
}
