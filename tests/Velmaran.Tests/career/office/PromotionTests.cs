/*
 * Covers rising in office and title, and what rank brings: salary, yearly merit and an audience
 * with the emperor. Requirements are tested one short of the limit, then met. Points and merit are
 * conditions that are not spent, while a promotion in office takes copper. Payments are checked by
 * calling GuanjueManager directly, promotions mostly through the screen.
 */
namespace Velmaran.Tests;

public class PromotionTests : GameTest
{
    [Theory]
    [InlineData(OfficeBranch.Civil, 59_999, 0, 0, 0, "政绩值不足60000！")]
    [InlineData(OfficeBranch.Civil, 60_000, 17, 18, 0, "文学造诣不足18阶！")]
    [InlineData(OfficeBranch.Civil, 60_000, 18, 14, 0, "武学造诣不足15阶！")]
    [InlineData(OfficeBranch.Military, 0, 18, 18, 0, "军功值不足60000！")]
    [InlineData(OfficeBranch.Military, 60_000, 18, 15, 0, "武学造诣不足18阶！")]
    [InlineData(OfficeBranch.Military, 60_000, 15, 18, 4999, "您的铜钱不足5000文！")]
    public void A_promotion_is_refused_for_the_first_lack(int branch, int points, int letters, int arms, long copper, string refusal)
    {
        // Grade 17 to 18 needs 60,000 points of the own branch, mastery 18 in its main art and 15
        // in the other, and 5000 copper, checked in that order. The other branch's points are set
        // to 99,999, so reading the wrong field would let the promotion through.
        Prepared.Official(17, branch);
        (Player.政绩值, Player.军功值) = branch == OfficeBranch.Civil ? (points, 99_999) : (99_999, points);
        (Player.文学造诣, Player.武学造诣, Player.铜钱) = (letters, arms, copper);

        AssertRefused(refusal, () => Game.Press("官爵", "官职晋升", "晋升"));
    }

    [Fact]
    public void The_whole_ladder_costs_only_copper()
    {
        Prepared.Official();
        (Player.政绩值, Player.文学造诣, Player.武学造诣, Player.铜钱) = (60_000, 18, 15, 44_200);
        Game.Press("官爵", "官职晋升");
        Assert.Contains("官职点*60 主造诣*2 花费铜钱*200文", Game.TopText);

        Game.Press("晋升", "晋升");
        Assert.Contains("官职点*150 主造诣*4 副造诣*1 花费铜钱*800文", Game.TopText);

        // The purse of 44,200 is the sum of the fees up to grade 18, so it ends at 0 while the
        // 60,000 points stay. The last press meets only the refusal.
        Game.Press([.. Enumerable.Repeat("晋升", 16)]);
        Assert.Equal((18, 60_000, 0, "您已达到最高官职品级！"), (Player.官职序号, Player.政绩值, Player.铜钱, Popup));
    }

    [Fact]
    public void Nobody_is_promoted_without_a_branch()
    {
        var before = Snapshot();
        // Called directly, because a player without a branch has no grade to rise from.
        GuanjueManager.Instance.官职晋升();
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void Merit_makes_even_a_commoner_earl_marquis_and_duke()
    {
        (Player.功勋值, Player.爵位世袭) = (199, true);
        Game.Press("官爵", "爵位晋升", "晋升");
        Assert.Equal("您的功勋值未达到200！", Popup);

        Player.功勋值 = 999;
        // Merit of 999 is not used up by the earldom, so it also carries the marquisate; only the
        // duke's 1000 stops it. The new title clears the hereditary flag.
        Game.Press("晋升");
        Assert.Equal(("沈砚获封爵位【伯爵】！", false), (LastRecord, Player.爵位世袭));
        Assert.Contains("世袭", Game.TopText);

        EventManager.Instance.关闭随机事件();
        Game.Press("晋升", "晋升");
        Assert.Equal(("沈砚爵位晋为【侯爵】！", "您的功勋值未达到1000！"), (LastRecord, Popup));

        Player.功勋值 = 1000;
        Game.Press("晋升", "晋升");
        Assert.Equal((MeritTitle.Duke, 1000, "您已达到最高爵位！"), (Player.爵位序号, Player.功勋值, Popup));
    }

    [Fact]
    public void A_royal_title_has_a_ladder_of_its_own()
    {
        (Player.爵位体系, Player.爵位序号, Player.功勋值) = (TitleBranch.Royal, 7, 540);
        Game.Press("官爵", "爵位晋升");
        Assert.Contains("晋升至【亲王】条件:\n所需功勋值:540", Game.TopText);

        Game.Press("晋升", "晋升");
        Assert.Equal((RoyalTitle.Prince, "您已达到最高爵位！"), (Player.爵位序号, Popup));
    }

    [Theory]
    [InlineData(OfficeBranch.Civil, Father.Clerk, TitleBranch.None, 0, 1610)]
    [InlineData(OfficeBranch.Civil, Father.Clerk, TitleBranch.Merit, 3, 1610 + 5000)]
    [InlineData(OfficeBranch.Military, Father.Officer, TitleBranch.Royal, 3, 1400 + 3000)]
    [InlineData(OfficeBranch.None, Father.Officer, TitleBranch.Merit, 3, 0)]
    public void The_salary_counts_grade_years_father_and_title(int branch, int father, int titleBranch, int title, long pay)
    {
        Prepared.Official(branch: branch);
        (Player.官职上任年数, Player.父亲身世, Player.爵位体系, Player.爵位序号, Player.铜钱) = (2, father, titleBranch, title, 0);

        GuanjueManager.Instance.发放俸禄();

        // The clerk's son in the civil branch earns 1610, 15 percent above the 1400 of the
        // officer's son in the military one. Title 3 adds 5000 by merit or 3000 by royal blood,
        // but without a branch nothing is paid, title or not.
        Assert.Equal(pay, Player.铜钱);
    }

    [Fact]
    public void The_years_merit_hides_what_the_backgrounds_add()
    {
        Prepared.Official(5);
        (Player.祖父身世, Player.理想身世, Player.功勋值) = (Grandfather.Veteran, Ideal.Scholar, 0);
        Luck.AlwaysHighest();

        GuanjueManager.Instance.官职功勋奖励逻辑();

        // The log names only 20 of the 26 merit; the other 6 come from the grandfather and the
        // ideal.
        Assert.Equal(26, Player.功勋值);
        Assert.EndsWith("功勋值+20！", Log);
    }

    [Fact]
    public void The_emperor_sees_a_high_official_once_a_year()
    {
        Prepared.Official(11, OfficeBranch.Military);
        (Player.可面圣次数, Player.父亲身世, Player.军功值, Player.白银) = (1, Father.Officer, 0, 0);
        Game.Press("官爵", "面圣");
        Assert.Equal("您的官职品级未达到正四品！", Popup);

        Player.官职序号 = 12;
        // The last queued draw is the silver received, 7. The second visit is refused because the
        // single yearly one is spent.
        Luck.Next(100, 0, 7);
        Game.Press("面圣", "关闭", "面圣");
        Assert.Equal(("您每年仅可面圣一次！", 7), (Popup, Player.白银));
        Assert.Contains("我的军功值:100", Game.TopText);
    }
}
