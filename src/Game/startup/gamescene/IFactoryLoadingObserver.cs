using _Scripts.Core.Domain;

namespace _Scripts.Services.Startup.GameScene;

/// <summary>Watches the game scene's factory loads group by group (bound only by tests and the benchmark).</summary>
public interface IFactoryLoadingObserver
{
    /// <summary>Group <paramref name="step"/> of the load of <paramref name="factory"/> was built.</summary>
    void OnGroupBuilt(Factory factory, int step);

    /// <summary>The load of <paramref name="factory"/> stopped with <paramref name="error"/>.</summary>
    void OnLoadFailed(Factory factory, Exception error) { }
}
