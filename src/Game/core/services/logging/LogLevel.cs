namespace _Scripts.Core.Services.Logging;

/// <summary>Severity of a log entry; a logger writes the entries at or above its level.</summary>
public enum LogLevel
{
    Trace = 0,
    Debug = 1,
    Information = 2,
    Warning = 3,
    Error = 4,
    Critical = 5,
    None = 6,
}
