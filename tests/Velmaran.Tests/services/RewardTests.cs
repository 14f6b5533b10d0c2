/*
 * Earns rewards by pressing through the screens that offer them, watching the video, and checking
 * the pop-up and the change in the player's state. Earn serves rewards the player asks for with a
 * button and confirms, Accept those that a panel offers. Where the amount is drawn by chance, the
 * test fixes the draw through Luck before accepting. One test walks through a whole year to find
 * the days on which gifts are offered.
 */
namespace Velmaran.Tests;

/// <summary>Each reward, earned by presses from its own screen.</summary>
public sealed class RewardTests : GameTest
{
    [Fact]
    public void The_dead_can_be_revived_and_play_on()
    {
        Die();
        Earn("复活", "您成功复活！");

        Assert.Equal((100, false, "沈砚起死回生！"), (Player.健康值, Player.待死亡状态, LastRecord));
        // A further turn shows that the death was really undone, as the death screen must not come
        // back.
        Game.Press("完成回合");
        Assert.False(OverManager.Instance.逝世界面.IsShown);
    }

    [Fact]
    public void The_biography_opens_over_the_death_screen()
    {
        Die();
        Earn("人生传记", "您正在查看您的人生传记！");

        Assert.Contains(LastRecord.Split("\r\n")[0], Game.TopText);
        Game.Press("关闭");
        Assert.Same(OverManager.Instance.逝世界面, Game.Top);
    }

    [Fact]
    public void The_right_to_long_turns_unlocks_the_switch()
    {
        Game.Press("设置");
        Earn("获取权限", "您成功获取该权限！");

        Game.Press("调整进程");
        Assert.Equal(TurnLength.TenDays, XitongManager.Instance.设置回合进程);
    }

    [Fact]
    public void A_first_title_can_be_made_hereditary()
    {
        Prepared.Official();
        Player.功勋值 = 200;
        Game.Press("官爵", "爵位晋升", "晋升");
        // The offer comes up by itself after the promotion, so it is accepted here and not asked
        // for.
        Accept("您的爵位现可世袭！");

        Assert.True(Player.爵位世袭);
        Game.Press("关闭");
        Assert.Contains("爵位性质:【世袭】", Game.TopText);
    }

    [Theory]
    [InlineData("免费回复健康", "您的健康值回复100点！", 120, 50)]
    [InlineData("免费回复心情", "您的心情值回复100点！", 30, 100)]
    public void The_market_restores_health_or_mood_up_to_its_cap(string remedy, string popup, int health, int mood)
    {
        (Player.健康值, Player.健康值上限, Player.心情值) = (30, 120, 50);
        Game.Press("集市");
        Game.PressIn("购买", remedy);
        Game.Press("确定");
        Game.WatchAd();

        // Both start below their caps: health 30 + 100 would be 130 and stops at 120, mood 50 +
        // 100 would be 150 and stops at 100. The other value must stay as it was.
        Assert.Equal((popup, health, mood), (Popup, Player.健康值, Player.心情值));
    }

    [Fact]
    public void Delegation_is_granted_switched_on()
    {
        Prepared.Official(grade: 16);
        Game.Press("官爵");
        Earn("任务代处理", "您成功开启任务代处理！");

        Assert.Contains("代处理权限:已拥有\n代处理状态:已开启", Game.TopText);
    }

    [Fact]
    public void Automatic_study_is_renewed_for_thirty_years()
    {
        Player.自动学习剩余天数 = 7;
        Game.Press("学业");
        Earn("续期", "您成功续期30年！");

        // The renewal adds to what is left: 7 + 30 * 365 = 10957 days.
        Assert.Contains("10957", Game.TopText);
    }

    [Theory]
    [InlineData(1500)]
    [InlineData(2099)]
    public void The_growth_gift_pays_copper_and_uses_up_an_offer(int copper)
    {
        Prepared.EveOf(1436, 5, 10);
        Game.Press("完成回合");
        // Read after the turn has ended, so that nothing the turn itself does to the purse is
        // counted as part of the gift.
        var purse = Player.铜钱;
        Luck.Next(copper);
        Accept("您领取了丰厚的成长礼包！");

        Assert.Equal((purse + copper, 49), (Player.铜钱, RewardManager.Instance.推送次数));
        Assert.EndsWith($"您获得了铜钱*{copper}文！", Log);
    }

    [Theory]
    [InlineData(2200, 430)]
    [InlineData(2679, 600)]
    public void The_new_year_gift_pays_the_player_copper_and_the_clan_grain(int copper, int grain)
    {
        Prepared.EveOf(1437, 1, 1);
        Game.Press("完成回合");
        var (purse, granary) = (Player.铜钱, Clan.粮食);
        // The draws are used in this order, copper first and then grain.
        Luck.Next(copper, grain);
        Accept("您领取了新年大礼包！");

        // Unlike the growth gift, this one leaves the count of offers at 50.
        Assert.Equal((purse + copper, granary + grain, 50), (Player.铜钱, Clan.粮食, RewardManager.Instance.推送次数));
        Assert.EndsWith($"您获得了铜钱*{copper}文，粮食*{grain}斤！", Log);
    }

    [Theory]
    [InlineData(1, "1-1 新年大礼包", "1-10 成长礼包", "5-10 成长礼包", "9-10 成长礼包")]
    [InlineData(0, "1-1 新年大礼包")]
    public void The_gifts_are_offered_on_their_days_and_a_refusal_uses_up_nothing(int offersLeft, params string[] expected)
    {
        RewardManager.Instance.推送次数 = offersLeft;
        List<string> offers = [];
        // Three growth gifts appear in the year although only one offer is left, which shows that
        // closing the panel costs nothing. With none left, the new year gift still comes.
        for (var date = new DateOnly(1437, 1, 1); date.Year == 1437; date = date.AddDays(1))
        {
            SetDate(date.Month, date.Day);
            RewardManager.Instance.判断推送广告();
            if (Game.Top is Panel offer)
                offers.Add($"{date.Month}-{date.Day} {offer.Title.Text}");
            // Closing everything is the refusal, and it also keeps today's panel from being
            // counted again tomorrow.
            Game.CloseAll();
        }

        Assert.Equal(expected, offers);
    }

    /// <summary>
    /// Health at zero takes effect when the turn ends; closing what comes up then leaves the death
    /// screen on top.
    /// </summary>
    void Die()
    {
        Player.健康值 = 0;
        Game.Press("完成回合", "关闭");
    }

    void Earn(string button, string popup)
    {
        Game.Confirm(button);
        Game.WatchAd();
        // Comparing the whole list, not just its last entry, also catches a reward that is
        // announced twice.
        Assert.Equal([popup], Game.Popups);
    }

    void Accept(string popup)
    {
        Game.Press("观看领取");
        Game.WatchAd();
        Assert.Equal([popup], Game.Popups);
        // The offer must be gone once it is paid, or it could be taken again.
        Assert.DoesNotContain("观看领取", Game.TopText);
    }
}
