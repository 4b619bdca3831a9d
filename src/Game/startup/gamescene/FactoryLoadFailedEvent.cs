using _Scripts.Core.Domain;

namespace _Scripts.Services.Startup.GameScene;

/// <summary>A factory load stopped: the loading screen says so, and a headless run ends with an error.</summary>
public sealed class FactoryLoadFailedEvent(Factory factory, Exception error)
{
    public Factory Factory { get; } = factory;
    public Exception Error { get; } = error ?? throw new ArgumentNullException(nameof(error));
}
