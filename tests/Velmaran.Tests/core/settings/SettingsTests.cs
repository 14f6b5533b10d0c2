/*
 * Checks the settings panel: volume, automatic save, the length of a turn and the way back to the
 * start screen, and also the limits applied at the end of a day. The constructor opens the panel,
 * so tests that play turns close it first. Settings holds the players and the turn length, while
 * Saves holds the slot and the switch for saving.
 */
namespace Velmaran.Tests;

public class SettingsTests : GameTest
{
    public SettingsTests() => Game.Press("设置");

    static XitongManager Settings => XitongManager.Instance;

    static CunDangManager Saves => CunDangManager.Instance;

    [Fact]
    public void A_slider_is_heard_while_it_is_still_held()
    {
        var sliders = Game.Top.Tree().OfType<Slider>().ToList();
        var input = Game.Stage.Input;

        // The pointer is not released before the checks, so the volume must follow at once; the
        // middle of the bar means 0.5 for both effect players, and the music stays as it was.
        input.PointerDown(sliders[1].Bounds.Center);

        Assert.Equal(0.5, Settings.音效播放器.Volume, 2);
        Assert.Equal(0.5, SoundManager.Instance.副音效播放器.Volume, 2);
        Assert.Equal(sliders[0].Value, Settings.音乐播放器.Volume);

        input.PointerUp(sliders[1].Bounds.Center);
        // Just inside the left edge the music must already be fully off, not merely quiet.
        input.PointerDown(sliders[0].Bounds.Center with { X = sliders[0].Bounds.X + 1 });

        Assert.Equal(0, Settings.音乐播放器.Volume);
    }

    [Fact]
    public void The_automatic_save_writes_each_day_until_it_is_switched_off()
    {
        Game.Press("自动存档");
        Assert.Equal(["开启自动存档成功！"], Game.Popups);
        Game.CloseAll();
        Game.EndTurns(1);
        Game.Press("设置", "自动存档", "关闭");
        Game.EndTurns(1);

        // Day 2 was saved and day 3 was not, as saving had been switched off between the two
        // turns, so the load leads back to day 2.
        Saves.读取存档(1);

        Assert.Equal(2, Today.日);
    }

    [Fact]
    public void The_automatic_save_refuses_an_emperor_and_warns_without_a_slot()
    {
        Player.身份序号 = Status.Emperor;
        Game.Press("自动存档");
        Assert.Equal(("皇帝无法使用自动存档！", false), (Popup, Saves.自动存档状态));

        Player.身份序号 = Status.Commoner;
        // Without a slot the switch still goes on, and a second message asks for a save by hand.
        Saves.设置档号(CunDangManager.NoSlot);
        Game.Press("自动存档");

        Assert.Equal(["开启自动存档成功！", "尚未选择存档位，请先手动存档！"], Game.Popups);
    }

    [Fact]
    public void Ten_day_turns_need_the_right_to_them()
    {
        Game.Press("调整进程");
        Assert.Equal("您未获得调整权限！", Popup);

        Game.Confirm("获取权限");
        // The right comes only after the advertisement, and asking again must say that it is
        // already held.
        Game.WatchAd();
        Game.Press("获取权限");
        Assert.Equal("您已获得进程调整权限！", Popup);
        Game.Press("调整进程");
        Assert.Contains("每回合进程：旬", Game.TopText);
        // One turn now takes ten days, from day 1 to day 11.
        Game.Press("关闭", "完成回合");

        Assert.Equal(11, Today.日);
    }

    [Fact]
    public void Leaving_shows_an_ad_over_the_start_screen()
    {
        Game.Confirm("返回主界面");
        Assert.Equal(Level.Ad, Game.Top.Level);

        // Closing the advertisement must leave the start screen alone, with no layer of the game
        // beneath.
        Game.Press("关闭");

        Assert.Equal([UI.开始界面], Game.Stage.Layers);
    }

    [Fact]
    public void The_days_end_brings_cities_and_purse_back_into_range()
    {
        // The values lie just or far outside their ranges on either side; 商业 is cut at 300, where
        // stability and 民心 end at 100.
        var city = Cities[^1];
        (city.稳定, city.军心, city.民心, city.农业, city.商业) = (101, -1, 500, -5, 301);
        // One purse is at the largest long and the other just one above the limit of
        // 90000000000000000; both must end exactly on it without wrapping.
        Prepared.Rich(long.MaxValue, 90_000_000_000_000_001);

        Game.Press("关闭", "完成回合");

        Assert.Equal((100, 0, 100, 0, 300), (city.稳定, city.军心, city.民心, city.农业, city.商业));
        Assert.Equal((90_000_000_000_000_000, 90_000_000_000_000_000), (Player.铜钱, Player.白银));
    }
}
