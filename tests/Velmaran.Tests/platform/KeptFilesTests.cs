/*
 * Tests the store for startup files, which keeps small named files in one folder and treats a
 * missing or unsuitable one as nothing kept. Writing has two steps that can also be used apart:
 * NewDraft makes a separate file, and TryPlace moves it to the final name. The gap between them
 * lets another writer fill the draft, and lets these tests plant something at the name in the
 * meantime.
 */
namespace Velmaran.Tests;

public sealed class KeptFilesTests : IDisposable
{
    /// <summary>
    /// The reading limit in bytes, 1 MiB; the planted huge file is far above it.
    /// </summary>
    const int Largest = 1 << 20;

    readonly string root = Directory.CreateTempSubdirectory("velmaran-").FullName;
    readonly KeptFiles kept;

    /// <summary>
    /// The store gets a subfolder of the temporary root, which leaves room beside it for the
    /// outside file and folder that must stay untouched.
    /// </summary>
    public KeptFilesTests() => kept = new(Path.Combine(root, "Velmaran"));

    string KeptPath => Path.Combine(kept.Folder, "startup.glyphs");

    string OutsideFile => Path.Combine(root, "outside");

    string OutsideFolder => Path.Combine(root, "outside_folder");

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void A_file_is_kept_read_back_and_replaced_without_leftovers()
    {
        Assert.Null(kept.TryRead("startup.glyphs", Largest));
        Assert.True(kept.TryWrite("startup.glyphs", [1, 2, 3]));
        Assert.True(kept.TryWrite("startup.glyphs", [4]));

        Assert.Equal([4], kept.TryRead("startup.glyphs", Largest));
        // The kept file is one byte long, so a limit of zero is exceeded and it reads as absent.
        Assert.Null(kept.TryRead("startup.glyphs", largest: 0));
        Assert.Equal(["startup.glyphs"], Directory.GetFileSystemEntries(kept.Folder).Select(Path.GetFileName));
    }

    [Fact]
    public void A_draft_written_elsewhere_takes_the_files_place_and_an_empty_one_does_not()
    {
        kept.TryWrite("startup.profile", [1]);

        // An empty draft looks like a writer that produced nothing, so placing it fails and the
        // earlier content stays.
        var draft = kept.NewDraft("startup.profile", [])!;
        Assert.False(kept.TryPlace(draft, "startup.profile"));
        Assert.Equal([1], kept.TryRead("startup.profile", Largest));

        // The draft is a path that others may write to. Appending the text 3 adds its character
        // code, so the placed file holds the bytes 2 and 51.
        draft = kept.NewDraft("startup.profile", [2])!;
        File.AppendAllText(draft, "3");
        Assert.True(kept.TryPlace(draft, "startup.profile"));
        Assert.Equal([2, (byte)'3'], kept.TryRead("startup.profile", Largest));
        // One entry remains, so the draft refused earlier was removed as well.
        Assert.Single(Directory.GetFileSystemEntries(kept.Folder));
    }

    [Fact]
    public void The_drafts_of_a_launch_that_did_not_end_are_cleared()
    {
        // Two drafts for the same name can exist side by side, and clearing has to find both
        // without touching the other kept file.
        kept.NewDraft("startup.profile", [1]);
        kept.NewDraft("startup.profile", [2]);
        kept.TryWrite("startup.glyphs", [3]);

        kept.ClearDrafts("startup.profile");

        Assert.Equal(["startup.glyphs"], Directory.GetFileSystemEntries(kept.Folder).Select(Path.GetFileName));
    }

    /// <summary>
    /// The flag sets the moment of planting: false puts the obstacle there before the first read,
    /// true puts it between making the draft and placing it.
    /// </summary>
    [Theory]
    [InlineData("a link to a file outside", false)]
    [InlineData("a link to a folder outside", false)]
    [InlineData("a link to nowhere", false)]
    [InlineData("a link to a device", false)]
    [InlineData("a pipe", false)]
    [InlineData("a folder", false)]
    [InlineData("a huge file", true)]
    [InlineData("a link to a file outside", true)]
    [InlineData("a link to a device", true)]
    [InlineData("a pipe", true)]
    [InlineData("a folder", true)]
    public async Task Whatever_is_planted_at_the_name_is_neither_followed_nor_waited_on(string fixture, bool whileRunning)
    {
        File.WriteAllBytes(OutsideFile, [9]);
        Directory.CreateDirectory(OutsideFolder);
        if (!whileRunning)
            Plant(fixture);

        // Each step within a time that a pipe or a device read to its end would far exceed.
        var read = await Task.Run(() => kept.TryRead("startup.glyphs", Largest)).WaitAsync(TimeSpan.FromSeconds(10));
        var draft = kept.NewDraft("startup.glyphs", [1, 2, 3])!;
        if (whileRunning)
            Plant(fixture);
        var placed = await Task.Run(() => kept.TryPlace(draft, "startup.glyphs")).WaitAsync(TimeSpan.FromSeconds(10));

        // Null has two causes here: an obstacle planted early is not read, and otherwise nothing
        // has been kept yet.
        Assert.Null(read);
        // The draft is gone in every case, either because it became the kept file or because the
        // refusal removed it.
        Assert.False(File.Exists(draft));
        Assert.Equal([9], File.ReadAllBytes(OutsideFile));
        Assert.Empty(Directory.GetFileSystemEntries(OutsideFolder));
        // A huge file is as good as damaged, and is replaced; anything else is not the game's, and stays.
        if (fixture == "a huge file")
            Assert.True(placed && kept.TryRead("startup.glyphs", Largest) is [1, 2, 3]);
        else
            Assert.True(!placed && Path.Exists(KeptPath));
    }

    void Plant(string fixture) => Planted.At(KeptPath, fixture, OutsideFile, OutsideFolder);
}
