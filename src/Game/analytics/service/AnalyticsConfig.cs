/*
 * Names the milestones and statistics that AnalyticsService and the backend provider report; the
 * strings leave the device as event or statistic names, so changing one breaks the link with data
 * already collected.
 */
namespace _Scripts.Services.Analytics.Service;

/// <summary>The keys of the analytics milestones and statistics.</summary>
public static class AnalyticsConfig
{
    public const string UnlockedWorkstationFiveKey = "game_workstation5_unlocked";
    public const string UnlockedSuperWorkerTonyKey = "game_superworker_tony_unlocked";
    /// <summary>
    /// Sent together with the next key whenever the second factory is unlocked.
    /// </summary>
    public const string LegacyUnlockedFactoryTwoKey = "game_transport_factory_unlocked";
    public const string UnlockedFactoryTwoKey = "game_second_factory_unlocked";
    public const string NumberOfUnlockedRecipesKey = "NumberOfUnlockedRecipes";
    public const string LevelKey = "Level";
    public const string OverallSessionTimeKey = "OverallSessionTimeInMinutes";
}
