using _Scripts.Core.Map.Barriers;
using _Scripts.Core.Mvc;
using _Scripts.Core.Ui.Enums;
using _Scripts.Services.Localization;

namespace _Scripts.Entities.FactoryFloor.Foreshadowing;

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
        Core.Ui.Enums.ForeshadowingFeatureType.AdCampaign => LocaKeys.AdCampaign,
        Core.Ui.Enums.ForeshadowingFeatureType.Boosts => LocaKeys.BoostsLabel,
        Core.Ui.Enums.ForeshadowingFeatureType.Map => LocaKeys.Map,
        Core.Ui.Enums.ForeshadowingFeatureType.Social => LocaKeys.SocialPanelTitle,
        Core.Ui.Enums.ForeshadowingFeatureType.ProductUpgrades => LocaKeys.ProductionUpgrades,
        Core.Ui.Enums.ForeshadowingFeatureType.Skills => LocaKeys.SkillPoints,
        Core.Ui.Enums.ForeshadowingFeatureType.SuperWorkers => LocaKeys.SuperWorkers,
        Core.Ui.Enums.ForeshadowingFeatureType.Events => LocaKeys.EventFactory,
        Core.Ui.Enums.ForeshadowingFeatureType.Prestige => LocaKeys.PrestigeTitle,
        Core.Ui.Enums.ForeshadowingFeatureType.DailyObjectiveGoals => LocaKeys.DailyGoals,
        _ => throw new ArgumentException("No loca was found for foreshadowing type: " + type),
    };
}
