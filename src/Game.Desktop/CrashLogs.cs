using _Scripts.Core.Services.Logging;
using Engine.Runtime;

namespace Brightworks.Desktop;

/// <summary>
/// Where the exceptions that nothing caught go, whichever thread they end on: a crash of the program
/// (<see cref="AppDomain.UnhandledException"/>), a forgotten task's fault (found by the finalizer) and a subscription's
/// while the game is torn down (<see cref="GameHost.UnhandledOutsideFrame"/>) are each written to the standard error
/// and, once the program holds its data folder, to both logs of that folder (<c>game.log</c> and
/// <c>crash-report.log</c>) with their stack.
/// </summary>
public static class CrashLogs
{
    /// <summary>Hooks both sources until disposed; <paramref name="dataFolder"/> says the folder the logs go to, null before the program holds one.</summary>
    public static IDisposable Install(Func<string?> dataFolder, TextWriter? standardError = null)
    {
        ArgumentNullException.ThrowIfNull(dataFolder);
        UnhandledExceptionEventHandler crashed = (_, e) => ReportCrash(e.ExceptionObject as Exception, dataFolder(), standardError ?? Console.Error);
        Action<string, Exception> unhandled = (what, error) => Record(what, error, dataFolder());
        AppDomain.CurrentDomain.UnhandledException += crashed;
        GameHost.UnhandledOutsideFrame += unhandled;
        return new Hooks(() =>
        {
            AppDomain.CurrentDomain.UnhandledException -= crashed;
            GameHost.UnhandledOutsideFrame -= unhandled;
        });
    }

    /// <summary>An exception that ends the program: to the standard error, then to both logs.</summary>
    public static void ReportCrash(Exception? error, string? dataFolder, TextWriter standardError)
    {
        if (error == null) return;
        standardError.WriteLine($"Unhandled exception: {error}");
        Record("Unhandled exception", error, dataFolder);
    }

    /// <summary>
    /// Writes the exception to both logs of the data folder (the host has written it to the standard error already);
    /// nothing without a folder.
    /// </summary>
    public static void Record(string what, Exception error, string? dataFolder)
    {
        if (dataFolder == null) return;
        try
        {
            new FileCrashReporter(dataFolder).RecordNonFatal(error.GetType().FullName ?? error.GetType().Name, what + ": " + error.Message, error.ToString());
        }
        catch (Exception)
        {
            // The report is a courtesy: the exit code and standard error already tell.
        }
    }

    private sealed class Hooks(Action remove) : IDisposable
    {
        private Action? _remove = remove;

        public void Dispose() => Interlocked.Exchange(ref _remove, null)?.Invoke();
    }
}
