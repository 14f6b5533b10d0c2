namespace Velmaran.Game;

/// <summary>The game's files, kept in the Config folder under the root. A failing disk is reported, never thrown.</summary>
public sealed class DataFolder(string root)
{
    public string Root => root;

    public string Folder => Path.Combine(root, "Config");

    /// <summary>
    /// The largest file that is read. The largest is a save: a late game of 2,000 officials, 500 kin and 5,000 records
    /// takes 1.3 MB, and 2.5 MB with every name as long as its input allows. The limit is 25 and 13 times as much: room for
    /// a far longer life, and still quick to read.
    /// </summary>
    public const int LargestFile = 32 << 20;

    /// <summary>True when anything is in the file's place, even a folder or a link to nowhere.</summary>
    public bool Exists(string name) => Path.Exists(PathOf(name));

    /// <summary>The file's bytes, or null when it is missing, empty, larger than <see cref="LargestFile"/> or cannot be read.</summary>
    public byte[]? TryRead(string name)
    {
        try
        {
            // A pipe, a device or a socket has no length, so it is turned away before it is opened: opening a pipe waits
            // for a writer, and a device may never end.
            if (Target(PathOf(name)) is not { Exists: true, Length: > 0 and <= LargestFile } target)
                return null;

            using var file = new FileStream(target.FullName, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            var bytes = new byte[target.Length];
            var read = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);

            // One that changed while it was read is as good as damaged.
            return read == bytes.Length && file.ReadByte() == -1 ? bytes : null;
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            return null;
        }
    }

    /// <summary>
    /// Replaces the file whole or not at all: after a failure, or a power cut, the old one is still there. The draft is
    /// always a new file of its own, so nothing that stood at its name, not even a link, is ever written through.
    /// </summary>
    public bool TryWrite(string name, ReadOnlySpan<byte> content)
    {
        var draft = name + ".tmp";
        try
        {
            Directory.CreateDirectory(Folder);
            Clear(PathOf(draft));
            using (var file = new FileStream(PathOf(draft), FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }
            File.Move(PathOf(draft), PathOf(name), overwrite: true);
            return true;
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            TryDelete(draft);
            return false;
        }
    }

    /// <summary>True when the file is gone afterwards, even if it never existed.</summary>
    public bool TryDelete(string name)
    {
        try
        {
            File.Delete(PathOf(name));
            return true;
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            return error is DirectoryNotFoundException;
        }
    }

    string PathOf(string name) => Path.Combine(Folder, name);

    /// <summary>
    /// Removes whatever stands at the path without following it: a link goes and what it leads to stays, and a folder goes
    /// only when it is empty, as a folder with anything in it was not left by the game.
    /// </summary>
    static void Clear(string path)
    {
        var attributes = new FileInfo(path).Attributes;
        if (attributes != (FileAttributes)(-1) && attributes.HasFlag(FileAttributes.Directory))
            Directory.Delete(path);
        else
            File.Delete(path);
    }

    /// <summary>The file itself, or the one that a link leads to in the end. A folder is never an existing file.</summary>
    static FileInfo? Target(string path)
    {
        var entry = new FileInfo(path);
        return entry.LinkTarget is null ? entry : entry.ResolveLinkTarget(returnFinalTarget: true) as FileInfo;
    }

    static bool IsDiskFailure(Exception error) => error is IOException or UnauthorizedAccessException;
}
