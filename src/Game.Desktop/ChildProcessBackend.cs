using System.Diagnostics;
using _Scripts.Services.Backend;
using Engine.Runtime;

namespace Brightworks.Desktop;

/// <summary>
/// The game's own backend as a program of its own beside the game's (the backend's executable, built with the
/// game), when no address was given: started after the first frame, on 127.0.0.1 at a free port, its database in the
/// data folder, so the game's process holds none of the web server. The backend prints the address it listens on,
/// which is handed to the game's client on the main thread. It stops when its standard input ends: at the end of the
/// game, or whenever the game's process ends. A backend that cannot start is reported and the game plays on offline.
/// </summary>
internal sealed class ChildProcessBackend : IDisposable
{
    /// <summary>The line the backend prints once it listens, followed by its address.</summary>
    internal const string ListeningPrefix = "Backend listening on ";

#if DEBUG_TOOLS
    // Debug builds serve the development-only cloud functions (befriending two accounts at once).
    private static readonly string[] ModeArguments = ["--development"];
#else
    private static readonly string[] ModeArguments = [];
#endif

    private static readonly TimeSpan StopTimeout = TimeSpan.FromSeconds(10);

    private readonly IDisposable _hook;
    private Process? _process;

    private ChildProcessBackend(GameHost host, string executable, string dataDirectory, BackendAddress address)
    {
        IDisposable? hook = null;
        hook = host.AddHook(FramePhase.EndOfFrame, () =>
        {
            hook?.Dispose();
            if (_process != null) return;
            _process = Start(host, executable, dataDirectory, address);
        });
        _hook = hook;
    }

    /// <summary>The backend's executable beside the game's, or null where it was not built.</summary>
    public static string? FindExecutable()
    {
        var path = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Backend.exe" : "Backend");
        return File.Exists(path) ? path : null;
    }

    public static ChildProcessBackend StartAfterFirstFrame(GameHost host, string executable, string dataDirectory, BackendAddress address) =>
        new(host, executable, dataDirectory, address);

    /// <summary>The backend's process while it runs (for its memory figures).</summary>
    public Process? Process => _process;

    private static Process? Start(GameHost host, string executable, string dataDirectory, BackendAddress address)
    {
        var info = new ProcessStartInfo(executable)
        {
            UseShellExecute = false,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        foreach (var a in new[] { "--data-dir", Path.GetFullPath(dataDirectory), "--port", "0", "--stop-at-end-of-input" }.Concat(ModeArguments)) info.ArgumentList.Add(a);
        var process = new Process { StartInfo = info };
        var announced = false;
        process.OutputDataReceived += (_, e) =>
        {
            // Its request log is read and dropped, so its output never fills up and stalls it.
            if (announced || e.Data is not { } line || !line.StartsWith(ListeningPrefix, StringComparison.Ordinal)) return;
            var text = line[ListeningPrefix.Length..];
            var end = text.IndexOf(' ');
            if (Uri.TryCreate(end < 0 ? text : text[..end], UriKind.Absolute, out var uri))
            {
                announced = true;
                host.Dispatcher.Post(_ => address.Set(uri), null);
            }
        };
        try
        {
            process.Start();
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Console.Error.WriteLine($"The game's backend could not start; the game plays offline: {e.Message}");
            process.Dispose();
            return null;
        }
        process.BeginOutputReadLine();
        return process;
    }

    /// <summary>Ends the backend's input, so it stops, and waits for it a while; one that does not stop in time is ended.</summary>
    public void Dispose()
    {
        _hook.Dispose();
        var process = _process;
        if (process == null) return;
        try
        {
            process.StandardInput.Close();
            if (!process.WaitForExit(StopTimeout))
            {
                Console.Error.WriteLine("The game's backend did not stop in time; it is ended.");
                process.Kill(entireProcessTree: true);
            }
        }
        catch (Exception e) when (e is InvalidOperationException or IOException or System.ComponentModel.Win32Exception)
        {
        }
        process.Dispose();
    }
}
