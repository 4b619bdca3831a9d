namespace _Scripts.Services.Startup.Lifecycle;

/// <summary>Starts the game proper once the loading screen is up.</summary>
public interface IGameStartupService
{
    void Startup();
}
