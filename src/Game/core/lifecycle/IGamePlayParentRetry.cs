namespace _Scripts.Core.Lifecycle;

/// <summary>
/// Tries the start-up of <c>GamePlayParent</c> again after its save game failed to load, behind the loading screen
/// and writing nothing meanwhile.
/// </summary>
public interface IGamePlayParentRetry
{
    void RetryGamePlayParent();
}
