namespace Engine.Diagnostics;

/// <summary>
/// The engine's log console: every entry goes to the listeners of <see cref="MessageLogged"/> and, unless
/// <see cref="WriteToStandardError"/> is switched off, to the process's standard error stream.
/// </summary>
public static class EngineLog
{
    /// <summary>Raised for every entry, on the thread that logged it.</summary>
    public static event Action<EngineLogType, string>? MessageLogged;

    /// <summary>Whether entries are also written to standard error (tests switch it off to keep output quiet).</summary>
    public static bool WriteToStandardError { get; set; } = true;

    public static void Log(string message) => Write(EngineLogType.Log, message);
    public static void LogWarning(string message) => Write(EngineLogType.Warning, message);
    public static void LogError(string message) => Write(EngineLogType.Error, message);

    public static void Write(EngineLogType type, string message)
    {
        if (WriteToStandardError)
        {
            var prefix = type switch
            {
                EngineLogType.Warning => "W ",
                EngineLogType.Error => "E ",
                _ => "I ",
            };
            Console.Error.WriteLine(prefix + message);
        }
        MessageLogged?.Invoke(type, message);
    }
}
