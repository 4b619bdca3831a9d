namespace Packages.Logger;

/// <summary>The privacy package's logger.</summary>
public interface ILogger
{
    void Log(LogLevel level, string message, Exception? exception = null, params object?[] values);
}
