/*
 * Collects error messages in a list so that tests can count and read what the code under test
 * reported.
 */
using _Scripts.Core.Services.Logging;

namespace Game.Tests.Savegame.Tree;

/// <summary>Keeps the error entries written to it.</summary>
internal sealed class RecordingLogger : ILogger
{
    public List<string> Errors { get; } = new();

    public LogLevel LogLevel { get; set; } = _Scripts.Core.Services.Logging.LogLevel.Trace;

    public void Log(LogLevel level, string message, Exception? exception = null, string? stackTrace = null)
    {
        // The filter is fixed at Error and ignores LogLevel, which affects LogEnabled alone;
        // exception and stack trace are dropped.
        if (level >= _Scripts.Core.Services.Logging.LogLevel.Error)
        {
            Errors.Add(message);
        }
    }

    public bool LogEnabled(LogLevel level) => level >= LogLevel;
}
