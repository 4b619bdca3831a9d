using System.Runtime.InteropServices;

namespace Brightworks.Desktop;

/// <summary>
/// The C heap's settings on Linux (glibc's <c>mallopt</c>), made first thing at start, before the program's own threads
/// allocate. Elsewhere, or on another C library, nothing is done.
/// <list type="bullet">
/// <item>At most two arenas (<c>M_ARENA_MAX</c>, what <c>MALLOC_ARENA_MAX=2</c> sets): by default every thread that
/// allocates natively (the backend's database on the thread pool, the software rasterizer's threads) may get an arena
/// of its own, and each one keeps the memory it once held, so a long window session's resident memory kept growing.</item>
/// <item>Free memory at the heap's top is handed back only past <see cref="TrimThreshold"/>, and blocks from
/// <see cref="MmapThreshold"/> up are mapped on their own: a frame that redraws much of the window has the software
/// rasterizer's driver take a few megabytes more on the main thread for that frame and free them after it. With glibc's
/// own thresholds (128 KiB to begin with) the heap gave those pages back at once, and the next such frame took each one
/// again as a fresh page, 400–650 page faults in one frame, which made the frames that redraw the most the slowest of
/// all. A trim hands back all but a sliver of the free top, not what passes the threshold, so the threshold is set
/// well above what such a frame frees (at 4 MiB the frames that redraw the whole window still faulted; at 16 MiB none
/// did, for about 3 MiB more of resident C heap). Setting either threshold turns glibc's own raising of them off, so
/// both are set.</item>
/// </list>
/// </summary>
public static class CHeapSettings
{
    /// <summary>Free memory at the top of the heap kept rather than handed back to the system.</summary>
    public const int TrimThreshold = 16 << 20;

    /// <summary>Blocks of this size and larger get a mapping of their own (freed at once when they are freed).</summary>
    public const int MmapThreshold = 4 << 20;

    private const int MTrimThreshold = -1, MMmapThreshold = -3, MArenaMax = -8;

    /// <summary>Makes the settings; false when not on Linux's glibc or when it refused one of them.</summary>
    public static bool Apply()
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            // mallopt gives 1 for a setting made, 0 for one refused.
            var made = Mallopt(MArenaMax, 2);
            made &= Mallopt(MTrimThreshold, TrimThreshold);
            made &= Mallopt(MMmapThreshold, MmapThreshold);
            return made == 1;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library (musl): its heap has none of these settings.
            return false;
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int Mallopt(int param, int value);
}
