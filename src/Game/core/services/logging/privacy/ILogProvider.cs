namespace _Scripts.Core.Services.Logging.Privacy;

/// <summary>An outside receiver of the privacy package's log entries.</summary>
public interface ILogProvider
{
    void Trace(string message);
    void Log(string message);
    void Warning(string message, Exception? exception);
    void Error(string message, Exception? exception);
    void Critical(string message, Exception? exception);
}
