namespace QMW.Logging;

/// <summary>
/// Hands Information and Warning entries to the crash reporter as log lines and Error and Critical entries as
/// non-fatal exceptions. Only an exception's type, message and stack trace are ever passed on.
/// </summary>
public sealed class CrashReportLogger(ICrashReporter crashReporter) : ILogger
{
    private readonly ICrashReporter _crashReporter = crashReporter ?? throw new ArgumentNullException(nameof(crashReporter));

    /// <summary>Always <see cref="LogLevel.Information"/>; setting it has no effect.</summary>
    public LogLevel LogLevel
    {
        get => LogLevel.Information;
        set { }
    }

    public bool LogEnabled(LogLevel level) => level >= LogLevel.Information;

    public void Log(LogLevel level, string message, Exception? exception = null, string? stackTrace = null)
    {
        try
        {
            switch (level)
            {
                case LogLevel.Information:
                    _crashReporter.Log(WithException(message, exception));
                    break;
                case LogLevel.Warning:
                    _crashReporter.Log(WithException("[W] " + message, exception));
                    break;
                case LogLevel.Error:
                case LogLevel.Critical:
                    if (exception != null)
                        _crashReporter.RecordNonFatal(exception.GetType().FullName ?? exception.GetType().Name, exception.Message, exception.StackTrace);
                    break;
            }
        }
        catch (Exception)
        {
            // A failing crash reporter must never break the code that logs.
        }
    }

    /// <summary>The line, then, when there is an exception, its type and message and its stack trace on the lines below.</summary>
    public static string WithException(string line, Exception? exception)
    {
        if (exception == null) return line;
        var text = line + "\n" + (exception.GetType().FullName ?? exception.GetType().Name) + ": " + exception.Message;
        return exception.StackTrace is { Length: > 0 } stack ? text + "\n" + stack : text;
    }
}
