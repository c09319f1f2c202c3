using System.Runtime.InteropServices;

namespace Lavo.Desktop;

/// <summary>How the C library hands out the memory that pictures take.</summary>
internal static partial class NativeMemory
{
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    /// <summary>
    /// The heaps that the C library keeps for threads that allocate at once. Each thread of the pool that makes pictures
    /// side by side would otherwise get one of its own, and keep its free pages.
    /// </summary>
    private const int Arenas = 2;

    /// <summary>
    /// Has every block of pixels larger than this come straight from the system and go back to it when freed. Left to
    /// itself, the C library raises that size to the largest block freed so far, so that after the first large picture
    /// those that follow are carved out of a heap that cannot shrink, and memory let go of is never returned.
    /// </summary>
    private const int DirectAbove = 128 * 1024;

    /// <summary>Keeps the C library's heaps from holding on to pictures that are gone. Call it before other threads start.</summary>
    public static void SetUp()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = mallopt(MmapThreshold, DirectAbove);
            _ = mallopt(ArenaMax, Arenas);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which has no such settings.
        }
    }

    /// <summary>How often the free pages inside the C library's heaps are handed back.</summary>
    private static readonly TimeSpan TrimInterval = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Hands back, every few seconds and on a thread of its own, the free pages between the blocks still in use: the game
    /// lets go of pictures as screens close, and the pages they leave would otherwise stay with the process. None where the
    /// C library has no such call.
    /// </summary>
    public static IDisposable? TrimRegularly()
    {
        if (!OperatingSystem.IsLinux())
            return null;

        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }

        return new Timer(static _ => _ = malloc_trim(0), null, TrimInterval, TrimInterval);
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
