using System.Runtime;

namespace Brightworks.Desktop;

/// <summary>
/// The runtime's start-up profile (<see cref="ProfileOptimization"/>): each start records which methods the
/// just-in-time compiler had to compile (those the ahead-of-time images do not hold, mostly generic code over the
/// game's own types), and the next start compiles them on other cores from the program's first line on, while the
/// window opens, instead of on the main thread as the game is composed. The start is kept in two profiles: one up to
/// the first frame (<see cref="FileName"/>), replayed from the program's first line, and one for what follows
/// (<see cref="AfterFirstFrameFileName"/>: the loading frames and the first factory), replayed from the second frame
/// on. So before the first frame the other cores compile only what the first frame needs, and on a busy machine the
/// replay of the loading code no longer takes processor time from the window's opening. The profile is machine-local cache data, so it
/// lives in the per-user cache folder (<c>$XDG_CACHE_HOME/brightworks</c>, else <c>~/.cache/brightworks</c>; the
/// local application data folder on Windows), not in the data folder with the save games. A profile from another
/// build is not replayed for the assemblies that changed; a missing, unreadable or unwritable one only means that
/// this start compiles as it would without it.
/// </summary>
internal static class StartupJitProfile
{
    public const string FileName = "startup.jitprofile";
    public const string AfterFirstFrameFileName = "loading.jitprofile";

    private static bool _started;

    /// <summary>Starts recording, replaying the last start's profile up to the first frame when there is one; never throws.</summary>
    public static void Start()
    {
        try
        {
            var folder = CacheFolder();
            Directory.CreateDirectory(folder);
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile(FileName);
            _started = true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // Without a cache folder the start compiles everything on the spot, as without a profile.
        }
    }

    /// <summary>
    /// Once the first frame is on screen: writes the profile up to here and goes on with the one for the rest of the
    /// start, replaying the last start's; nothing when <see cref="Start"/> found no cache folder. Never throws.
    /// </summary>
    public static void AfterFirstFrame()
    {
        if (!_started) return;
        _started = false;
        try
        {
            ProfileOptimization.StartProfile(AfterFirstFrameFileName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // The rest of the start then compiles on the spot.
        }
    }

    /// <summary>$XDG_CACHE_HOME/brightworks, else ~/.cache/brightworks (the local application data folder's cache on Windows).</summary>
    public static string CacheFolder()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "brightworks");
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "brightworks", "cache");
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache", "brightworks");
    }
}
