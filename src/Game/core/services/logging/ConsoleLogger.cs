/*
 * Maps the game's log levels onto the engine's log. Entries below Warning go out as plain text,
 * while Warning and above also carry the exception and a stack trace. LogFactory registers it as
 * the first sink, and Logger asks LogEnabled before each Log call, so the effective threshold is
 * the Logger's.
 */
using EngineLog = Engine.Runtime.EngineLog;

namespace _Scripts.Core.Services.Logging;

/// <summary>Writes every entry to the engine's log console.</summary>
public sealed class ConsoleLogger : ILogger
{
    private const LogLevel _logLevel = Logging.LogLevel.Trace;

    /// <summary>Always <see cref="LogLevel.Trace"/>; setting it has no effect.</summary>
    public LogLevel LogLevel
    {
        get => _logLevel;
        set { }
    }

    /// <summary>
    /// Trace is the lowest level, so this holds for every defined level, even None, which Log then
    /// drops.
    /// </summary>
    public bool LogEnabled(LogLevel level) => level >= _logLevel;

    public void Log(LogLevel level, string message, Exception? exception = null, string? stackTrace = null)
    {
        switch (level)
        {
            case Logging.LogLevel.Trace:
                EngineLog.Info("[TRACE] " + message);
                break;
            case Logging.LogLevel.Debug:
            case Logging.LogLevel.Information:
                EngineLog.Info(message);
                break;
            case Logging.LogLevel.Warning:
                // A stack trace from the caller wins; LoggerExtensions passes none along with an
                // exception, so the exception's own is used then.
                EngineLog.Write(new(Engine.Runtime.LogLevel.Warning, Format(message, exception), exception, stackTrace ?? exception?.StackTrace));
                break;
            case Logging.LogLevel.Error:
                EngineLog.Write(new(Engine.Runtime.LogLevel.Error, Format(message, exception), exception, stackTrace ?? exception?.StackTrace));
                break;
            case Logging.LogLevel.Critical:
                // Critical shares the engine's Error level, so only the "[FATAL] " prefix tells
                // the two apart.
                EngineLog.Write(new(Engine.Runtime.LogLevel.Error, "[FATAL] " + Format(message, exception), exception, stackTrace ?? exception?.StackTrace));
                break;
            case Logging.LogLevel.None:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(level), level, null);
        }
    }

    /// <summary>The message alone, or message, exception message and exception stack on three lines.</summary>
    public static string Format(string message, Exception? exception) =>
        exception == null ? message : message + "\n" + exception.Message + "\n" + exception.StackTrace;
}
