namespace _Scripts.Core.Services.Logging;

/// <summary>A named logger or one of its sinks.</summary>
public interface ILogger
{
    void Log(LogLevel level, string message, Exception? exception = null, string? stackTrace = null);
    bool LogEnabled(LogLevel level);
    LogLevel LogLevel { get; set; }
}
