/*
 * Gathers the game state in one object, with one nullable reference for each feature, currency,
 * offer or one-time flag. No field has an initialiser, so a new instance holds null throughout,
 * and a reader has to handle null at each level on the way down to a value. Several fields share a
 * type such as OwnershipSavegameData or CountSavegameData; there only the field name tells two
 * records apart, and the compiler accepts one in place of the other. BaseSavegameData holds this
 * object beside the metadata.
 */
using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Boosts;
using _Scripts.Services.Savegame.Data.Districts;
using _Scripts.Services.Savegame.Data.Events;
using _Scripts.Services.Savegame.Data.Factories;
using _Scripts.Services.Savegame.Data.Goals;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Data.Offers;
using _Scripts.Services.Savegame.Data.Recipes;
using _Scripts.Services.Savegame.Data.Tutorials;
using _Scripts.Services.Savegame.Data.Workers;

namespace _Scripts.Services.Savegame.Data.Root;

/// <summary>The root of the game state.</summary>
public class PayloadSavegameData : AbstractSavegameData
{
    public SessionSavegameData? SavegameSessionData;

    public AllTutorialsSavegameData? AllTutorialsSavegameData;

    public AllFactoriesSavegameData? AllFactoriesSavegameData;

    public SalesModifierListSavegameData? GlobalSalesModifierListSavegameData;

    /// <summary>
    /// Has the same type as the event tickets below, so a mix-up of the two balances compiles. The
    /// super gems are not kept at this level but inside SuperWorkerFeatureSavegameData.
    /// </summary>
    public CurrencySavegameData? SuperCashSavegameData;

    public CurrencySavegameData? EventTicketsCurrencySavegameData;

    public RegularRewardSavegameData? RegularRewardSavegameData;

    public OwnershipSavegameData? BoughtAtLeastOneTrophySavgameData;

    /// <summary>
    /// Held as a level record, whereas the purchase milestone above is an ownership record, so the
    /// two cannot be read the same way.
    /// </summary>
    public LevelSavegameData? UpgradedAtLeastOneTrophySavegameData;

    public LimitedOfferSavegameData? LimitedOfferSavegameData;

    public AllEventsSavegameData? AllEventsSavegameData;

    /// <summary>
    /// The offset inside is a long because ticks soon exceed an int: at the .NET rate of 10,000,000
    /// per second, one hour is 36,000,000,000.
    /// </summary>
    public CheatSavegameData? CheatSavegameData;

    public SkillTreeSavegameData? SkillTreeSavegameData;

    /// <summary>
    /// A daily deal's ownership lies three nullable references below this object: this field, then
    /// the common or rare deal, then its OwnershipSavegameData.
    /// </summary>
    public SuperWorkerFeatureSavegameData? SuperWorkerFeatureSavegameData;

    public AllConsumableBoostsSavegameData? AllConsumableBoostsSavegameData;

    public DailyRewardsSavegameData? DailyRewardsSavegameData;

    public ConsumableBoostOffersSavegameData? ConsumableBoostOffersSavegameData;

    public OwnershipSavegameData? EventStarterPackageOwnershipSavegameData;

    public OwnershipSavegameData? HasBoughtThunderChestOfferSavegameData;

    public OwnershipSavegameData? HasBoughtEventBoostOfferOwnershipSavegameData;

    /// <summary>
    /// Kept apart from AllTutorialsSavegameData, although both types have a
    /// WarehouseManagerTutorialSavegameData and a MarketManagerTutorialSavegameData; check which
    /// parent a piece of code goes through.
    /// </summary>
    public AllEventFactoryTutorialsSavegameData? AllEventFactoryTutorialsSavegameData;

    public EventObjectivesSavegameData? EventObjectivesSavegameData;

    public OwnershipSavegameData? HasBoughtProductionAssistantWithEventTicketsOwnershipSavegameData;

    public CountSavegameData? NumberOfProductionAssistantSkillsCountSavegameData;

    public OwnershipSavegameData? HasSeenSimplificationUpdatePanelOwnershipSavegameData;

    public AllDistrictsSavegameData? AllDistrictsSavegameData;

    public OwnershipSavegameData? SkillTreeVisitedAtLeastOnceSavegameData;

    public OwnershipSavegameData? HasSeenDistrictReworkPanelOwnershipSavegameData;

    public AllActiveBoostsSavegameData? AllActiveBoostsSavegameData;

    public OwnershipSavegameData? HasSeenGlobalTrophyReworkPanelOwnershipSavegameData;

    public TrophiesSavegameData? RegularTrophiesSavegameData;

    public TrophiesSavegameData? EventTrophiesSavegameData;

    public CountSavegameData? BarrierTrophyOffersBoughtCountSavegameData;

    public AllEventSuperWorkerOffersSavegameData? AllEventSuperWorkerOffersSavegameData;

    public AllTimesSinceLastDismissedAdTimedSavegameData? AllTimesSinceLastDismissedAdTimedSavegameData;

    public LocalStatisticsSavegameData? LocalStatisticsSavegameData;

    public WeekendWidgetOfferSavegameData? WeekendWidgetOfferSavegameData;

    public TimeLimitedOfferSavegameData? SuperCashConversionTimeLimitedOfferSavegameData;

    /// <summary>
    /// Holds a time-stamp record, unlike the ownership records that the panel flags around it use.
    /// </summary>
    public TimeStampSavegameData? MigratedToVersion133TimeStampSavegameData;

    public OwnershipSavegameData? HasSeenSuperGemInformationPanelOwnershipSavegameData;

    public ScheduledOffersCollectionSavegameData? SuperGemScheduledOffersCollectionSavegameData;

    public VipSubscriptionSavegameData? VipSubscriptionSavegameData;

    public AllEventSeasonsSavegameData? AllEventSeasonsSavegameData;

    public AllTimeLimitedOffersSavegameData? AllTimeLimitedOffersSavegameData;

    public CountSavegameData? IdlePanelOffersCountSavegameData;

    /// <summary>
    /// One ownership record stands for the worker tabs together; there is no entry per tab.
    /// </summary>
    public OwnershipSavegameData? UnlockedWorkerTabsOwnershipSavegameData;

    public OwnershipSavegameData? HasBoughtIdleTimeManagerOfferOwnershipSavegameData;

    public OwnershipSavegameData? HasSeenIdlePanelOwnershipSavegameData;

    public NoAdOfferSavegameData? NoAdOfferSavegameData;

    public VantorGoalsObjectiveSavegameData? VantorGoalsObjectiveSavegameData;

    public DailyGoalsObjectiveSavegameData? DailyGoalsObjectiveSavegameData;

    public InstantCashInventorySavegameData? InstantCashInventorySavegameData;

    public AllMysteryBoostSavegameData? AllMysteryBoostSavegameData;
}
