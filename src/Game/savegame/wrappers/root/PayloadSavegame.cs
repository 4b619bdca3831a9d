/*
 * Builds the wrapper tree of the game state in one constructor, which hands each child record of
 * the payload to a wrapper class. BaseSavegame creates it after the metadata. General wrappers
 * such as OwnershipSavegame and CountSavegame serve several unrelated keys, so the compiler does
 * not notice when two records of the same type are swapped. The members cannot be replaced after
 * construction; state changes inside the child wrappers. The ad and purchase statistics come from
 * a shared container record and not from payload keys of their own.
 */
using _Scripts.Services.Savegame.Data.Root;
using _Scripts.Services.Savegame.Wrappers.Boosts;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Districts;
using _Scripts.Services.Savegame.Wrappers.Events;
using _Scripts.Services.Savegame.Wrappers.Factories;
using _Scripts.Services.Savegame.Wrappers.Goals;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using _Scripts.Services.Savegame.Wrappers.Offers;
using _Scripts.Services.Savegame.Wrappers.Recipes;
using _Scripts.Services.Savegame.Wrappers.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Workers;

namespace _Scripts.Services.Savegame.Wrappers.Root;

/// <summary>
/// The wrapper of the game state: one member per payload key, built in key order. It keeps no
/// reference to its record and has no observable values of its own.
/// </summary>
public sealed class PayloadSavegame : AbstractSavegame
{
    /// <summary>
    /// An exception in a child constructor also ends this one, so callers get the complete tree or
    /// none. A new member therefore needs its record to be present in older saves as well, filled
    /// in before wrapping.
    /// </summary>
    public PayloadSavegame(PayloadSavegameData? data)
        : base(data)
    {
        // The exclamation mark only quiets the nullable analysis and checks nothing at run time;
        // the line relies on the base constructor having stopped a null record.
        var d = data!;
        SavegameSession = new SessionSavegame(d.SavegameSessionData);
        AllTutorialsSavegame = new AllTutorialsSavegame(d.AllTutorialsSavegameData);
        AllFactoriesSavegame = new AllFactoriesSavegame(d.AllFactoriesSavegameData);
        GlobalSalesModifierListSavegame = new SalesModifierListSavegame(d.GlobalSalesModifierListSavegameData);
        // Super cash and event tickets share one wrapper class but have separate records, so
        // spending one does not touch the other.
        SuperCashSavegame = new CurrencySavegame(d.SuperCashSavegameData);
        EventTicketsCurrencySavegame = new CurrencySavegame(d.EventTicketsCurrencySavegameData);
        RegularRewardSavegame = new RegularRewardSavegame(d.RegularRewardSavegameData);
        // The spelling Savgame is used by both the property and the data member, so search for it
        // in that form.
        BoughtAtLeastOneTrophySavgame = new OwnershipSavegame(d.BoughtAtLeastOneTrophySavgameData);
        // Wrapped as a level, unlike the similarly named ownership node above, so the two are not
        // read in the same way.
        UpgradedAtLeastOneTrophySavegame = new LevelSavegame(d.UpgradedAtLeastOneTrophySavegameData);
        LimitedOfferSavegame = new LimitedOfferSavegame(d.LimitedOfferSavegameData);
        AllEventsSavegame = new AllEventsSavegame(d.AllEventsSavegameData);
        // The debug clock offset is part of the payload, which is how it survives a restart
        // together with the game state.
        CheatSavegame = new CheatSavegame(d.CheatSavegameData);
        SkillTreeSavegame = new SkillTreeSavegame(d.SkillTreeSavegameData);
        SuperWorkerFeatureSavegame = new SuperWorkerFeatureSavegame(d.SuperWorkerFeatureSavegameData);
        AllConsumableBoostsSavegame = new AllConsumableBoostsSavegame(d.AllConsumableBoostsSavegameData);
        DailyRewardsSavegame = new DailyRewardsSavegame(d.DailyRewardsSavegameData);
        ConsumableBoostOffersSavegame = new ConsumableBoostOffersSavegame(d.ConsumableBoostOffersSavegameData);
        EventStarterPackageOwnershipSavegame = new OwnershipSavegame(d.EventStarterPackageOwnershipSavegameData);
        HasBoughtThunderChestOfferSavegame = new OwnershipSavegame(d.HasBoughtThunderChestOfferSavegameData);
        HasBoughtEventBoostOfferOwnershipSavegame = new OwnershipSavegame(d.HasBoughtEventBoostOfferOwnershipSavegameData);
        AllEventFactoryTutorialsSavegame = new AllEventFactoryTutorialsSavegame(d.AllEventFactoryTutorialsSavegameData);
        EventObjectivesSavegame = new EventObjectivesSavegame(d.EventObjectivesSavegameData);
        HasBoughtProductionAssistantWithEventTicketsOwnershipSavegame = new OwnershipSavegame(d.HasBoughtProductionAssistantWithEventTicketsOwnershipSavegameData);
        // A count, while the assistant bought with event tickets just above is an ownership node;
        // the two are stored apart.
        NumberOfProductionAssistantSkillsCountSavegame = new CountSavegame(d.NumberOfProductionAssistantSkillsCountSavegameData);
        HasSeenSimplificationUpdatePanelOwnershipSavegame = new OwnershipSavegame(d.HasSeenSimplificationUpdatePanelOwnershipSavegameData);
        AllDistrictsSavegame = new AllDistrictsSavegame(d.AllDistrictsSavegameData);
        SkillTreeVisitedAtLeastOnceSavegame = new OwnershipSavegame(d.SkillTreeVisitedAtLeastOnceSavegameData);
        HasSeenDistrictReworkPanelOwnershipSavegame = new OwnershipSavegame(d.HasSeenDistrictReworkPanelOwnershipSavegameData);
        AllActiveBoostsSavegame = new AllActiveBoostsSavegame(d.AllActiveBoostsSavegameData);
        HasSeenGlobalTrophyReworkPanelOwnershipSavegame = new OwnershipSavegame(d.HasSeenGlobalTrophyReworkPanelOwnershipSavegameData);
        // Regular and event trophies have the same structure but separate records; keep each
        // property paired with its own record, as a mix-up would still compile.
        RegularTrophiesSavegame = new TrophiesSavegame(d.RegularTrophiesSavegameData);
        EventTrophiesSavegame = new TrophiesSavegame(d.EventTrophiesSavegameData);
        // The property name ends in SavegameData like the record's, yet it holds the CountSavegame
        // wrapper.
        BarrierTrophyOffersBoughtCountSavegameData = new CountSavegame(d.BarrierTrophyOffersBoughtCountSavegameData);
        AllEventSuperWorkerOffersSavegame = new AllEventSuperWorkerOffersSavegame(d.AllEventSuperWorkerOffersSavegameData);
        AllTimesSinceLastDismissedAdTimedSavegame = new AllTimesSinceLastDismissedAdTimedSavegame(d.AllTimesSinceLastDismissedAdTimedSavegameData);
        // The container has no wrapper whose base constructor could stop a null, so the check
        // stands here. Without it, a missing container would fail on the next line with a
        // NullReferenceException that does not name the node.
        var statistics = d.LocalStatisticsSavegameData ?? throw new ArgumentNullException("data null for PayloadSavegame.LocalStatisticsSavegameData");
        // This constructor also subscribes to its own collection, so from here on adding or
        // removing an entry replaces the stored ad list in the container.
        AllAdStatisticsSavegame = new AllAdStatisticsSavegame(statistics.AllAdStatisticsSavegameData);
        WeekendWidgetOfferSavegame = new WeekendWidgetOfferSavegame(d.WeekendWidgetOfferSavegameData);
        // Reads the same container as the ad statistics, but replaces a different list in it, so
        // neither wrapper overwrites the other's entries.
        AllIapStatisticsSavegame = new AllIapStatisticsSavegame(statistics.AllIapStatisticsSavegameData);
        // Uses the base offer wrapper directly, so this offer has purchase, start and expiration
        // nodes but none for shown or expired.
        SuperCashConversionTimeLimitedOfferSavegame = new TimeLimitedOfferSavegame(d.SuperCashConversionTimeLimitedOfferSavegameData);
        // Only loads the stored time; wrapping a save neither performs a migration nor sets the
        // stamp.
        MigratedToVersion133TimeStampSavegame = new TimeStampSavegame(d.MigratedToVersion133TimeStampSavegameData);
        HasSeenSuperGemInformationPanelOwnershipSavegame = new OwnershipSavegame(d.HasSeenSuperGemInformationPanelOwnershipSavegameData);
        // Holds a list of offers that each carry a bundle and a schedule, in contrast to the fixed
        // set of named offers in AllTimeLimitedOffersSavegame.
        SuperGemScheduledOffersCollectionSavegame = new ScheduledOffersCollectionSavegame(d.SuperGemScheduledOffersCollectionSavegameData);
        VipSubscriptionSavegame = new VipSubscriptionSavegame(d.VipSubscriptionSavegameData);
        AllEventSeasonsSavegame = new AllEventSeasonsSavegame(d.AllEventSeasonsSavegameData);
        AllTimeLimitedOffersSavegame = new AllTimeLimitedOffersSavegame(d.AllTimeLimitedOffersSavegameData);
        IdlePanelOffersCountSavegame = new CountSavegame(d.IdlePanelOffersCountSavegameData);
        UnlockedWorkerTabsOwnershipSavegame = new OwnershipSavegame(d.UnlockedWorkerTabsOwnershipSavegameData);
        HasBoughtIdleTimeManagerOfferOwnershipSavegame = new OwnershipSavegame(d.HasBoughtIdleTimeManagerOfferOwnershipSavegameData);
        HasSeenIdlePanelOwnershipSavegame = new OwnershipSavegame(d.HasSeenIdlePanelOwnershipSavegameData);
        NoAdOfferSavegame = new NoAdOfferSavegame(d.NoAdOfferSavegameData);
        VantorGoalsObjectiveSavegame = new VantorGoalsObjectiveSavegame(d.VantorGoalsObjectiveSavegameData);
        DailyGoalsObjectiveSavegame = new DailyGoalsObjectiveSavegame(d.DailyGoalsObjectiveSavegameData);
        InstantCashInventorySavegame = new InstantCashInventorySavegame(d.InstantCashInventorySavegameData);
        // The tree is complete after this last node, and control returns to the BaseSavegame
        // constructor.
        AllMysteryBoostSavegame = new AllMysteryBoostSavegame(d.AllMysteryBoostSavegameData);
    }

    public SessionSavegame SavegameSession { get; }

    public AllTutorialsSavegame AllTutorialsSavegame { get; }

    public AllFactoriesSavegame AllFactoriesSavegame { get; }

    /// <summary>
    /// Leads to two lists, temporary and permanent modifiers, so code that looks up a global
    /// modifier has to search both.
    /// </summary>
    public SalesModifierListSavegame GlobalSalesModifierListSavegame { get; }

    public CurrencySavegame SuperCashSavegame { get; }

    public CurrencySavegame EventTicketsCurrencySavegame { get; }

    public RegularRewardSavegame RegularRewardSavegame { get; }

    public OwnershipSavegame BoughtAtLeastOneTrophySavgame { get; }

    public LevelSavegame UpgradedAtLeastOneTrophySavegame { get; }

    /// <summary>
    /// A separate class from TimeLimitedOfferSavegame, with no shared base below AbstractSavegame,
    /// so code written for time-limited offers does not accept it.
    /// </summary>
    public LimitedOfferSavegame LimitedOfferSavegame { get; }

    public AllEventsSavegame AllEventsSavegame { get; }

    public CheatSavegame CheatSavegame { get; }

    public SkillTreeSavegame SkillTreeSavegame { get; }

    public SuperWorkerFeatureSavegame SuperWorkerFeatureSavegame { get; }

    public AllConsumableBoostsSavegame AllConsumableBoostsSavegame { get; }

    public DailyRewardsSavegame DailyRewardsSavegame { get; }

    public ConsumableBoostOffersSavegame ConsumableBoostOffersSavegame { get; }

    public OwnershipSavegame EventStarterPackageOwnershipSavegame { get; }

    public OwnershipSavegame HasBoughtThunderChestOfferSavegame { get; }

    public OwnershipSavegame HasBoughtEventBoostOfferOwnershipSavegame { get; }

    public AllEventFactoryTutorialsSavegame AllEventFactoryTutorialsSavegame { get; }

    public EventObjectivesSavegame EventObjectivesSavegame { get; }

    public OwnershipSavegame HasBoughtProductionAssistantWithEventTicketsOwnershipSavegame { get; }

    public CountSavegame NumberOfProductionAssistantSkillsCountSavegame { get; }

    public OwnershipSavegame HasSeenSimplificationUpdatePanelOwnershipSavegame { get; }

    public AllDistrictsSavegame AllDistrictsSavegame { get; }

    public OwnershipSavegame SkillTreeVisitedAtLeastOnceSavegame { get; }

    public OwnershipSavegame HasSeenDistrictReworkPanelOwnershipSavegame { get; }

    public AllActiveBoostsSavegame AllActiveBoostsSavegame { get; }

    public OwnershipSavegame HasSeenGlobalTrophyReworkPanelOwnershipSavegame { get; }

    public TrophiesSavegame RegularTrophiesSavegame { get; }

    public TrophiesSavegame EventTrophiesSavegame { get; }

    public CountSavegame BarrierTrophyOffersBoughtCountSavegameData { get; }

    public AllEventSuperWorkerOffersSavegame AllEventSuperWorkerOffersSavegame { get; }

    public AllTimesSinceLastDismissedAdTimedSavegame AllTimesSinceLastDismissedAdTimedSavegame { get; }

    /// <summary>The ad statistics under <c>LocalStatisticsSavegameData</c>, which has no wrapper of its own.</summary>
    public AllAdStatisticsSavegame AllAdStatisticsSavegame { get; }

    public WeekendWidgetOfferSavegame WeekendWidgetOfferSavegame { get; }

    /// <summary>The purchase statistics under <c>LocalStatisticsSavegameData</c>.</summary>
    public AllIapStatisticsSavegame AllIapStatisticsSavegame { get; }

    /// <summary>
    /// Stands directly in the payload and not in AllTimeLimitedOffersSavegame, so code that walks
    /// that group does not reach this offer.
    /// </summary>
    public TimeLimitedOfferSavegame SuperCashConversionTimeLimitedOfferSavegame { get; }

    public TimeStampSavegame MigratedToVersion133TimeStampSavegame { get; }

    public OwnershipSavegame HasSeenSuperGemInformationPanelOwnershipSavegame { get; }

    /// <summary>
    /// The bundle of an entry is fixed once wrapped, while its start and expiration can still be
    /// changed through the nested schedule.
    /// </summary>
    public ScheduledOffersCollectionSavegame SuperGemScheduledOffersCollectionSavegame { get; }

    public VipSubscriptionSavegame VipSubscriptionSavegame { get; }

    public AllEventSeasonsSavegame AllEventSeasonsSavegame { get; }

    public AllTimeLimitedOffersSavegame AllTimeLimitedOffersSavegame { get; }

    public CountSavegame IdlePanelOffersCountSavegame { get; }

    public OwnershipSavegame UnlockedWorkerTabsOwnershipSavegame { get; }

    public OwnershipSavegame HasBoughtIdleTimeManagerOfferOwnershipSavegame { get; }

    public OwnershipSavegame HasSeenIdlePanelOwnershipSavegame { get; }

    /// <summary>
    /// Keeps the purchase and the last opening apart, so recording an opening does not mark the
    /// offer as bought.
    /// </summary>
    public NoAdOfferSavegame NoAdOfferSavegame { get; }

    public VantorGoalsObjectiveSavegame VantorGoalsObjectiveSavegame { get; }

    public DailyGoalsObjectiveSavegame DailyGoalsObjectiveSavegame { get; }

    public InstantCashInventorySavegame InstantCashInventorySavegame { get; }

    public AllMysteryBoostSavegame AllMysteryBoostSavegame { get; }
}
