/*
 * Forwards the data platform's log calls to the game's logger at the same level, picking the
 * overload for Error and Critical by whether an exception is given.
 */
using _Scripts.Core.Services.Logging;

namespace _Scripts.Services.Analytics.DataPlatform;

/// <summary>The data platform's log over the game's logger of category "DataPlatform".</summary>
public sealed class DataPlatformLogger(ILogger logger) : IDataPlatformLogger
{
    /// <summary>
    /// Nothing here applies the category; the logger passed in must already carry it.
    /// </summary>
    public const string Category = "DataPlatform";

    public void Trace(string text, params object?[] values) => logger.Trace(text, values);
    public void Debug(string text, params object?[] values) => logger.Debug(text, values);
    public void Warning(string text, params object?[] values) => logger.Warning(text, values);

    public void Error(string text, Exception? exception, params object?[] values)
    {
        // A null exception takes the shorter overload, so it is not handed on as an argument.
        if (exception == null) logger.Error(text, values);
        else logger.Error(text, exception, values);
    }

    public void Critical(string text, Exception? exception, params object?[] values)
    {
        if (exception == null) logger.Critical(text, values);
        else logger.Critical(text, exception, values);
    }
}
