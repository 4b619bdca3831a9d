namespace Engine.Runtime;

/// <summary>
/// The engine's log stream. Engine code reports what it recovered from here (a corrupt settings file moved
/// aside, a settings save that failed on exit); the game's loggers and debug console can listen to
/// <see cref="Logged"/>. Warnings and errors also go to standard error unless <see cref="WriteToStandardError"/>
/// is switched off. Listeners and that switch belong to the current host (<see cref="EngineState"/>), so one
/// game's log never reaches another's listeners.
/// </summary>
public static class EngineLog
{
    public static event Action<LogEntry>? Logged
    {
        add => EngineState.Current.Logged += value;
        remove => EngineState.Current.Logged -= value;
    }

    public static bool WriteToStandardError
    {
        get => EngineState.Current.LogToStandardError;
        set => EngineState.Current.LogToStandardError = value;
    }

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));
    public static void Warning(string message, Exception? exception = null) => Write(new LogEntry(LogLevel.Warning, message, exception));
    public static void Error(string message, Exception? exception = null) => Write(new LogEntry(LogLevel.Error, message, exception));

    public static void Write(LogEntry entry)
    {
        var state = EngineState.Current;
        if (state.LogToStandardError && entry.Level != LogLevel.Info)
        {
            var line = entry.Exception == null ? entry.Message : $"{entry.Message} ({entry.Exception.GetType().Name}: {entry.Exception.Message})";
            Console.Error.WriteLine($"[{entry.Level}] {line}");
        }
        state.RaiseLogged(entry);
    }
}
