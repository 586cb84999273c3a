using System.Runtime.InteropServices;

namespace SeasideSoup.Desktop;

/// <summary>The C library's heap, where the pixels of every picture live.</summary>
internal static partial class NativeHeap
{
    private const int MappingThreshold = -3, MostArenas = -8;

    /// <summary>Left alone, glibc keeps freed pictures for reuse in a heap for each thread, which doubles the game's memory.</summary>
    public static void GiveBackLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            SetOption(MappingThreshold, 256 << 10);
            SetOption(MostArenas, 2);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, with habits of its own.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
