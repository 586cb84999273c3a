using System.Runtime.InteropServices;

namespace SeasideSoup.Desktop;

/// <summary>The C library's heap, where the pixels of every picture live.</summary>
internal static partial class NativeHeap
{
    private const int MappingThreshold = -3, MostArenas = -8;

    /// <summary>Left alone, glibc keeps freed pictures for reuse in a heap for each thread, which doubles the game's memory.</summary>
    public static void GiveBackLargeBlocks() => OnGlibc(() =>
    {
        SetOption(MappingThreshold, 256 << 10);
        SetOption(MostArenas, 2);
    });

    /// <summary>
    /// Returns the free pages inside the heaps. glibc only shrinks a heap from its top, so what a scene freed below a block that is
    /// still in use would otherwise stay with the process.
    /// </summary>
    public static void GiveBackFreePages() => OnGlibc(() => Trim(0));

    private static void OnGlibc(Action call)
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            call();
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, with habits of its own.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
