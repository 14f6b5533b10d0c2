/*
 * Plays through the adverts as a player meets them, pressing buttons by caption and moving time on
 * with Game.Wait. The banner tests read its tip and the room it takes, while the video test
 * follows one offer through a skip, a restart and the payment. The last runs twice, the second
 * time with a mediation that has nothing ready, and expects the same outcome from both.
 */
namespace Velmaran.Tests;

/// <summary>The banner and the two cards, as a player meets them.</summary>
public sealed class LocalAdTests : GameTest
{
    [Fact]
    public void The_banner_changes_its_tip_with_the_month_and_never_wakes_a_waiting_game()
    {
        var tip = BannerTip();
        Assert.Contains(tip, TipTable.Rows);
        Game.Wait(5);
        Assert.Null(Game.Stage.NextWake);

        Prepared.EveOf(1436, 2, 1);
        Game.EndTurns(1);
        Assert.NotEqual(tip, BannerTip());
    }

    [Fact]
    public void The_banner_can_be_closed_over_a_panel_and_gives_its_room_back_for_good()
    {
        var screen = UI.游戏主界面;
        // The banner takes 44 of the 720 units of height, and after closing the screen must have
        // all 720, even in a reloaded game.
        Assert.Equal(720 - 44, screen.Bounds.Height);

        Game.Press("角色", "×", "关闭");
        Game.SaveAndLoad();
        Assert.Equal(720, screen.Bounds.Height);
    }

    [Fact]
    public void The_interstitial_covers_the_start_screen_until_it_is_closed()
    {
        Game.Press("设置", "返回主界面", "确定");
        Assert.Throws<PlaytestException>(() => Game.Press("新游戏"));
        Game.Strike(Key.Escape);
        Assert.Same(UI.开始界面, Game.Top);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_pays_once_at_its_end_and_nothing_when_skipped(bool throughFallback)
    {
        if (throughFallback)
        {
            Launch(adjust: platform => platform with { AdMediation = new ScriptedAds { Ready = false } });
            Game.NewLife();
        }

        EventManager.Instance.触发事件2();
        var before = Snapshot();
        Game.Press("观看领取");
        Game.Wait(2.5);
        // The video lasts 3 seconds, so 2.5 leave half a second, which the countdown rounds up to
        // 1.
        Assert.Contains("1秒后获得奖励", Game.TopText);
        Game.Press("跳过");

        // The skipped video's clock must not run on into the next one.
        Game.Press("观看领取");
        Assert.Contains("3秒后获得奖励", Game.TopText);
        Assert.Throws<PlaytestException>(() => Game.Press("观看领取"));
        Game.Wait(2.5);
        // By now 5 seconds of video have run in all, but only 2.5 of this one, so nothing may have
        // been paid yet.
        Assert.Equal(before, Snapshot());

        Game.Wait(60);
        Assert.Equal(["您领取了丰厚的成长礼包！"], Game.Popups);
        // One payment takes the count from 50 to 49, however long the game then waits.
        Assert.Equal(49, RewardManager.Instance.推送次数);
        Assert.Same(UI.游戏主界面, Game.Top);
        Assert.Null(Game.Stage.NextWake);
    }

    string BannerTip() => Game.Stage.Banner!.Tree().OfType<Label>().First().Text;
}
