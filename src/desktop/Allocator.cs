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

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
