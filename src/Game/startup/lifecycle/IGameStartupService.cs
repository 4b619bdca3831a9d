namespace _Scripts.Services.GameLifecycle;

/// <summary>Starts the game proper once the loading screen is up.</summary>
public interface IGameStartupService
{
    void Startup();
}
