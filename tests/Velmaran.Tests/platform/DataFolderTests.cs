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
        Directory.CreateDirectory(Path.Combine(Config, "save_1.tmp"));

        Assert.False(folder.TryWrite("save_1", [2]));
        Assert.Equal([1], folder.TryRead("save_1"));
    }

    [Fact]
    public void A_name_that_cannot_be_used_fails_quietly()
    {
        Directory.CreateDirectory(Path.Combine(Config, "save_1"));

        Assert.False(folder.TryWrite("save_1", [1]));
        Assert.Null(folder.TryRead("save_1"));
        Assert.False(folder.TryDelete("save_1"));
        Assert.Empty(Directory.GetFiles(Config));
    }
}
