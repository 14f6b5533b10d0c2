using System.Runtime.InteropServices;

namespace Velmaran.Widgets;

/// <summary>The C library's allocator, where it can be tuned.</summary>
public static partial class Allocator
{
    const int MmapThreshold = -3;
    const int LargeBlock = 1 << 20;

    /// <summary>
    /// Makes large blocks go back to the system as soon as they are freed. Left to itself, glibc raises its threshold to
    /// the largest block freed so far, and then keeps such blocks: every picture as large as the window that was ever
    /// painted would stay resident, tens of megabytes on a large screen.
    /// </summary>
    /// <returns>Whether the allocator took the setting.</returns>
    public static bool GiveBackLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return false;
        try
        {
            return mallopt(MmapThreshold, LargeBlock) == 1;
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with ways of its own.
            return false;
        }
    }

    /// <summary>
    /// Gives the system back the pages that the C heap holds free, as after panels were built and let go. It walks the
    /// heap, so it is for when the game waits for the player.
    /// </summary>
    public static void GiveBackFreePages()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with ways of its own.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int parameter, int value);
}
