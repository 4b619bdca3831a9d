using _Scripts.Entities.Barriers;
using _Scripts.Core;

namespace _Scripts.Entities.Ui;

/// <summary>A teaser: the slot whose unlocking ends it and the feature it announces.</summary>
public sealed class FeatureUnlockSlotModel(int requiredSlot, ForeshadowingFeatureType type) : AbstractModel
{
    public int RequiredSlot { get; } = requiredSlot;
    public ForeshadowingFeatureType ForeshadowingFeatureType { get; } = type;

    /// <summary>The segment of five slots the teaser lies in; its barrier has the same id.</summary>
    public int Segment => (RequiredSlot - 1) / 5;

    /// <summary>Shown while the slot is still locked and the feature's tutorial is not done.</summary>
    public bool IsShown(int unlockedSlots, TutorialState tutorialState) => unlockedSlots < RequiredSlot && tutorialState != TutorialState.AfterTutorial;

    /// <summary>Glows while shown and the barrier in front of its segment still stands.</summary>
    public static bool Glows(bool shown, BarrierState? barrier) => shown && barrier is { } state && state != BarrierState.Unlocked;

    /// <summary>The term of the feature's name.</summary>
    public static string NameTermOf(ForeshadowingFeatureType type) => type switch
    {
        ForeshadowingFeatureType.AdCampaign => LocaKeys.AdCampaign,
        ForeshadowingFeatureType.Boosts => LocaKeys.BoostsLabel,
        ForeshadowingFeatureType.Map => LocaKeys.Map,
        ForeshadowingFeatureType.Social => LocaKeys.SocialPanelTitle,
        ForeshadowingFeatureType.ProductUpgrades => LocaKeys.ProductionUpgrades,
        ForeshadowingFeatureType.Skills => LocaKeys.SkillPoints,
        ForeshadowingFeatureType.SuperWorkers => LocaKeys.SuperWorkers,
        ForeshadowingFeatureType.Events => LocaKeys.EventFactory,
        ForeshadowingFeatureType.Prestige => LocaKeys.PrestigeTitle,
        ForeshadowingFeatureType.DailyObjectiveGoals => LocaKeys.DailyGoals,
        _ => throw new ArgumentException("No loca was found for foreshadowing type: " + type),
    };
}
