/*
 * Maps a method name to a level and forwards to the logger's single Log method, which alone
 * decides what happens to the entry. There is one group without an exception and one with it, and
 * the compiler picks between them by the static type of the argument after the message. Nothing is
 * formatted or filtered here.
 */
namespace Packages.Logger;

/// <summary>Level-named shortcuts of <see cref="ILogger.Log"/>.</summary>
public static class LoggerExtensions
{
    /// <summary>
    /// The explicit null fills Log's exception parameter, so the values array arrives as the values
    /// themselves.
    /// </summary>
    public static void Trace(this ILogger logger, string message, params object?[] values) => logger.Log(LogLevel.Trace, message, null, values);
    public static void Debug(this ILogger logger, string message, params object?[] values) => logger.Log(LogLevel.Debug, message, null, values);
    public static void Info(this ILogger logger, string message, params object?[] values) => logger.Log(LogLevel.Information, message, null, values);
    public static void Warning(this ILogger logger, string message, params object?[] values) => logger.Log(LogLevel.Warning, message, null, values);
    public static void Error(this ILogger logger, string message, params object?[] values) => logger.Log(LogLevel.Error, message, null, values);
    public static void Critical(this ILogger logger, string message, params object?[] values) => logger.Log(LogLevel.Critical, message, null, values);

    /// <summary>
    /// Chosen when the argument after the message is typed as an exception: Error("x", ex, 5)
    /// passes ex as the exception and 5 as the only value, whereas Error("x", 5, ex) passes both as
    /// values.
    /// </summary>
    public static void Trace(this ILogger logger, string message, Exception exception, params object?[] values) => logger.Log(LogLevel.Trace, message, exception, values);
    public static void Debug(this ILogger logger, string message, Exception exception, params object?[] values) => logger.Log(LogLevel.Debug, message, exception, values);
    public static void Info(this ILogger logger, string message, Exception exception, params object?[] values) => logger.Log(LogLevel.Information, message, exception, values);
    public static void Warning(this ILogger logger, string message, Exception exception, params object?[] values) => logger.Log(LogLevel.Warning, message, exception, values);
    public static void Error(this ILogger logger, string message, Exception exception, params object?[] values) => logger.Log(LogLevel.Error, message, exception, values);
    public static void Critical(this ILogger logger, string message, Exception exception, params object?[] values) => logger.Log(LogLevel.Critical, message, exception, values);
}
