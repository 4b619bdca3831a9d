using System.Diagnostics;

namespace Engine.Tests.Desktop;

/// <summary>
/// A virtual X display (Xvfb) of this test's own, for starting the game's window: Xvfb picks a free display number
/// and tells it, so tests running side by side never share one. Disposing ends the server.
/// </summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    private VirtualDisplay(Process server, string name)
    {
        _server = server;
        Name = name;
    }

    /// <summary>The value for DISPLAY, e.g. ":99".</summary>
    public string Name { get; }

    /// <summary>Xvfb's path, or null when it is not installed (`apt-get install xvfb` brings it; `.ci/run` does).</summary>
    public static string? Server { get; } = new[] { "/usr/bin/Xvfb", "/usr/local/bin/Xvfb" }.FirstOrDefault(File.Exists);

    public static VirtualDisplay Start()
    {
        var start = new ProcessStartInfo(Server ?? throw new InvalidOperationException("Xvfb is not installed."))
        {
            RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
        };
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp" }) start.ArgumentList.Add(a);
        var server = Process.Start(start)!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLineAsync().WaitAsync(GameProcess.Guard).GetAwaiter().GetResult();
        if (string.IsNullOrWhiteSpace(number))
        {
            server.Kill();
            throw new InvalidOperationException("Xvfb did not report its display.");
        }
        return new VirtualDisplay(server, ":" + number.Trim());
    }

    public void Dispose()
    {
        if (!_server.HasExited) _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }
}

/// <summary>A test that opens the game's window on a <see cref="VirtualDisplay"/>; skipped, saying why, where Xvfb is missing.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (VirtualDisplay.Server == null) Skip = "Needs Xvfb for the game's window (apt-get install xvfb; .ci/run installs it).";
    }
}
