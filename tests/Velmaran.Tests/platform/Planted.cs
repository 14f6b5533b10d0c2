/*
 * Creates one obstacle, picked by its description in the test data, at a path the storage code is
 * about to use. Missing parent folders are made first, and the outside paths serve as link targets
 * that callers check afterwards.
 */
namespace Velmaran.Tests;

/// <summary>What an unlucky data folder may hold at the name of a file the game writes.</summary>
static class Planted
{
    public static void At(string path, string fixture, string outsideFile, string outsideFolder)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (fixture)
        {
            case "an old draft":
                File.WriteAllBytes(path, [7, 7, 7]);
                break;
            case "a link to a file outside":
                File.CreateSymbolicLink(path, outsideFile);
                break;
            case "a link to a folder outside":
                Directory.CreateSymbolicLink(path, outsideFolder);
                break;
            case "a link to nowhere":
                File.CreateSymbolicLink(path, Path.Combine(outsideFolder, "nothing"));
                break;
            case "a link to a device":
                // Reading this device yields zeros without end, so a read that followed the link
                // and had no limit would not finish.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a pipe":
                // The pipe comes from the Unix command, and waiting for it to exit ensures the
                // pipe exists before the test goes on.
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", path))
                    mkfifo.WaitForExit();
                break;
            case "a huge file":
                // Setting the length gives 209,715,200 bytes without writing them out one by one.
                using (var huge = File.Create(path))
                    huge.SetLength(200 << 20);
                break;
            // Catches both folder descriptions, and also a misspelt one, which would quietly plant
            // a folder.
            default:
                Directory.CreateDirectory(path);
                break;
        }
    }
}
