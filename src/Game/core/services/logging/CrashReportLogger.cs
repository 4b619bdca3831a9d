namespace _Scripts.Core.Services.Logging;

/// <summary>
/// Hands Information and Warning entries to the crash reporter as log lines and Error and Critical entries as
/// non-fatal exceptions, so every error reaches both of its files. Of an exception only its type, message and stack
/// trace are passed on; the messages of the exceptions that caused it follow its own, so a wrapped reason ("Key
/// 'Amount' holds String ...") is kept. An error logged without an exception goes as its level, its text and the
/// stack of the code that logged it.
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
                    // An error without an exception is recorded by its level, its text and the caller's stack.
                    if (exception != null)
                        _crashReporter.RecordNonFatal(TypeName(exception), MessageWithCauses(exception), exception.StackTrace);
                    else
                        _crashReporter.RecordNonFatal(level.ToString(), message, stackTrace);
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
