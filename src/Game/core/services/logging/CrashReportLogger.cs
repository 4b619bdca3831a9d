namespace _Scripts.Core.Services.Logging;

/// <summary>
/// Hands Information and Warning entries to the crash reporter as log lines and Error and Critical entries as
/// non-fatal exceptions. Only an exception's type, message and stack trace are ever passed on; the messages of
/// the exceptions that caused it follow its own, so a wrapped reason ("Key 'Amount' holds String ...") is kept.
/// </summary>
public sealed class CrashReportLogger(ICrashReporter crashReporter) : ILogger
{
    private readonly ICrashReporter _crashReporter = crashReporter ?? throw new ArgumentNullException(nameof(crashReporter));

    /// <summary>Always <see cref="LogLevel.Information"/>; setting it has no effect.</summary>
    public LogLevel LogLevel
    {
        get => Logging.LogLevel.Information;
        set { }
    }

    public bool LogEnabled(LogLevel level) => level >= Logging.LogLevel.Information;

    public void Log(LogLevel level, string message, Exception? exception = null, string? stackTrace = null)
    {
        try
        {
            switch (level)
            {
                case Logging.LogLevel.Information:
                    _crashReporter.Log(WithException(message, exception));
                    break;
                case Logging.LogLevel.Warning:
                    _crashReporter.Log(WithException("[W] " + message, exception));
                    break;
                case Logging.LogLevel.Error:
                case Logging.LogLevel.Critical:
                    if (exception != null)
                        _crashReporter.RecordNonFatal(TypeName(exception), MessageWithCauses(exception), exception.StackTrace);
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
        var text = line + "\n" + TypeName(exception) + ": " + MessageWithCauses(exception);
        return exception.StackTrace is { Length: > 0 } stack ? text + "\n" + stack : text;
    }

    /// <summary>The exception's message, then " ---> " and the type and message of each cause, innermost last.</summary>
    public static string MessageWithCauses(Exception exception)
    {
        ArgumentNullException.ThrowIfNull(exception);
        var text = exception.Message;
        var depth = 0;
        for (var cause = exception.InnerException; cause != null && depth < 8; cause = cause.InnerException, depth++)
            text += " ---> " + TypeName(cause) + ": " + cause.Message;
        return text;
    }

    private static string TypeName(Exception exception) => exception.GetType().FullName ?? exception.GetType().Name;
}
