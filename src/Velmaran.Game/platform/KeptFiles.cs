namespace Velmaran.Game;

/// <summary>
/// What the program keeps beside the saves for its next start, as the lines of text it drew. A kept file is the game's
/// own only while it is a regular file with something in it: a link, a pipe, a device or a folder at its name is never
/// opened, and is left where it stands, so that the file is then not kept. Written files are drafts of the game's own,
/// renamed into place.
/// </summary>
public sealed class KeptFiles(string folder)
{
    public string Folder => folder;

    /// <summary>The file's bytes, or null when it is not the game's or is larger than <paramref name="largest"/>.</summary>
    public byte[]? TryRead(string name, int largest)
    {
        try
        {
            var entry = new FileInfo(PathOf(name));
            if (!IsOwn(entry) || entry.Length > largest)
                return null;

            using var file = new FileStream(entry.FullName, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            var bytes = new byte[entry.Length];
            var read = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);

            // One that changed while it was read is as good as damaged.
            return read == bytes.Length && file.ReadByte() == -1 ? bytes : null;
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            return null;
        }
    }

    /// <summary>Puts the content in the file's place, unless something not the game's stands there.</summary>
    public bool TryWrite(string name, ReadOnlySpan<byte> content) =>
        !content.IsEmpty && NewDraft(name, content) is { } draft && TryPlace(draft, name);

    /// <summary>
    /// A new file of the game's own holding the content, under a name that nobody can have planted anything at, to be
    /// written on and then put in the file's place by <see cref="TryPlace"/>; null when the folder cannot take it.
    /// </summary>
    public string? NewDraft(string name, ReadOnlySpan<byte> content)
    {
        var draft = PathOf($"{name}.{Path.GetRandomFileName()}.tmp");
        try
        {
            Directory.CreateDirectory(folder);
            using (var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }
            return draft;
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            Delete(draft);
            return null;
        }
    }

    /// <summary>
    /// Renames the draft over the file when the file is the game's or missing, and otherwise lets it go. A draft left
    /// empty is let go too: it holds nothing worth keeping.
    /// </summary>
    public bool TryPlace(string draft, string name)
    {
        try
        {
            var kept = new FileInfo(PathOf(name));
            if (IsOwn(new FileInfo(draft)) && (kept.Attributes == (FileAttributes)(-1) || IsOwn(kept)))
            {
                File.Move(draft, kept.FullName, overwrite: true);
                return true;
            }
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            // Kept or not, the draft does not outlive this.
        }

        Delete(draft);
        return false;
    }

    /// <summary>Lets go the drafts of the file that a launch which did not end left behind.</summary>
    public void ClearDrafts(string name)
    {
        try
        {
            foreach (var draft in Directory.EnumerateFiles(folder, $"{name}.*.tmp"))
                Delete(draft);
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            // They are small, and the next launch tries again.
        }
    }

    string PathOf(string name) => Path.Combine(folder, name);

    /// <summary>A regular file, not a link, with something in it: a pipe or a device shows no length.</summary>
    static bool IsOwn(FileInfo entry) =>
        entry.Attributes != (FileAttributes)(-1)
        && (entry.Attributes & (FileAttributes.Directory | FileAttributes.ReparsePoint)) == 0
        && entry.Length > 0;

    /// <summary>Removes the entry itself, never what a link leads to.</summary>
    static void Delete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            // A folder of someone else's, or a disk that fails: left as it is.
        }
    }

    static bool IsDiskFailure(Exception error) => error is IOException or UnauthorizedAccessException;
}
