namespace _Scripts.Core.Services.Logging;

/// <summary>A named logger: puts its category in brackets before the message and hands the entry to every sink that takes its level.</summary>
public sealed class Logger : ILogger
{
    private readonly string _group;
    private readonly ILogger[] _loggers;

    public Logger(string category, IEnumerable<ILogger> sinks, LogLevel logLevel)
    {
        _group = string.IsNullOrEmpty(category) ? string.Empty : "[" + category + "]";
        _loggers = sinks.ToArray();
        LogLevel = logLevel;
    }

    public LogLevel LogLevel { get; set; }

    public bool LogEnabled(LogLevel level) => level >= LogLevel;

    public void Log(LogLevel level, string message, Exception? exception = null, string? stackTrace = null)
    {
        if (level < LogLevel) return;
        var text = _group + message;
        foreach (var sink in _loggers)
            if (sink.LogEnabled(level))
                sink.Log(level, text, exception, stackTrace);
    }
}
