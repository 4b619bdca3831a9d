using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// Points the process's native standard error at the null device while it is held, then back: the sound libraries
/// under Raylib print a line for every device they probe and fail on, which says nothing a player can act on. Only on
/// Linux and macOS (elsewhere, or when the descriptors cannot be moved, it does nothing); managed output is untouched.
/// </summary>
internal sealed class QuietNativeErrors : IDisposable
{
    private const int StandardError = 2;
    private const int WriteOnly = 1;
    private int _saved = -1;

    private QuietNativeErrors()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) return;
        try
        {
            var nul = open("/dev/null", WriteOnly);
            if (nul < 0) return;
            _saved = dup(StandardError);
            if (_saved >= 0 && dup2(nul, StandardError) < 0)
            {
                close(_saved);
                _saved = -1;
            }
            close(nul);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _saved = -1;
        }
    }

    public static QuietNativeErrors Begin() => new();

    public void Dispose()
    {
        if (_saved < 0) return;
        dup2(_saved, StandardError);
        close(_saved);
        _saved = -1;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPStr)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int dup(int fd);

    [DllImport("libc", SetLastError = true)]
    private static extern int dup2(int oldFd, int newFd);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int fd);
}
