using System.Diagnostics;
using System.Globalization;

namespace _Scripts.Core.Services.Logging;

/// <summary>
/// The ways code writes entries. With values the message is a composite format text; without, it is used as it
/// stands, braces included. The overloads without an exception pass the caller's stack trace on for warnings and
/// worse; building one for every debug or information entry would load the symbol reader and cost far more than the
/// entry itself.
/// </summary>
public static class LoggerExtensions
{
    public static void Trace(this ILogger logger, string message, params object?[] values) => Write(logger, LogLevel.Trace, message, null, values, true);
    public static void Debug(this ILogger logger, string message, params object?[] values) => Write(logger, LogLevel.Debug, message, null, values, true);
    public static void Info(this ILogger logger, string message, params object?[] values) => Write(logger, LogLevel.Information, message, null, values, true);
    public static void Warning(this ILogger logger, string message, params object?[] values) => Write(logger, LogLevel.Warning, message, null, values, true);
    public static void Error(this ILogger logger, string message, params object?[] values) => Write(logger, LogLevel.Error, message, null, values, true);
    public static void Critical(this ILogger logger, string message, params object?[] values) => Write(logger, LogLevel.Critical, message, null, values, true);

    public static void Debug(this ILogger logger, string message, Exception exception, params object?[] values) => Write(logger, LogLevel.Debug, message, exception, values, false);
    public static void Info(this ILogger logger, string message, Exception exception, params object?[] values) => Write(logger, LogLevel.Information, message, exception, values, false);
    public static void Warning(this ILogger logger, string message, Exception exception, params object?[] values) => Write(logger, LogLevel.Warning, message, exception, values, false);
    public static void Error(this ILogger logger, string message, Exception exception, params object?[] values) => Write(logger, LogLevel.Error, message, exception, values, false);
    public static void Critical(this ILogger logger, string message, Exception exception, params object?[] values) => Write(logger, LogLevel.Critical, message, exception, values, false);

    private static void Write(ILogger logger, LogLevel level, string message, Exception? exception, object?[]? values, bool withStackTrace)
    {
        ArgumentNullException.ThrowIfNull(logger);
        if (!logger.LogEnabled(level)) return;
        var text = values is { Length: > 0 } ? string.Format(CultureInfo.CurrentCulture, message, values) : message;
        // Skip this frame and the public overload that called it.
        var stackTrace = withStackTrace && level >= LogLevel.Warning ? new StackTrace(2, true).ToString() : null;
        logger.Log(level, text, exception, stackTrace);
    }
}
