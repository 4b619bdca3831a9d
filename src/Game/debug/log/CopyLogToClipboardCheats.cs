using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Services.Debug.Log;

/// <summary>
/// Keeps the most recent errors (with their stacks) and loading-time lines of the engine log from the moment the
/// debug tools start, and copies either list to the clipboard. Paths under the game's data folder are copied relative
/// to it, so a pasted log does not give away the machine's folders or the user's name.
/// </summary>
public sealed class CopyLogToClipboardCheats : IInitializable, IDisposable
{
    public const int LogLimitAppExceptions = 15;
    public const int LogLimitLoadingTimes = 100;
    public const string LogMarkerLoadingTimes = "SceneLoadTracker";

    private readonly GameHost _host;
    private readonly List<string> _appExceptions = new();
    private readonly List<string> _loadingTimeLogs = new();
    private bool _listening;

    public CopyLogToClipboardCheats(GameHost host) => _host = host ?? throw new ArgumentNullException(nameof(host));

    public IReadOnlyList<string> AppExceptions => _appExceptions;
    public IReadOnlyList<string> LoadingTimeLogs => _loadingTimeLogs;

    public void Initialize()
    {
        _host.State.Logged += OnLogMessageReceived;
        _listening = true;
    }

    public void OnLogMessageReceived(LogEntry entry)
    {
        switch (entry.Level)
        {
            case LogLevel.Error:
                var stack = entry.StackTrace ?? entry.Exception?.StackTrace ?? "";
                TrackLog(_appExceptions, entry.Message + "\n" + stack + "\n", LogLimitAppExceptions);
                break;
            case LogLevel.Info when entry.Message.Contains(LogMarkerLoadingTimes, StringComparison.Ordinal):
                TrackLog(_loadingTimeLogs, entry.Message, LogLimitLoadingTimes);
                break;
        }
    }

    /// <summary>Drops the oldest entry when the list is full, then appends.</summary>
    public static void TrackLog(List<string> logList, string log, int limit)
    {
        if (logList.Count >= limit) logList.RemoveAt(0);
        logList.Add(log);
    }

    public void DumpErrorsToClipboard() => _host.Clipboard.Text = WithRelativePaths(string.Join(Environment.NewLine, _appExceptions));

    public void DumpLoadingTimesToClipboard() => _host.Clipboard.Text = WithRelativePaths(string.Join(Environment.NewLine, _loadingTimeLogs));

    /// <summary>The text with the data folder's full path (either separator) written as a path relative to it.</summary>
    public string WithRelativePaths(string text)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(_host.Data.Root));
        foreach (var form in new[] { root, root.Replace('\\', '/'), root.Replace('/', '\\') }.Distinct())
        {
            text = text.Replace(form + "/", "", StringComparison.Ordinal).Replace(form + "\\", "", StringComparison.Ordinal);
            text = text.Replace(form, ".", StringComparison.Ordinal);
        }
        return text;
    }

    public void Dispose()
    {
        if (!_listening) return;
        _host.State.Logged -= OnLogMessageReceived;
        _listening = false;
    }
}
