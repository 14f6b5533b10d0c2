/*
 * Checks the save slots through the game's own panels and through the files beneath them. The
 * fixture's game already has a save in slot 1, which several tests expect to stay as it is, and a
 * slot's draft is written as save_N.tmp before it becomes save_N. Obstacles are put at those names
 * to see that a failure is reported, that nothing is lost and that the game does not hang. 操作档号
 * tells which slot the game now belongs to and may change only on success.
 */
namespace Velmaran.Tests;

public class SaveSlotTests : GameTest
{
    const string Damaged = "存档已损坏，无法读取！";

    static CunDangManager Saves => CunDangManager.Instance;

    DataFolder Folder => Game.Scene.Platform.Data;

    [Fact]
    public void A_slot_brings_back_the_game_as_it_was_saved()
    {
        Game.EndTurns(12);
        Game.Press("存档", "存档3");
        var saved = Snapshot();
        // Three more turns make the running game differ from the saved one, so a load that did
        // nothing would be noticed.
        Game.EndTurns(3);

        // The empty slot must be refused with the list still open, since the next press picks slot
        // 3 from it.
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

        // With no slot chosen, saving by hand asks for one, while the automatic save and the
        // deletion must leave the files alone; the last check makes sure that no slot number 0 is
        // used instead.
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
        // A folder with something in it stands where the draft belongs: it cannot be opened as a
        // file, nor deleted as an empty folder.
        var kept = Path.Combine(Folder.Folder, "save_1.tmp", "kept");
        Directory.CreateDirectory(Path.GetDirectoryName(kept)!);
        File.WriteAllBytes(kept, [9]);
        Saves.自动存档状态 = true;

        Game.Press("完成回合");
        // The day has moved on to 2, so a failed automatic save does not stop the turn.
        Assert.Equal(("存档保存失败！", 2), (Popup, Today.日));
        Game.Press("存档", "存档1");

        Assert.Equal(("存档保存失败！", Level.Panel), (Popup, Game.Top.Level));
        Assert.Equal(earlier, Folder.TryRead("save_1"));
        Assert.Equal([9], File.ReadAllBytes(kept));
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a link to a file outside")]
    public async Task A_save_never_writes_through_what_stands_at_its_drafts_name(string fixture)
    {
        // The file outside shows whether the save went through the link: its single byte must
        // still be there at the end.
        var (draft, outside) = (Path.Combine(Folder.Folder, "save_3.tmp"), Path.Combine(Folder.Root, "outside"));
        File.WriteAllBytes(outside, [9]);
        if (fixture == "a pipe")
        {
            // The test runs the system's mkfifo to make the pipe and so needs a Unix-like
            // platform.
            using var mkfifo = System.Diagnostics.Process.Start("mkfifo", draft);
            mkfifo.WaitForExit();
        }
        else
        {
            File.CreateSymbolicLink(draft, outside);
        }
        var saved = Snapshot();

        // A new life's save fits in a pipe, so one written into it would seem saved and be lost; a longer one would keep the
        // game waiting for ever.
        await Task.Run(() => Game.Press("存档", "存档3")).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Equal((3, false), (Saves.操作档号, Path.Exists(draft)));
        // A draft link that was merely renamed would make the slot itself a link; a null target
        // rules that out.
        Assert.Null(new FileInfo(Path.Combine(Folder.Folder, "save_3")).LinkTarget);
        Assert.Equal(saved, Folder.TryRead("save_3"));
        Assert.Equal([9], File.ReadAllBytes(outside));
    }

    [Fact]
    public void A_damaged_slot_changes_nothing()
    {
        var before = Snapshot();
        // Only the first 5000 bytes are written, so the slot holds the beginning of a real save.
        Folder.TryWrite("save_2", before.AsSpan(0, 5000));

        Load("存档2");

        Assert.Equal((Damaged, 1), (Popup, Saves.操作档号));
        Assert.Equal(before, Snapshot());
        // The damaged file must keep its length, as refusing it may not overwrite or remove it.
        Assert.Equal(5000, Folder.TryRead("save_2")!.Length);
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a link to an endless device")]
    [InlineData("a folder")]
    [InlineData("a file larger than any save")]
    public async Task A_slot_that_is_no_save_is_listed_and_refused_at_once_and_left_alone(string fixture)
    {
        var slot = Path.Combine(Folder.Folder, "save_2");
        switch (fixture)
        {
            case "a pipe":
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", slot))
                    mkfifo.WaitForExit();
                break;
            case "a link to an endless device":
                File.CreateSymbolicLink(slot, "/dev/zero");
                break;
            case "a folder":
                Directory.CreateDirectory(slot);
                break;
            default:
                // One byte over the limit is enough; setting the length gives the size without the
                // test writing the content.
                using (var file = File.Create(slot))
                    file.SetLength(DataFolder.LargestFile + 1);
                break;
        }
        var (before, entry) = (Snapshot(), Entry(slot));
        // The count covers the whole process and is compared below with a bound of 16 << 20, that
        // is 16777216 bytes, so reading the endless device or the large file into memory would
        // show.
        var allocated = GC.GetTotalAllocatedBytes(precise: true);

        // A pipe would keep the game waiting for a writer, so the game is played where it can be given up on.
        var listedAndLoaded = Task.Run(() =>
        {
            Game.Press("存档");
            var saving = Game.TopText;
            Game.Press("关闭");
            Load("存档2");
            return (saving, loading: Game.TopText);
        });

        var (saving, loading) = await listedAndLoaded.WaitAsync(TimeSpan.FromSeconds(10));
        // Both lists must show the slot as taken, even though it cannot be loaded.
        Assert.All([saving, loading], list => Assert.Contains("存档2\n已有存档", list));
        Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - allocated, 0, 16 << 20);
        Assert.Equal((Damaged, 1), (Popup, Saves.操作档号));
        Assert.Equal(before, Snapshot());
        Assert.Equal(entry, Entry(slot));
    }

    /// <summary>
    /// The longest name is accepted and one character more is refused, in the player's name as well
    /// as in those of relatives, officials, countries and titles.
    /// </summary>
    [Theory]
    [InlineData("姓名", Names.Longest, "存档读取成功！")]
    [InlineData("姓名", Names.Longest + 1, Damaged)]
    [InlineData("名称", Names.Longest + 1, Damaged)]
    [InlineData("官员", Names.Longest + 1, Damaged)]
    [InlineData("国号", Names.Longest + 1, Damaged)]
    [InlineData("封号", Names.Longest + 1, Damaged)]
    public void A_save_is_damaged_by_a_name_that_no_input_could_give(string field, int length, string answer)
    {
        // Characters beyond the first plane count once, as an input counts them.
        var name = string.Concat(Enumerable.Repeat("𠮷", length));
        var save = SaveFormat.Read(Snapshot())!;
        switch (field)
        {
            case "姓名":
                save.players[0].姓名 = name;
                break;
            case "名称":
                save.家族成员列表[0].名称 = name;
                break;
            case "官员":
                save.官员列表.Add(new() { 序号 = 1, 姓名 = name });
                break;
            case "国号":
                save.国家列表[0].国号 = name;
                break;
            default:
                save.礼部册封列表.Add(new() { 序号 = 1, 爵位封号 = name });
                break;
        }
        Folder.TryWrite("save_2", SaveFormat.Write(save));

        Load("存档2");

        // A refused load keeps slot 1 as the current one; an accepted one moves to slot 2.
        Assert.Equal((answer, answer == Damaged ? 1 : 2), (Popup, Saves.操作档号));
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
        // The second round shows that loading an old save does not silence the warning for the
        // next load.
        Game.SaveAndLoad();

        Assert.Equal(warns, Game.TopText.Contains("不兼容的版本"));
    }

    [Fact]
    public void The_version_warning_is_not_lost_beneath_the_death_screen()
    {
        (Player.玩家版本信息, Player.待死亡状态) = ("1.0.7", true);

        Game.SaveAndLoad();
        // One press closes the death screen that lies on top; the warning must then come into
        // view.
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
        // Set directly, because the settings panel refuses to switch it on for an emperor.
        Saves.自动存档状态 = true;

        Game.Press("完成回合");

        Assert.False(Saves.自动存档状态);
        Assert.Contains("已为您关闭自动存档", Log);
        // The turn changed the game, so equal bytes prove that the day's end did not write the
        // slot.
        Assert.Equal(saved, Folder.TryRead("save_1"));
    }

    /// <summary>
    /// Goes through the start screen, as a player would; the slot list stays open when the load is
    /// refused.
    /// </summary>
    void Load(string slot)
    {
        UI.开始界面.Show();
        Game.Press("继续游戏", slot);
    }

    /// <summary>
    /// Exists is false for a folder, whose Length would throw, so a folder is described without it.
    /// The link target, the length and the exact write time reveal a replaced or rewritten entry.
    /// </summary>
    static string Entry(string path) =>
        new FileInfo(path) is var entry && entry.Exists
            ? $"{entry.Attributes} {entry.LinkTarget} {entry.Length} {entry.LastWriteTimeUtc:O}"
            : $"{entry.Attributes} {Directory.Exists(path)} {entry.LastWriteTimeUtc:O}";
}
