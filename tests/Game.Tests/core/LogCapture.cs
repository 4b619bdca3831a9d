using Engine.Diagnostics;

namespace Game.Tests.core;

/// <summary>Collects the engine's log entries while it lives and keeps them off standard error.</summary>
internal sealed class LogCapture : IDisposable
{
    private readonly bool _previous;

    public LogCapture()
    {
        _previous = EngineLog.WriteToStandardError;
        EngineLog.WriteToStandardError = false;
        EngineLog.MessageLogged += OnLogged;
    }

    public List<(EngineLogType Type, string Message)> Entries { get; } = new();

    private void OnLogged(EngineLogType type, string message) => Entries.Add((type, message));

    public void Dispose()
    {
        EngineLog.MessageLogged -= OnLogged;
        EngineLog.WriteToStandardError = _previous;
    }
}
