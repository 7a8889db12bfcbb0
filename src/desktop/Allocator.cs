using System.Runtime.InteropServices;

namespace Coldbloom.Desktop;

/// <summary>Tunes the C library's allocator, which the decoded pictures come from.</summary>
static partial class Allocator
{
    const int MapThresholdOption = -3, LargeBlockBytes = 2 << 20;

    /// <summary>Left to itself, glibc keeps freed pictures in a pool for each thread that ever decoded one.</summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl"))
        {
            SetOption(MapThresholdOption, LargeBlockBytes);
        }
    }

    /// <summary>
    /// Hands back to the system the pages that freed pixels and other leftovers of the last scene leave empty in every pool, on
    /// a thread of its own, for it takes a few milliseconds. Over a session of loads they came to tens of megabytes.
    /// </summary>
    public static void ReturnFreed()
    {
        if (OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl")) Task.Run(static () => Trim(0));
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
