namespace Velmaran.Tests;

public class SaveSlotTests : GameTest
{
    static CunDangManager Saves => CunDangManager.Instance;

    DataFolder Folder => Game.Scene.Platform.Data;

    [Fact]
    public void A_slot_brings_back_the_game_as_it_was_saved()
    {
        Game.EndTurns(12);
        Game.Press("存档", "存档3");
        var saved = Snapshot();
        Game.EndTurns(3);

        Load("存档2");
        Assert.Equal("该档位没有存档！", Popup);
        Game.Press("存档3");

        Assert.Equal(("存档读取成功！", 3), (Popup, Saves.操作档号));
        Assert.Equal(saved, Snapshot());
        Assert.Equal(saved, Folder.TryRead("save_3"));
    }

    [Fact]
    public void A_new_life_never_writes_or_deletes_the_slot_of_the_one_before()
    {
        var earlier = Folder.TryRead("save_1");
        UI.开始界面.Show();
        Game.Press("新游戏", "进入");
        Game.CloseAll();

        Saves.游戏中存档();
        Assert.Equal(CunDangManager.NoSlotChosen, Popup);
        Saves.游戏中自动存档();
        Saves.删除存档();

        Assert.Equal(earlier, Folder.TryRead("save_1"));
        Assert.False(Folder.Exists("save_0"));
    }

    [Fact]
    public void A_failing_write_is_reported_and_loses_nothing()
    {
        var earlier = Folder.TryRead("save_1");
        Directory.CreateDirectory(Path.Combine(Folder.Root, "Config", "save_1.tmp"));
        Saves.自动存档状态 = true;

        Game.Press("完成回合");
        Assert.Equal(("存档保存失败！", 2), (Popup, Today.日));
        Game.Press("存档", "存档1");

        Assert.Equal(("存档保存失败！", Level.Panel), (Popup, Game.Top.Level));
        Assert.Equal(earlier, Folder.TryRead("save_1"));
    }

    [Fact]
    public void A_damaged_slot_changes_nothing()
    {
        var before = Snapshot();
        Folder.TryWrite("save_2", before.AsSpan(0, 5000));

        Load("存档2");

        Assert.Equal(("存档已损坏，无法读取！", 1), (Popup, Saves.操作档号));
        Assert.Equal(before, Snapshot());
        Assert.Equal(5000, Folder.TryRead("save_2")!.Length);
    }

    [Theory]
    [InlineData("1.1.6", false)]
    [InlineData("1.1.2", false)]
    [InlineData("1.0.7", true)]
    [InlineData("1.1", true)]
    public void Only_an_incompatible_save_warns_and_it_warns_at_every_load(string version, bool warns)
    {
        Player.玩家版本信息 = version;

        Game.SaveAndLoad();
        Game.SaveAndLoad();

        Assert.Equal(warns, Game.TopText.Contains("不兼容的版本"));
    }

    [Fact]
    public void The_version_warning_is_not_lost_beneath_the_death_screen()
    {
        (Player.玩家版本信息, Player.待死亡状态) = ("1.0.7", true);

        Game.SaveAndLoad();
        Game.Press("关闭");

        Assert.Contains("不兼容的版本", Game.TopText);
    }

    [Fact]
    public void An_emperor_keeps_his_memorials_but_not_the_automatic_save()
    {
        Prepared.Emperor();
        State.奏章列表.Add(new() { 序号 = 1 });
        Saves.游戏中存档();
        Assert.Single(State.奏章列表);
        var saved = Folder.TryRead("save_1");
        Saves.自动存档状态 = true;

        Game.Press("完成回合");

        Assert.False(Saves.自动存档状态);
        Assert.Contains("已为您关闭自动存档", Log);
        Assert.Equal(saved, Folder.TryRead("save_1"));
    }

    void Load(string slot)
    {
        UI.开始界面.Show();
        Game.Press("继续游戏", slot);
    }
}
