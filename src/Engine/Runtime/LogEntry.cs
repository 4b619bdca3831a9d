namespace Engine.Runtime;

/// <summary>One message of the engine's log stream.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);
