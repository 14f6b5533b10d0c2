namespace Velmaran.Game;

/// <summary>The game's files, kept in the Config folder under the root. A failing disk is reported, never thrown.</summary>
public sealed class DataFolder(string root)
{
    public string Root => root;

    public string Folder => Path.Combine(root, "Config");

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The file's bytes, or null when it is missing or cannot be read.</summary>
    public byte[]? TryRead(string name)
    {
        try
        {
            return File.ReadAllBytes(PathOf(name));
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            return null;
        }
    }

    /// <summary>Replaces the file whole or not at all: after a failure, or a power cut, the old one is still there.</summary>
    public bool TryWrite(string name, ReadOnlySpan<byte> content)
    {
        var draft = name + ".tmp";
        try
        {
            Directory.CreateDirectory(Folder);
            using (var file = File.Create(PathOf(draft)))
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

    static bool IsDiskFailure(Exception error) => error is IOException or UnauthorizedAccessException;
}
