/*
 * Builds the starting state of a save game as a tree: the base node joins meta data, filled in by
 * an injected setter, with a payload put together from one factory method per feature, down to
 * small static factories for single values. Lists with one entry per enumeration value or table id
 * are filled up front, so an entry's presence says nothing about ownership or progress; its flags
 * and amounts do. Ids and rarities come from the injected builder data and times from the injected
 * time service, both read while a node is built. The methods here keep no state between calls and
 * can be called in any order. Because a loaded save game takes missing keyed entries from the new
 * game, start values chosen here can also reach existing players.
 */
using System.Reflection;
using _Scripts.Core.Boosts.Consumables;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Collections;
using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Services.Savegame.Data.Boosts;
using _Scripts.Services.Savegame.Data.Districts;
using _Scripts.Services.Savegame.Data.Events;
using _Scripts.Services.Savegame.Data.Goals;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Data.Offers;
using _Scripts.Services.Savegame.Data.Recipes;
using _Scripts.Services.Savegame.Data.Root;
using _Scripts.Services.Savegame.Data.Tutorials;
using _Scripts.Services.Savegame.Data.Workers;
using _Scripts.Services.Savegame.Io;

namespace _Scripts.Services.Savegame.Builder;

/// <summary>
/// Makes the stored data of a new game, every node with its start value, and the single nodes that features
/// add at run time. Every call builds new nodes; nothing is shared between two results and nothing is written.
/// </summary>
public sealed partial class SavegameBuilder : ISavegameBuilder, ITimedBoostFactorSavegameBuilder, IEventSeasonSavegameBuilder
{
    /// <summary>
    /// The start amounts take effect only when a node is built, so changing one leaves amounts
    /// already stored in a save game as they are.
    /// </summary>
    private const int NewGameDistrictCash = 10;
    private const int NewGameSuperCash = 50;
    private const int NewGameSkillPoints = 9;
    private const int NewGameSuperGems = 200;
    private const int WorkersPerFactory = 31;
    private const int BarriersPerFactory = 5;

    /// <summary>
    /// Found once per process by reflection. Only public instance fields declared exactly as
    /// TutorialSavegameData match, so a new tutorial field of that type gets its start value
    /// without a change here, while a property, a list or a field of a derived type would be passed
    /// over.
    /// </summary>
    private static readonly FieldInfo[] TutorialFields = typeof(AllTutorialsSavegameData)
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(f => f.FieldType == typeof(TutorialSavegameData))
        .ToArray();

    private readonly ISavegameMetaDataSetter _metaDataSetter;
    private readonly ITimeService _timeService;
    private readonly ISavegameBuilderData _data;
    private readonly TimeProvider _systemClock;

    /// <summary>
    /// Without a system clock the platform's own is used; passing one lets a caller control
    /// SystemUtcNow. The client times come from the time service and are not affected by it.
    /// </summary>
    public SavegameBuilder(ISavegameMetaDataSetter metaDataSetter, ITimeService timeService, ISavegameBuilderData data, TimeProvider? systemClock = null)
    {
        _metaDataSetter = metaDataSetter;
        _timeService = timeService;
        _data = data;
        _systemClock = systemClock ?? TimeProvider.System;
    }

    /// <summary>
    /// Both client times are read anew on each access, so two nodes of one build can differ by a
    /// few ticks. UTC and local ticks differ by the time zone offset and must not be compared: at
    /// two hours ahead of UTC, local is 72,000,000,000 ticks larger.
    /// </summary>
    private long ClientUtcNowTicks => _timeService.ClientUtcNow.Ticks;
    private long ClientLocalNowTicks => _timeService.ClientLocalNow.Ticks;

    // The device clock without the debug offset.
    private DateTime SystemUtcNow => _systemClock.GetUtcNow().UtcDateTime;

    /// <summary>
    /// Neither half depends on the other: the setter decides the meta data, and the payload is
    /// built without reading it.
    /// </summary>
    public BaseSavegameData CreateBaseSavegameData()
    {
        var meta = CreateMetaSavegameData();
        var payload = CreatePayloadSavegameData();
        return new BaseSavegameData { MetaSavegameData = meta, PayloadSavegameData = payload };
    }

    /// <summary>
    /// The setter fills the passed object in place, so the start values of the meta data are
    /// decided there and not in this class.
    /// </summary>
    public MetaSavegameData CreateMetaSavegameData()
    {
        var meta = new MetaSavegameData();
        _metaDataSetter.SetCreationMetaData(meta);
        return meta;
    }

    /// <summary>
    /// Each property gets its own freshly built node, even where the values are equal, because a
    /// shared node would let a change to one flag or amount show up in another. Flags for panels
    /// about reworks and updates start as true, so they count as seen in a new game, while the idle
    /// panel flag starts as false. Most time stamps start at 0, but the migration stamp takes the
    /// current local time, and the last weekend widget count starts at 1. A payload node that is
    /// not set here keeps whatever its class gives it.
    /// </summary>
    public PayloadSavegameData CreatePayloadSavegameData() => new()
    {
        SavegameSessionData = CreateSessionSavegameData(),
        AllTutorialsSavegameData = CreateAllTutorialsSavegameData(),
        AllFactoriesSavegameData = CreateAllFactoriesSavegameData(),
        GlobalSalesModifierListSavegameData = CreateGlobalSalesModifierListSavegameData(),
        SuperCashSavegameData = CreateCurrencySavegameData(NewGameSuperCash),
        EventTicketsCurrencySavegameData = CreateCurrencySavegameData(0),
        RegularRewardSavegameData = CreateRegularRewardSavegameData(),
        BoughtAtLeastOneTrophySavgameData = CreateOwnershipSavegameData(false),
        UpgradedAtLeastOneTrophySavegameData = CreateLevelSavegameData(0),
        LimitedOfferSavegameData = CreateLimitedOfferSavegameData(),
        AllEventsSavegameData = new AllEventsSavegameData { AllEvents = new() },
        CheatSavegameData = new CheatSavegameData { ClientLocalTimeOffset = 0 },
        SkillTreeSavegameData = CreateSkillTreeSavegameData(),
        SuperWorkerFeatureSavegameData = CreateSuperWorkerFeatureSavegameData(),
        AllConsumableBoostsSavegameData = CreateAllConsumableBoostsSavegameData(),
        DailyRewardsSavegameData = CreateDailyRewardsSavegameData(),
        ConsumableBoostOffersSavegameData = CreateConsumableBoostOffersSavegameData(),
        EventStarterPackageOwnershipSavegameData = CreateOwnershipSavegameData(false),
        HasBoughtThunderChestOfferSavegameData = CreateOwnershipSavegameData(false),
        HasBoughtEventBoostOfferOwnershipSavegameData = CreateOwnershipSavegameData(false),
        AllEventFactoryTutorialsSavegameData = CreateAllEventFactoryTutorialsSavegameData(),
        EventObjectivesSavegameData = CreateEventObjectivesSavegameData(),
        HasBoughtProductionAssistantWithEventTicketsOwnershipSavegameData = CreateOwnershipSavegameData(false),
        NumberOfProductionAssistantSkillsCountSavegameData = CreateCountSavegameData(0),
        HasSeenSimplificationUpdatePanelOwnershipSavegameData = CreateOwnershipSavegameData(true),
        AllDistrictsSavegameData = CreateAllDistrictsSavegameData(NewGameDistrictCash),
        SkillTreeVisitedAtLeastOnceSavegameData = CreateOwnershipSavegameData(false),
        HasSeenDistrictReworkPanelOwnershipSavegameData = CreateOwnershipSavegameData(true),
        AllActiveBoostsSavegameData = CreateAllActiveBoostsSavegameData(),
        HasSeenGlobalTrophyReworkPanelOwnershipSavegameData = CreateOwnershipSavegameData(true),
        RegularTrophiesSavegameData = CreateTrophiesSavegameData(),
        EventTrophiesSavegameData = CreateTrophiesSavegameData(),
        BarrierTrophyOffersBoughtCountSavegameData = CreateCountSavegameData(0),
        AllEventSuperWorkerOffersSavegameData = CreateAllEventSuperWorkerOffersSavegameData(),
        AllTimesSinceLastDismissedAdTimedSavegameData = new AllTimesSinceLastDismissedAdTimedSavegameData
        {
            InstantCashTimeSinceLastDismissedAdTimedSavegameData = CreateTimeStampSavegameData(0),
            FreeChestTimeSinceLastDismissedAdTimedSavegameData = CreateTimeStampSavegameData(0),
            SuperCashConversionTimeSinceLastDismissedOfferTimedSavegameData = CreateTimeStampSavegameData(0),
        },
        LocalStatisticsSavegameData = new LocalStatisticsSavegameData
        {
            AllAdStatisticsSavegameData = new AllAdStatisticsSavegameData { AllAdStatistics = new() },
            AllIapStatisticsSavegameData = new AllIapStatisticsSavegameData { AllIapStatistics = new() },
        },
        WeekendWidgetOfferSavegameData = new WeekendWidgetOfferSavegameData
        {
            WeekendWidgetOfferStartTimedSavegameData = CreateTimedSavegameData(0),
            WeekendWidgetOfferExpirationTimedSavegameData = CreateTimedSavegameData(0),
            LastWeekendWidgetOfferCountSavegameData = CreateCountSavegameData(1),
        },
        SuperCashConversionTimeLimitedOfferSavegameData = CreateTimeLimitedOfferSavegameData(false),
        MigratedToVersion133TimeStampSavegameData = CreateTimeStampSavegameData(ClientLocalNowTicks),
        HasSeenSuperGemInformationPanelOwnershipSavegameData = CreateOwnershipSavegameData(true),
        SuperGemScheduledOffersCollectionSavegameData = new ScheduledOffersCollectionSavegameData
        {
            AllScheduledOfferSavegames =
            [
                CreateScheduledOfferSavegameData(BundleId.SuperGem_Offer_Small),
                CreateScheduledOfferSavegameData(BundleId.SuperGem_Offer_Big),
            ],
        },
        VipSubscriptionSavegameData = new VipSubscriptionSavegameData
        {
            HasPurchasedFreeVipSubscriptionOfferOwnershipSavegameData = CreateOwnershipSavegameData(false),
            VipOfferPopUpTimeStampSavegameData = CreateTimeStampSavegameData(0),
        },
        AllEventSeasonsSavegameData = new AllEventSeasonsSavegameData
        {
            EventSeasonSavegames = new(),
            AllEventSeasonTutorialsSavegameData = new AllEventSeasonTutorialsSavegameData
            {
                EnterEventSeasonTutorialSavegameData = CreateTutorialSavegameData(TutorialState.BeforeTutorial),
            },
        },
        AllTimeLimitedOffersSavegameData = new AllTimeLimitedOffersSavegameData
        {
            VantorTimeLimitedOfferSavegameData = CreateTimeLimitedOfferSavegameData(false),
            ChestOneTimeOfferTimeLimitedOfferSavegameData = CreateOneTimeTimeLimitedOfferSavegameData(),
            BoostOneTimeOfferTimeLimitedOfferSavegameData = CreateOneTimeTimeLimitedOfferSavegameData(),
        },
        IdlePanelOffersCountSavegameData = CreateCountSavegameData(0),
        UnlockedWorkerTabsOwnershipSavegameData = CreateOwnershipSavegameData(false),
        HasBoughtIdleTimeManagerOfferOwnershipSavegameData = CreateOwnershipSavegameData(false),
        HasSeenIdlePanelOwnershipSavegameData = CreateOwnershipSavegameData(false),
        NoAdOfferSavegameData = new NoAdOfferSavegameData
        {
            HasPurchasedNoAdOfferOwnershipSavegameData = CreateOwnershipSavegameData(false),
            LastTimeOpenedNoAdOfferTimeStampSavegameData = CreateTimeStampSavegameData(0),
        },
        VantorGoalsObjectiveSavegameData = CreateVantorGoalsObjectiveSavegameData(),
        DailyGoalsObjectiveSavegameData = CreateDailyGoalsObjectiveSavegameData(),
        InstantCashInventorySavegameData = new InstantCashInventorySavegameData
        {
            InstantCashItemSavegames = EnumHelper<InstantCashItemType>.Iterator.Select(t => CreateInventoryItemSavegameData((int)t)).ToList(),
        },
        AllMysteryBoostSavegameData = CreateAllMysteryBoostSavegameData(),
    };

    /// <summary>
    /// Only the start is stamped, in UTC ticks. An end of 0 is tick zero, far before the start, so
    /// subtracting the two before an end has been written gives a large negative time.
    /// </summary>
    public SessionSavegameData CreateSessionSavegameData() => new()
    {
        SessionStartTimestampTicks = ClientUtcNowTicks,
        SessionEndTimestampTicks = 0,
        SessionTimeCountedTicks = 0,
        LastSessionTimeTicks = 0,
        OverallPlayTimeTicks = 0,
    };

    /// <summary>
    /// The loop gives every matching field the state before the tutorial, and the warehouse
    /// transporter is then replaced by a running one. The order matters: with the loop last, it
    /// would overwrite that state and no tutorial would be running in a new game.
    /// </summary>
    public AllTutorialsSavegameData CreateAllTutorialsSavegameData()
    {
        var all = new AllTutorialsSavegameData();
        foreach (var field in TutorialFields) field.SetValue(all, CreateTutorialSavegameData(TutorialState.BeforeTutorial));
        all.WarehouseTransporterTutorialSavegameData = CreateTutorialSavegameData(TutorialState.TutorialRunning);
        return all;
    }

    /// <summary>
    /// These fields are set by hand, not by reflection, so a tutorial added to this node needs a
    /// line here as well. The three manager tutorials start as running, while the one for entering
    /// the factory starts before its tutorial.
    /// </summary>
    public AllEventFactoryTutorialsSavegameData CreateAllEventFactoryTutorialsSavegameData() => new()
    {
        WarehouseManagerTutorialSavegameData = CreateTutorialSavegameData(TutorialState.TutorialRunning),
        WorkstationManagerTutorialSavegameData = CreateTutorialSavegameData(TutorialState.TutorialRunning),
        MarketManagerTutorialSavegameData = CreateTutorialSavegameData(TutorialState.TutorialRunning),
        EnterCurrentEventFactoryTutorialSavegameData = CreateTutorialSavegameData(TutorialState.BeforeTutorial),
    };

    /// <summary>
    /// Both permanent modifiers are listed from the start but not owned, so code that applies them
    /// has to check the ownership flag and not just find the entry. Temporary ones start as an
    /// empty list, not null.
    /// </summary>
    public SalesModifierListSavegameData CreateGlobalSalesModifierListSavegameData() => new()
    {
        TemporarySalesModifiers = new(),
        PermanentSalesModifiers =
        [
            CreatePermanentSalesModifierSavegameData(SalesModifierName.PermanentIdleCashBoost),
            CreatePermanentSalesModifierSavegameData(SalesModifierName.PermanentSalesBoost),
        ],
    };

    /// <summary>
    /// Two flags start as true, the super cash video and the skill points update; the others start
    /// as false. Both timers hold tick 0, which lies in the past for any real clock.
    /// </summary>
    public RegularRewardSavegameData CreateRegularRewardSavegameData() => new()
    {
        FreeSuperCashTimedSavegameData = CreateTimedSavegameData(0),
        FreeChestTimedSavegameData = CreateTimedSavegameData(0),
        VideoSuperCashOwnershipSavegameData = CreateOwnershipSavegameData(true),
        LikeUsOnFacebookRewardSavegameData = CreateOwnershipSavegameData(false),
        LikeUsOnFacebookPanelOpenedSavegameData = CreateOwnershipSavegameData(false),
        SkillPointsUpdateOwnershipSavegameData = CreateOwnershipSavegameData(true),
        ClaimedFreeChestOnceOwnershipSavegameData = CreateOwnershipSavegameData(false),
    };

    /// <summary>
    /// Start and expiration are both 0, which makes a window of no length in the past. Tier 0 goes
    /// together with the ownership flag being false.
    /// </summary>
    public LimitedOfferSavegameData CreateLimitedOfferSavegameData() => new()
    {
        OfferExpirationTime = CreateTimedSavegameData(0),
        OfferStartTimeInTicks = CreateTimedSavegameData(0),
        SuperCashOfferBoughtTime = CreateTimedSavegameData(0),
        LastBoughtSuperCashOfferTier = CreateLevelSavegameData(0),
        SuperCashOfferOwnership = CreateOwnershipSavegameData(false),
    };

    /// <summary>
    /// One level 0 entry is made for each skill id in the builder data, in the same order: ids 4, 7
    /// and 9 give three entries. Ids are not checked for duplicates, so a repeated id would give
    /// two entries with the same key.
    /// </summary>
    public SkillTreeSavegameData CreateSkillTreeSavegameData() => new()
    {
        SkillTreeResetData = CreateOwnershipSavegameData(false),
        SkillPointsSavegameData = CreateCurrencySavegameData(NewGameSkillPoints),
        AllSkills = _data.SkillIds.Select(id => new SkillSavegameData { Id = id, LevelSavegameData = CreateLevelSavegameData(0) }).ToList(),
    };

    /// <summary>
    /// Cards and workers are built from the same id list, so every super worker has one entry in
    /// both, in the same order. Cards start at amount 0. The distribution index starts at 1, not 0,
    /// for each chest type except the small free one, which gets no entry.
    /// </summary>
    public SuperWorkerFeatureSavegameData CreateSuperWorkerFeatureSavegameData()
    {
        var ids = WorkerIdExtensions.GetSuperWorkerIds();
        return new SuperWorkerFeatureSavegameData
        {
            SuperWorkerCardSavegameData = ids.Select(id => new SuperWorkerCardSavegameData { CurrencySavegameData = CreateCurrencySavegameData(0), SuperWorker = (int)id }).ToList(),
            AllSuperWorkers = ids.Select(CreateWorkerSavegameData).ToList(),
            ChestCardsDistributionSavegameData = new ChestCardsDistributionSavegameData
            {
                DistributionIndicesByChestType = EnumHelper<ChestType>.IteratorExcept(ChestType.SmallFree)
                    .Select(t => new ChestDistributionIndexSavegameData { ChestType = (int)t, Index = 1 }).ToList(),
                UnopenedChestTypes = new(),
            },
            CommonDailyDealSuperWorkerSelectionSavegameData = CreateDailyDealSuperWorkerSelectionSavegameData(ChestType.CommonDailyDealChest),
            RareDailyDealSuperWorkerSelectionSavegameData = CreateDailyDealSuperWorkerSelectionSavegameData(ChestType.RareDailyDealChest),
            SuperGemCurrencySavegameData = CreateCurrencySavegameData(NewGameSuperGems),
            HasSeenWorkerInformationPanelOwnershipSavegameData = CreateOwnershipSavegameData(true),
        };
    }

    /// <summary>
    /// Only the common daily deal chest selects C_Donna; every other chest type falls through to
    /// R_Tony, so a further deal type would need its own case. The update stamp of 0 makes the
    /// selection look older than any real time.
    /// </summary>
    public DailyDealSuperWorkerSelectionSavegameData CreateDailyDealSuperWorkerSelectionSavegameData(ChestType chestType) => new()
    {
        SuperWorkerId = (int)(chestType == ChestType.CommonDailyDealChest ? WorkerId.C_Donna : WorkerId.R_Tony),
        ChestType = (int)chestType,
        LastSelectionUpdateTimeStampSavegameData = CreateTimeStampSavegameData(0),
        OwnershipSavegameData = CreateOwnershipSavegameData(false),
    };

    /// <summary>
    /// The None value is left out because it names no boost. All other types get an entry with
    /// amount 0, so an item that is not held is found with 0 and not missing.
    /// </summary>
    public AllConsumableBoostsSavegameData CreateAllConsumableBoostsSavegameData() => new()
    {
        AllConsumableBoostItems = EnumHelper<ConsumableBoostType>.IteratorExcept(ConsumableBoostType.None)
            .Select(t => CreateInventoryItemSavegameData((int)t)).ToList(),
    };

    /// <summary>
    /// The claim is placed 24 hours before the current local time, so at 14:00 on a Tuesday it
    /// reads 14:00 on Monday. Day is -1 and not 0, so it must not be used as a list index before it
    /// has been advanced.
    /// </summary>
    public DailyRewardsSavegameData CreateDailyRewardsSavegameData() => new()
    {
        Day = -1,
        ClaimedAtTicks = _timeService.ClientLocalNow.AddDays(-1).Ticks,
    };

    /// <summary>
    /// The three sizes each get their own start and expiration, so one can run without touching the
    /// others. The event boost offer has only a time stamp.
    /// </summary>
    public ConsumableBoostOffersSavegameData CreateConsumableBoostOffersSavegameData() => new()
    {
        SmallConsumableBoostOfferSavegameData = CreateScheduleLimitedOfferSavegameData(),
        MediumConsumableBoostOfferSavegameData = CreateScheduleLimitedOfferSavegameData(),
        BigConsumableBoostOfferSavegameData = CreateScheduleLimitedOfferSavegameData(),
        EventBoostOfferItemsTimestampSavegameData = CreateTimeStampSavegameData(0),
    };

    /// <summary>
    /// The list follows the event objective ids of the builder data; with no ids it is empty, not
    /// null.
    /// </summary>
    public EventObjectivesSavegameData CreateEventObjectivesSavegameData() => new()
    {
        AllEventObjectives = _data.EventObjectiveIds.Select(id => new ObjectiveSavegameData { ObjectiveId = id, IsCompleted = false }).ToList(),
    };

    /// <summary>
    /// Each boost type except None has an entry even when nothing runs; the zeroed duration marks
    /// it as not started. Timed factors have no such fixed set and start as an empty list.
    /// </summary>
    public AllActiveBoostsSavegameData CreateAllActiveBoostsSavegameData() => new()
    {
        AllActiveBoosts = EnumHelper<ConsumableBoostType>.IteratorExcept(ConsumableBoostType.None)
            .Select(t => new ActiveBoostSavegameData { BoostType = (int)t, DurationSavegameData = CreateDurationSavegameData() }).ToList(),
        AllTimedBoostFactors = new(),
        HasFirstBoostHasExpiredOwnershipSavegameData = CreateOwnershipSavegameData(false),
    };

    /// <summary>
    /// Called once for the regular and once for the event trophies, which gives two separate trees
    /// with the same start values. Every trophy starts at level 1 without being owned, so the level
    /// cannot tell whether the player has it.
    /// </summary>
    public TrophiesSavegameData CreateTrophiesSavegameData() => new()
    {
        PrestigeCurrencySavegameData = CreateCurrencySavegameData(0),
        TrophySalvageCountSavegameData = CreateCountSavegameData(0),
        AllTrophiesSavegameData = new AllTrophiesSavegameData
        {
            AllTrophies = EnumHelper<Trophy>.Iterator.Select(t => new TrophySavegameData
            {
                Trophy = (int)t,
                OwnershipSavegameData = CreateOwnershipSavegameData(false),
                LevelSavegameData = CreateLevelSavegameData(1),
            }).ToList(),
        },
        LastShownTrophyOfferTierData = CreateLevelSavegameData(0),
        HasBoughtBarrierTrophyOfferSavegameData = CreateOwnershipSavegameData(false),
        TrophyOfferExpirationTime = CreateTimedSavegameData(0),
        TrophyOfferStartTime = CreateTimedSavegameData(0),
        TrophyOffersBoughtCountSavegameData = CreateCountSavegameData(0),
    };

    /// <summary>
    /// One purchase count per event theme, starting at 0. The theme is stored as its number, so
    /// renumbering the enumeration would attach stored counts to other themes.
    /// </summary>
    public AllEventSuperWorkerOffersSavegameData CreateAllEventSuperWorkerOffersSavegameData() => new()
    {
        AllEventSuperWorkerOffers = EnumHelper<EventTheme>.Iterator
            .Select(t => new EventSuperWorkerOfferSavegameData { EventThemeId = (int)t, CountSavegameData = CreateCountSavegameData(0) }).ToList(),
    };

    /// <summary>
    /// The goal id lies two records deep, inside the claimable objective's own objective record,
    /// and progress is a separate amount beside it that starts at 0.
    /// </summary>
    public VantorGoalsObjectiveSavegameData CreateVantorGoalsObjectiveSavegameData() => new()
    {
        AllVantorGoalObjectives = _data.VantorGoalIds.Select(id => new VantorGoalObjectiveSavegameData
        {
            ClaimableObjectiveSavegameData = CreateClaimableObjectiveSavegameData(id),
            CurrencySavegameData = CreateCurrencySavegameData(0),
        }).ToList(),
    };

    /// <summary>
    /// Makes one goal per difficulty and uses the difficulty's number as the objective id too, so
    /// the two agree within an entry. Steel and the general district are the same start values for
    /// each goal. Progress and required amount are both 0 and therefore equal, so completion has to
    /// be read from the stored flag until a real requirement is set.
    /// </summary>
    public DailyGoalsObjectiveSavegameData CreateDailyGoalsObjectiveSavegameData() => new()
    {
        DailyGoalsRefreshDurationSavegameData = CreateDurationSavegameData(),
        AllDailyGoalObjectives = EnumHelper<InSessionGoalDifficulty>.Iterator.Select(d => new DailyGoalObjectiveSavegameData
        {
            Resource = (int)Resource.Steel,
            District = (int)District.GeneralDistrict,
            InSessionGoalDifficulty = (int)d,
            ClaimableObjectiveSavegameData = CreateClaimableObjectiveSavegameData((int)d),
            CurrencySavegameData = CreateCurrencySavegameData(0),
            RequiredResourceCurrencySavegameData = CreateCurrencySavegameData(0),
            DurationSavegameData = CreateDurationSavegameData(),
        }).ToList(),
    };

    /// <summary>
    /// The counters are nested: each mystery boost type gets one zero counter for each rarity the
    /// builder data lists for it. A type with three rarities gets three counters, and one with an
    /// empty set gets an empty list.
    /// </summary>
    public AllMysteryBoostSavegameData CreateAllMysteryBoostSavegameData() => new()
    {
        AllMysteryBoostSavegames = EnumHelper<MysteryBoostType>.Iterator.Select(type => new MysteryBoostSavegameData
        {
            MysteryBoostType = (int)type,
            MysteryBoostPityCountSavegames = _data.GetMysteryBoostRarities(type)
                .Select(r => new MysteryBoostPityCountSavegameData { Rarity = (int)r, PityCountSavegameData = CreateCountSavegameData(0) }).ToList(),
        }).ToList(),
    };

    /// <summary>
    /// Completed and claimed are two separate flags, so a goal can be finished while its reward is
    /// still open. The id is stored unchecked.
    /// </summary>
    public ClaimableObjectiveSavegameData CreateClaimableObjectiveSavegameData(int objectiveId) => new()
    {
        ObjectiveSavegameData = new ObjectiveSavegameData { ObjectiveId = objectiveId, IsCompleted = false },
        ClaimedOwnershipSavegameData = CreateOwnershipSavegameData(false),
    };

    private PermanentSalesModifierSavegameData CreatePermanentSalesModifierSavegameData(SalesModifierName name) => new()
    {
        SalesModifierName = (int)name,
        OwnershipSavegameData = CreateOwnershipSavegameData(false),
    };

    /// <summary>
    /// The number may come from the instant cash or the consumable boost enumeration, so the same
    /// value can mean two different items; only the list that holds the entry tells them apart.
    /// </summary>
    private InventoryItemSavegameData CreateInventoryItemSavegameData(int type) => new()
    {
        InventoryItemType = type,
        Amount = 0,
        HasNoveltyOwnershipSavegameData = CreateOwnershipSavegameData(false),
    };

    private ScheduleLimitedOfferSavegameData CreateScheduleLimitedOfferSavegameData() => new()
    {
        OfferStartTimedSavegameData = CreateTimedSavegameData(0),
        OfferExpirationTimedSavegameData = CreateTimedSavegameData(0),
    };

    /// <summary>
    /// The bundle number identifies the offer, while its times sit in a nested node that starts
    /// with both at 0.
    /// </summary>
    private ScheduledOfferSavegameData CreateScheduledOfferSavegameData(BundleId bundle) => new()
    {
        OfferBundleId = (int)bundle,
        ScheduleLimitedOfferSavegameData = CreateScheduleLimitedOfferSavegameData(),
    };

    /// <summary>
    /// Only the purchase flag is left to the caller; start and expiration begin at 0.
    /// </summary>
    private TimeLimitedOfferSavegameData CreateTimeLimitedOfferSavegameData(bool purchased) => new()
    {
        HasPurchasedOfferOwnershipSavegameData = CreateOwnershipSavegameData(purchased),
        OfferStartTimedSavegameData = CreateTimedSavegameData(0),
        OfferExpirationTimedSavegameData = CreateTimedSavegameData(0),
    };

    /// <summary>
    /// Expired and shown are stored flags of their own. A new offer therefore has an expiration
    /// time of 0 and still does not count as expired by its flag.
    /// </summary>
    private OneTimeTimeLimitedOfferSavegameData CreateOneTimeTimeLimitedOfferSavegameData() => new()
    {
        HasPurchasedOfferOwnershipSavegameData = CreateOwnershipSavegameData(false),
        OfferStartTimedSavegameData = CreateTimedSavegameData(0),
        OfferExpirationTimedSavegameData = CreateTimedSavegameData(0),
        HasExpiredOfferOwnershipSavegameData = CreateOwnershipSavegameData(false),
        HasShownOfferOwnershipSavegameData = CreateOwnershipSavegameData(false),
    };

    /// <summary>
    /// The factories from here on are static and need no services, so a single value can be made
    /// without a builder. None of them checks its argument.
    /// </summary>
    public static OwnershipSavegameData CreateOwnershipSavegameData(bool initialValue) => new() { IsPurchased = initialValue };
    public static LevelSavegameData CreateLevelSavegameData(int initialLevel) => new() { Level = initialLevel };
    /// <summary>
    /// The amount is a long, unlike levels and counts, which are int.
    /// </summary>
    public static CurrencySavegameData CreateCurrencySavegameData(long cash) => new() { Amount = cash };
    public static CountSavegameData CreateCountSavegameData(int initialCount) => new() { Count = initialCount };
    /// <summary>
    /// Start times are stored through this node as well, so a field such as OfferStartTime keeps
    /// its start in ExpirationTimeInTicks; the field that holds the node decides the meaning.
    /// </summary>
    public static TimedSavegameData CreateTimedSavegameData(long expirationTimeInTicks) => new() { ExpirationTimeInTicks = expirationTimeInTicks };
    /// <summary>
    /// The node does not record whether its ticks are UTC or local, so the writer and the reader of
    /// a stamp must use the same clock.
    /// </summary>
    public static TimeStampSavegameData CreateTimeStampSavegameData(long timeInTicks) => new() { TimeInTicks = timeInTicks };
    public static DurationSavegameData CreateDurationSavegameData() => new() { StartAtTicks = 0, ReduceBySeconds = 0 };
    public static TutorialSavegameData CreateTutorialSavegameData(TutorialState initialTutorialState) => new() { TutorialState = (int)initialTutorialState };
}
