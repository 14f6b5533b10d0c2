/*
 * Exercises the save folder against a real temporary directory, made afresh for each test and
 * deleted by Dispose. A write goes through a draft named after the slot with .tmp added, which
 * then takes the slot's place. The tests therefore put obstacles at both names and check the
 * result, the leftovers and whatever lies outside Config.
 */
namespace Velmaran.Tests;

public sealed class DataFolderTests : IDisposable
{
    readonly DataFolder folder = new(Directory.CreateTempSubdirectory("velmaran-").FullName);

    string Config => Path.Combine(folder.Root, "Config");

    public void Dispose() => Directory.Delete(folder.Root, recursive: true);

    [Fact]
    public void A_file_is_written_replaced_and_deleted_without_leftovers()
    {
        Assert.Null(folder.TryRead("save_1"));
        // Deleting a slot that does not exist counts as success, since the slot is empty
        // afterwards either way.
        Assert.True(folder.TryDelete("save_1"));

        Assert.True(folder.TryWrite("save_1", [1, 2, 3]));
        Assert.True(folder.TryWrite("save_1", [4]));
        Assert.True(folder.Exists("save_1"));
        Assert.Equal([4], folder.TryRead("save_1"));

        Assert.True(folder.TryDelete("save_1"));
        Assert.Empty(Directory.GetFileSystemEntries(Config));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file()
    {
        folder.TryWrite("save_1", [1]);
        // A folder with something in it blocks the draft's name and is not cleared away. The write
        // fails before it reaches the slot, so both the old save and the folder's content survive.
        var kept = Path.Combine(Config, "save_1.tmp", "kept");
        Directory.CreateDirectory(Path.GetDirectoryName(kept)!);
        File.WriteAllBytes(kept, [9]);

        Assert.False(folder.TryWrite("save_1", [2]));
        Assert.Equal([1], folder.TryRead("save_1"));
        Assert.Equal([9], File.ReadAllBytes(kept));
    }

    [Theory]
    [InlineData("save_1.tmp", "an old draft")]
    [InlineData("save_1.tmp", "a link to a file outside")]
    [InlineData("save_1.tmp", "a link to a folder outside")]
    [InlineData("save_1.tmp", "a link to nowhere")]
    [InlineData("save_1.tmp", "a pipe")]
    [InlineData("save_1.tmp", "an empty folder")]
    [InlineData("save_1", "a link to a file outside")]
    [InlineData("save_1", "a pipe")]
    public async Task Whatever_stands_in_the_way_is_replaced_and_nothing_outside_is_written(string name, string fixture)
    {
        // These stand beside Config, inside the same temporary root, so that a followed link would
        // change something the test can see and Dispose still removes.
        var (outsideFile, outsideFolder) = (Path.Combine(folder.Root, "outside"), Path.Combine(folder.Root, "outside_folder"));
        File.WriteAllBytes(outsideFile, [9]);
        Directory.CreateDirectory(outsideFolder);
        Planted.At(Path.Combine(Config, name), fixture, outsideFile, outsideFolder);

        // More than a pipe holds, so that a write into one would wait for a reader for ever.
        var save = Enumerable.Range(0, 1 << 17).Select(i => (byte)i).ToArray();
        // The write runs on another thread with a time limit, so a blocked one fails the test
        // instead of hanging the run.
        Assert.True(await Task.Run(() => folder.TryWrite("save_1", save)).WaitAsync(TimeSpan.FromSeconds(10)));

        var slot = new FileInfo(Path.Combine(Config, "save_1"));
        // The slot must now be an ordinary file of its own, not a link through which the bytes
        // went elsewhere.
        Assert.Equal((FileAttributes.Normal, null), (slot.Attributes, slot.LinkTarget));
        Assert.Equal(save, folder.TryRead("save_1"));
        Assert.Equal(["save_1"], Directory.GetFileSystemEntries(Config).Select(Path.GetFileName));
        Assert.Equal([9], File.ReadAllBytes(outsideFile));
        Assert.Empty(Directory.GetFileSystemEntries(outsideFolder));
    }

    [Fact]
    public void A_name_that_cannot_be_used_fails_quietly()
    {
        // Here the folder has the slot's own name. Unlike an empty folder at the draft's name, it
        // is left standing, and the last check shows that the failed write leaves no draft behind.
        Directory.CreateDirectory(Path.Combine(Config, "save_1"));

        Assert.False(folder.TryWrite("save_1", [1]));
        Assert.Null(folder.TryRead("save_1"));
        Assert.False(folder.TryDelete("save_1"));
        Assert.Empty(Directory.GetFiles(Config));
    }
}
