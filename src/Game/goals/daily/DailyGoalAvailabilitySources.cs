using _Scripts.Core.Models;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Research;
using _Scripts.Entities.Goals.Objectives;
using _Scripts.Entities.Goals.Progression;
using _Scripts.Entities.Ui.Tutorials;

namespace _Scripts.Entities.Goals.Daily;

/// <summary>
/// What decides which requirement types a daily slot may draw now. A source a factory does not have (no event, no
/// season, no bells yet) is left empty, and the types that need it are not drawn.
/// </summary>
public sealed class DailyGoalAvailabilitySources
{
    public ITutorialModel? ClaimChestOnceTutorial { get; init; }
    public IReadOnlyList<LevelModel> SuperWorkerLevels { get; init; } = [];
    public TimedModel? FreeWoodenChestCooldown { get; init; }
    public ITutorialModel? FirstEventVisitTutorial { get; init; }

    /// <summary>The running event's end in client local time; null while no event runs.</summary>
    public Func<DateTime?>? RunningEventEnd { get; init; }
    public ITimeService? Time { get; init; }
    public bool EventSeasonRunning { get; init; }
    public IReadOnlyList<IClaimableModel> SeasonObjectives { get; init; } = [];
    public IDailyRewardsClaimableModel? DailyRewards { get; init; }
    public IReadOnlyList<RecipeUpgradeModel> DistrictRecipes { get; init; } = [];
    public ITutorialModel? FirstRecipeUpgradeTutorial { get; init; }
    public IReadOnlyList<LevelModel> TrophyLevels { get; init; } = [];
    public IReadOnlyList<IOwnershipModel> TrophyOwnerships { get; init; } = [];
    public ITutorialModel? FirstConsumableBoostTutorial { get; init; }
    public ITutorialModel? AdCampaignTutorial { get; init; }
    public IReadOnlyList<LevelModel> SkillLevels { get; init; } = [];
    public LevelModel? SalesBellLevel { get; init; }
    public LevelModel? SpeedBellLevel { get; init; }
    public IOwnershipModel? FreeSuperCashReward { get; init; }
}
