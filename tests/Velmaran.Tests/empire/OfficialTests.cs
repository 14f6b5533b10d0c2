/*
 * Checks how posts, grades and titles of officials relate to each other and to the monthly wage
 * bill. Posts hold an official's number, with 0 for a vacant one, so the tests assign numbers and
 * then ask for the grade floor, the holder or the cost. Removal has to clear both the capital
 * posts and the provincial ones, along with the official's memorials.
 */
namespace Velmaran.Tests;

public class OfficialTests : GameTest
{
    [Fact]
    public void A_post_sets_the_lowest_grade_of_its_holder()
    {
        State.CapitalPosts.内阁首席大学士 = 1;
        State.CapitalPosts.工部尚书 = 2;
        State.设置地方布政使(3, 3);
        State.设置地方按察使(3, 4);
        State.设置地方都指挥使(3, 5);

        // Numbers 0 and 6 hold no post and so have a floor of 0; the five holders between them get
        // 17, 16, 15, 14 and 16.
        Assert.Equal([0, 17, 16, 15, 14, 16, 0], Enumerable.Range(0, 7).Select(State.获取官员官职品级下限));
        Assert.Equal([0, 3, 4, 5, 0], Enumerable.Range(0, 5).Select(post => CityData.Instance.获取地方官员序号(3, post)));
    }

    [Fact]
    public void Removal_takes_only_that_officials_posts_and_memorials()
    {
        State.CapitalPosts.兵部尚书 = 7;
        State.设置地方都指挥使(5, 7);
        State.设置地方布政使(5, 8);
        // Two neighbouring memorials from official 7 would expose a removal loop that skips the
        // entry after a deleted one.
        foreach (var sender in new[] { 7, 7, 0, 8 })
            State.新增奏章("为辞官事", "", "", sender, 0, 30, MemorialAction.同意告老还乡, MemorialAction.拒绝告老还乡);

        State.撤除官员所有官职(7);
        // Removing the vacant number must change nothing, so the memorial with sender 0 survives.
        State.撤除官员所有官职(Posts.Vacant);

        var province = CityData.Instance.FindProvince(5)!;
        Assert.Equal((0, 0, 8), (State.CapitalPosts.兵部尚书, province.都指挥使, province.布政使));
        Assert.Equal([0, 8], State.奏章列表.Select(memorial => memorial.大臣序号));
        Assert.Equal("无", State.获取官员姓名(province.都指挥使));
    }

    [Fact]
    public void Every_grade_pays_200_more_than_the_one_below()
    {
        for (var grade = Grade.Lowest; grade <= Grade.Highest; grade++)
            Assert.Equal(800 + 200 * grade, GuanjueData.Instance.Salaries.OfGrade(grade));
    }

    [Fact]
    public void The_salary_bill_counts_grades_titles_and_princes()
    {
        State.设置官员官品(1, Grade.Highest);
        State.设置官员爵位(1, MeritTitle.Duke);
        foreach (var title in new[] { RoyalTitle.Lowest, RoyalTitle.Prince, RoyalTitle.CrownPrince })
            State.礼部册封列表.Add(new 礼部册封属性 { 爵位等级 = title });

        // The 59 untouched officials draw 1000 each, which is 800 + 200 × 1; the whole bill comes
        // to 98,400.
        Assert.Equal(59 * 1000 + 4400 + 5000 + 10_000 + 20_000, State.返回国家月耗铜钱());
    }

    /// <summary>
    /// The same title number is looked up in the player's branch only, so numbers outside that
    /// branch give an empty name.
    /// </summary>
    [Theory]
    [InlineData(TitleBranch.None, 1, "")]
    [InlineData(TitleBranch.Royal, 0, "")]
    [InlineData(TitleBranch.Royal, 8, "亲王")]
    [InlineData(TitleBranch.Royal, 100, "")]
    [InlineData(TitleBranch.Merit, 3, "公爵")]
    [InlineData(TitleBranch.Merit, 4, "")]
    public void The_players_title_is_named_in_his_own_branch(int branch, int title, string name)
    {
        PlayerData.Instance.设置玩家爵位体系(branch);

        Assert.Equal(name, GuanjueData.Instance.返回爵位序号显示(title));
    }
}
