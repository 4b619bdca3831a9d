namespace Engine.Runtime;

/// <summary>One message of the engine's log stream: its level (the type), text, exception and the stack it was written from, when known.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null, string? StackTrace = null);
