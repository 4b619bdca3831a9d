namespace _Scripts.Entities.FactoryFloor.Settings;

/// <summary>What the settings panel's leaderboard row opens, published on the factory load by the step that builds it.</summary>
public interface ISettingsLeaderboardLink
{
    void OpenLeaderboard();
}
