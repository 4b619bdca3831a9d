using _Scripts.Core.Services.Logging;

namespace Game.Tests.Savegame;

/// <summary>Keeps every log line with its level so tests can assert what was reported.</summary>
public sealed class RecordingSavegameLogger : ILogger
{
    public List<(string Level, string Message, Exception? Exception)> Lines { get; } = new();

    public LogLevel LogLevel { get; set; } = _Scripts.Core.Services.Logging.LogLevel.Trace;

    public IEnumerable<string> At(string level) => Lines.Where(l => l.Level == level).Select(l => l.Message);

    public bool LogEnabled(LogLevel level) => level >= LogLevel;

    public void Log(LogLevel level, string message, Exception? exception = null, string? stackTrace = null) =>
        Lines.Add((level.ToString(), message, exception));
}
