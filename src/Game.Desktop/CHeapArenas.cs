using System.Runtime.InteropServices;

namespace Brightworks.Desktop;

/// <summary>
/// Holds the C heap to two arenas on Linux (glibc's <c>M_ARENA_MAX</c>, what <c>MALLOC_ARENA_MAX=2</c> sets): by default
/// every thread that allocates natively (the backend's database on the thread pool, the software rasterizer's threads)
/// may get an arena of its own, and each one keeps the memory it once held, so a long window session's resident memory
/// kept growing. Called first thing at start, before the program's own threads allocate. Elsewhere nothing is done.
/// </summary>
internal static class CHeapArenas
{
    private const int MArenaMax = -8;

    public static void Limit()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = Mallopt(MArenaMax, 2);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library (musl): its heap has no arenas to hold.
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int Mallopt(int param, int value);
}
