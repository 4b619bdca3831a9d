namespace QMW.Logging;

/// <summary>
/// Static facade for code that has no injected logger; does nothing while no logger is set. The logger belongs
/// to the current game (<see cref="_Scripts.Core.GameStatics"/>); the project context sets it.
/// </summary>
public static class QMWLogger
{
    public static ILogger? Logger => _Scripts.Core.GameStatics.Current.Logger;

    /// <summary>Sets the logger the facade writes to (null switches it off).</summary>
    public static void SetLogger(ILogger? logger) => _Scripts.Core.GameStatics.Current.Logger = logger;

    public static void Debug(string message, params object?[] values) { Logger?.Debug(message, values); }
    public static void Debug(string message, Exception exception, params object?[] values) { Logger?.Debug(message, exception, values); }
    public static void Info(string message, params object?[] values) { Logger?.Info(message, values); }
    public static void Info(string message, Exception exception, params object?[] values) { Logger?.Info(message, exception, values); }
    public static void Warning(string message, params object?[] values) { Logger?.Warning(message, values); }
    public static void Warning(string message, Exception exception, params object?[] values) { Logger?.Warning(message, exception, values); }
    public static void Error(string message, params object?[] values) { Logger?.Error(message, values); }
    public static void Error(string message, Exception exception, params object?[] values) { Logger?.Error(message, exception, values); }
}
