namespace _Scripts.Core.Lifecycle;

/// <summary>Rebuilds GamePlayParent and Game behind the loading screen, without quitting.</summary>
public interface IGameRestartService
{
    void Restart();
}
