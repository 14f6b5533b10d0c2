/*
 * Tests how a life ends and which ways lead on from the death screen. A death is brought about by
 * ending turns, through Game.Die, or by opening the screen directly when only the named cause
 * matters. The later tests then press a way out and look at the layers on the stage and at the
 * save slots, since leaving deletes a save and reviving must not write one.
 */
namespace Velmaran.Tests;

public class DeathTests : GameTest
{
    static Screen DeathScreen => OverManager.Instance.逝世界面;

    static bool IsSaved(int slot) => CunDangManager.Instance.存档文件是否存在(slot);

    [Fact]
    public void A_ten_day_turn_stops_on_the_day_that_health_runs_out()
    {
        XitongManager.Instance.设置回合进程 = TurnLength.TenDays;
        Prepared.EveOf(1436, 3, 8);
        (Player.健康值, Player.年龄, Clan.粮食) = (2, 30, 100);

        Game.EndTurns(1);
        // Asking for another turn must not move the date of a dead player.
        TimeManager.Instance.完成回合();

        Assert.Equal(10, Today.日);
        // The date moved three days, from the 7th to the 10th, but only two rations of 3 are gone:
        // the turn breaks off before the last one. Death from old age differs, as the next test
        // shows with its ration taken.
        Assert.Equal(100 - 2 * 3, Clan.粮食);
        Assert.Contains("沈砚于正统元年(公元1436年3月10日)逝世，终年30岁！\n逝世原因：健康值不足", Game.TopText);
    }

    [Fact]
    public void Old_age_lets_the_day_run_out_and_allows_no_revival()
    {
        Prepared.EveOf(1437, 1, 1);
        (Player.生命值, Clan.粮食) = (1, 100);

        Game.EndTurns(1);
        Game.Press("复活");

        Assert.Equal(97, Clan.粮食);
        Assert.Contains("寿命达到上限", Game.TopText);
        Assert.Equal("您的寿命已尽，无法复活！", Popup);
    }

    /// <summary>
    /// Causes are tested in a fixed order, so the first row names health although everything else
    /// is at zero too. Copper and silver are weighed together: 50 silver outweigh a debt of 400,000
    /// copper but not one of 500,000. If nothing holds, the cause stays empty.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0, 0, "健康值不足")]
    [InlineData(30, 0, 0, 0, 0, 0, "心情值不足")]
    [InlineData(30, 5, 5, 0, 0, 0, "国破【军心值为0】")]
    [InlineData(30, 5, 5, 50, 0, 0, "国破【财政崩溃】")]
    [InlineData(30, 5, 5, 50, -500_000, 50, "国破【财政崩溃】")]
    [InlineData(30, 5, 5, 50, -400_000, 50, "")]
    public void The_first_cause_that_holds_is_named(
        int health, int mood, int years, int morale, long copper, long silver, string cause)
    {
        (Player.健康值, Player.心情值, Player.生命值) = (health, mood, years);
        (Country.军心, Country.国库储钱, Country.国库储银) = (morale, copper, silver);

        OverManager.Instance.打开逝世界面();
        Game.CloseAll();

        Assert.Contains($"逝世原因：{cause}\n", Game.TopText);
    }

    /// <summary>
    /// The slot still holds the state written at death, so loading it undoes the revival and brings
    /// the death screen back.
    /// </summary>
    [Fact]
    public void A_revival_does_not_save_so_loading_finds_the_player_dead()
    {
        Game.Die();
        Game.Confirm("复活");
        Game.WatchAd();
        Assert.False(DeathScreen.IsShown);
        Assert.Equal(100, Player.健康值);

        UI.开始界面.Show();
        Game.Press("继续游戏", "存档1");
        Game.CloseAll();

        Assert.Same(DeathScreen, Game.Top);
    }

    [Fact]
    public void The_biography_opens_over_the_death_screen()
    {
        Game.Die();
        Game.Confirm("人生传记");
        Game.WatchAd();

        Assert.Contains("沈砚开始谱写", Game.TopText);
        Game.Press("关闭");
        Assert.Same(DeathScreen, Game.Top);
    }

    [Fact]
    public void A_fallen_dynasty_has_no_way_on()
    {
        Prepared.Emperor();
        Country.国库储银 = -1_000_000;
        Game.EndTurns(1);

        foreach (var way in new[] { "复活", "继承" })
        {
            Game.Press(way);
            Assert.Equal("您的国家已灭亡！", Popup);
            Assert.Same(DeathScreen, Game.Top);
        }
    }

    [Theory]
    [InlineData("删档并退出", "期待与您的下一次相见！")]
    [InlineData("结束", null)]
    public void Leaving_deletes_this_lifes_slot_and_no_other(string way, string? farewell)
    {
        // Saving to slot 3 makes it the slot of this life. Slot 1 already exists and has to
        // survive.
        Game.Press("存档", "存档3");
        Game.Die();

        Game.Confirm(way);

        Assert.Equal((true, false), (IsSaved(1), IsSaved(3)));
        Assert.Equal([UI.开始界面], Game.Stage.Layers);
        Assert.Equal(farewell, Popup);
    }

    [Fact]
    public void A_living_players_save_is_never_deleted()
    {
        Game.Die();
        Game.Press("结束");
        // The player is revived while the question is still open, so the deletion must look at the
        // death state again when it is confirmed.
        PlayerData.Instance.取消玩家死亡状态();

        Game.Press("确定");

        Assert.True(IsSaved(1));
    }
}
