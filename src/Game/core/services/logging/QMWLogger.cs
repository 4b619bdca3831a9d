namespace QMW.Logging;

/// <summary>Static facade for code that has no injected logger; does nothing while no logger is set.</summary>
public static class QMWLogger
{
    public static ILogger? Logger { get; private set; }

    /// <summary>Sets the logger the facade writes to (null switches it off).</summary>
    public static void SetLogger(ILogger? logger) => Logger = logger;

    public static void Debug(string message, params object?[] values) { if (Logger != null) Logger.Debug(message, values); }
    public static void Debug(string message, Exception exception, params object?[] values) { if (Logger != null) Logger.Debug(message, exception, values); }
    public static void Info(string message, params object?[] values) { if (Logger != null) Logger.Info(message, values); }
    public static void Info(string message, Exception exception, params object?[] values) { if (Logger != null) Logger.Info(message, exception, values); }
    public static void Warning(string message, params object?[] values) { if (Logger != null) Logger.Warning(message, values); }
    public static void Warning(string message, Exception exception, params object?[] values) { if (Logger != null) Logger.Warning(message, exception, values); }
    public static void Error(string message, params object?[] values) { if (Logger != null) Logger.Error(message, values); }
    public static void Error(string message, Exception exception, params object?[] values) { if (Logger != null) Logger.Error(message, exception, values); }
}
