/*
 * Plays the harem screens and the court's consort routines: selection, titles, nights, gifts,
 * expulsion and the loss of charm. The constructor gives the emperor a wife named 清漪, who enters
 * State.后宫列表 through the family and is the consort the tests act on. Pregnancies are kept apart
 * from that list, in JiazuData.
 */
namespace Velmaran.Tests;

public class HaremTests : CourtTest
{
    readonly 家族属性 wife;

    /// <summary>
    /// The wife is made here and not in a field initialiser, because C# runs initialisers before
    /// the base constructor, which is what puts the player on the throne.
    /// </summary>
    public HaremTests() => wife = Prepared.Member(Kin.Wife, 20, "清漪");

    static List<家族怀孕属性> Pregnancies => JiazuData.Instance.家族怀孕列表;

    [Fact]
    public void Consorts_are_chosen_promoted_within_their_limits_and_expelled()
    {
        Country.国库储银 = 500_000;
        Game.Press("国家", "后宫", "选秀", "确定", "关闭");
        Assert.Equal(11, State.后宫列表.Count);
        AssertRefused("国库白银不足！", () => Game.Confirm("选秀"));

        AssertNothingHappens(() => Game.Press("清漪"));
        Game.Pick(1, "皇后");
        Game.Press("册封");
        Assert.Contains("沈清漪  20  皇后", Game.TopText);
        // She is the empress herself, and the limit of one still refuses her a second time:
        // holders are counted without leaving out the person being promoted.
        AssertRefused("此位份已达人数上限！", () => Game.Press("清漪", "册封"));

        Game.Confirm("逐出");
        Assert.DoesNotContain("清漪", Game.TopText);
        Assert.Null(JiazuData.Instance.FindMember(wife.序号));

        Game.Press("关闭");
        Assert.Contains("国库储银\n0两", Game.TopText);
    }

    [Fact]
    public void Nights_cost_health_and_bring_one_pregnancy_at_a_time()
    {
        Player.健康值 = 22;
        Luck.AlwaysLowest();
        Game.Press("国家", "后宫", "清漪", "临幸", "确定");
        AssertRefused("对方已有身孕！", () => Game.Confirm("临幸"));

        // Pregnancy blocks 临幸 on her own panel but not the tablets, and the second night adds no
        // second pregnancy. Health goes from 22 to 18 over both nights; the tablet is still
        // allowed because health is not yet below 20.
        Game.Press("关闭", "翻牌子", "绿头牌");
        Assert.Contains("您翻到了【沈清漪】", Game.TopText);
        Assert.Equal((18, 3, wife.序号), (Player.健康值, Court.获取后妃亲密度(wife.序号), Assert.Single(Pregnancies).怀孕者序号));

        AssertRefused("您的健康值低于20！", () => Game.Press("关闭", "翻牌子"));
        // Without this the pregnancy could be the reason for the next refusal instead of the low
        // health.
        Pregnancies.Clear();
        AssertRefused("您的健康值低于20！", () => Game.Press("清漪", "临幸", "确定"));
    }

    [Fact]
    public void Gifts_stop_at_the_highest_intimacy()
    {
        Game.Press("国家", "后宫", "清漪");
        (State.后宫列表[0].亲密, Country.国库储银) = (49_999, 1000);
        Luck.Next(3);

        Game.Confirm("赠礼");

        // The popup names the 3 that was drawn, although 49,999 can rise by only 1 before the
        // limit of 50,000.
        Assert.Equal(("赠礼完成！亲密度+3", 312), (Popup, Country.国库储银));
        Assert.Contains("亲密度\n50000", Game.TopText);
        AssertRefused("亲密度已达到上限！", () => Game.Confirm("赠礼"));
    }

    [Fact]
    public void No_tablet_is_flipped_in_an_empty_harem()
    {
        Game.Press("国家", "后宫", "翻牌子");
        State.后宫列表.Clear();

        AssertRefused("后宫没有妃子！", () => Game.Press("翻牌子"));
    }

    [Theory]
    [InlineData("册封")]
    [InlineData("临幸", "确定")]
    [InlineData("赠礼", "确定")]
    [InlineData("逐出", "确定")]
    public void A_consort_who_is_gone_is_not_acted_on(params string[] presses)
    {
        Game.Press("国家", "后宫", "清漪");
        // Her panel is already open when the update drops her from the list, so the buttons act
        // for a consort who no longer exists.
        wife.生命值 = 家族属性.DeadLifespan;
        Court.后妃更新逻辑();

        AssertNothingHappens(() => Game.Press(presses));
    }

    [Fact]
    public void Charm_fades_at_New_Year_and_only_an_emperor_has_a_harem()
    {
        Court.后妃更新逻辑();
        State.后宫列表[0].魅力 = 1;
        Luck.Next(0, 2);
        Court.后妃魅力下降逻辑();
        Assert.Equal(0, State.后宫列表[0].魅力);

        Player.身份序号 = Status.Commoner;
        Court.后妃更新逻辑();
        Assert.Empty(State.后宫列表);
        AssertRefused("您的身份不是皇帝，无权打开！", () => Game.Press("国家", "关闭", "后宫"));
    }
}
