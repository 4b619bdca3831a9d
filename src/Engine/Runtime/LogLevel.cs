/*
 * Grades a LogEntry by severity, rising from Info, the default value 0.
 */
namespace Engine.Runtime;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
