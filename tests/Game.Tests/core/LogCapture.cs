using Engine.Runtime;

namespace Game.Tests.Core;

/// <summary>Collects the engine's log entries while it lives and keeps them off standard error.</summary>
internal sealed class LogCapture : IDisposable
{
    private readonly bool _previous;

    public LogCapture()
    {
        _previous = EngineLog.WriteToStandardError;
        EngineLog.WriteToStandardError = false;
        EngineLog.Logged += OnLogged;
    }

    public List<(LogLevel Type, string Message)> Entries { get; } = new();

    private void OnLogged(LogEntry entry) => Entries.Add((entry.Level, entry.Message));

    public void Dispose()
    {
        EngineLog.Logged -= OnLogged;
        EngineLog.WriteToStandardError = _previous;
    }
}
