/*
 * Builds factory, district, worker, barrier and event nodes of a savegame in their starting state.
 * CreateAllFactoriesSavegameData calls CreateFactorySavegameData for each regular factory, and
 * that method assembles its tree from the smaller creators and from recipes and unlock flags read
 * through _data. Event factories go through the same method, but are created separately when
 * needed. The creators change no field of the builder; they return new objects that the caller
 * must place in the savegame. Small nodes are created anew for each use, so changing one level or
 * timer does not affect another.
 */
using System.Diagnostics.CodeAnalysis;
using _Scripts.Core.Collections;
using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Savegame.Data.Boosts;
using _Scripts.Core.Skills.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Services.Savegame.Data.Districts;
using _Scripts.Services.Savegame.Data.Events;
using _Scripts.Services.Savegame.Data.Factories;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Data.Recipes;
using _Scripts.Services.Savegame.Data.Workers;

namespace _Scripts.Services.Savegame.Builder;

/// <summary>The factory and district subtrees of a new game and the nodes features add at run time.</summary>
public sealed partial class SavegameBuilder
{
    /// <summary>
    /// Event factories are filtered out and their list starts empty. The unlock flag comes from the
    /// factory table, whose lookup throws for a regular factory without a row, so one missing row
    /// stops the whole new game from being built. Sorting by number makes the stored order
    /// independent of the iterator's order.
    /// </summary>
    public AllFactoriesSavegameData CreateAllFactoriesSavegameData() => new()
    {
        AllFactories = EnumHelper<Factory>.Iterator
            .Where(f => !f.IsEventFactory())
            .OrderBy(f => (int)f)
            .Select(f => CreateFactorySavegameData(f.ToDistrict(), f, _data.FactoryStartsUnlocked(f)))
            .ToList(),
        AllEventFactories = new(),
        OpenFactorySavegameData = new OpenFactorySavegameData { LastOpenFactory = (int)Factory.D1_F0_IronOreFactory },
    };

    /// <summary>
    /// The unlock flag is a parameter and not looked up here, so the caller decides it; this is
    /// what lets event factories use the method without a row in the factory table. It affects only
    /// the factory's ownership node, while recipes and categories take their own flags from _data.
    /// </summary>
    public FactorySavegameData CreateFactorySavegameData(District district, Factory factory, bool factoryStartsUnlocked)
    {
        // May be empty when the tables hold no recipes for the factory; the node then gets empty
        // category and recipe lists.
        var recipes = _data.GetRecipesInFactory(factory);
        var categories = new List<RecipeCategorySavegameData>();
        foreach (var recipe in recipes)
        {
            // Several recipes can consume the same input, but a category is stored once per input,
            // at the place of its first recipe. Recipes 1 to 2, 1 to 3 and 6 to 7 would give the
            // two categories 1 and 6, in that order.
            if (categories.Any(c => c.CategoryResource == (int)recipe.Input)) continue;
            categories.Add(new RecipeCategorySavegameData { CategoryResource = (int)recipe.Input, IsPurchased = _data.InputStartsUnlocked(recipe.Input) });
        }

        // Starting values differ by node. Warehouse, slots and market begin at level 1 with the
        // reached maximum of warehouse and market equal to it, while prestige begins at 0. Slot 1
        // gets both a workstation and a record, and the two lists must agree on it. The
        // balancing-change flag is already true, marking that change as applied for a new factory.
        // The starter package's last display is set one day back from SystemUtcNow, whereas the
        // session start and end use ClientUtcNowTicks.
        return new FactorySavegameData
        {
            Factory = (int)factory,
            DistrictId = (int)district,
            AllRecipeCategoriesSavegameData = new AllRecipeCategoriesSavegameData { AllRecipeCategories = categories },
            AllRecipesSavegameData = new AllRecipesSavegameData
            {
                AllRecipes = recipes.Select(r =>
                {
                    // Read once and used for two separate nodes, so current ownership and the
                    // purchased-once mark start equal but can change independently later.
                    var unlocked = _data.OutputStartsUnlocked(r.Output);
                    return new RecipeSavegameData
                    {
                        Output = (int)r.Output,
                        RecipeUpgradeSavegameData = new RecipeUpgradeSavegameData
                        {
                            RecipeUpgradeLevel = 1,
                            IsUpgrading = false,
                            RecipeUpgradeTimedSavegameData = CreateTimedSavegameData(0),
                        },
                        OwnershipSavegameData = CreateOwnershipSavegameData(unlocked),
                        HasPurchasedOnceSavegameData = CreateOwnershipSavegameData(unlocked),
                    };
                }).ToList(),
            },
            WarehouseSavegameData = new WarehouseSavegameData
            {
                LevelSavegameData = CreateLevelSavegameData(1),
                MaxReachedLevelSavegameData = CreateLevelSavegameData(1),
                ManagerOwnershipSavegameData = CreateOwnershipSavegameData(false),
            },
            SlotsSavegameData = new SlotsSavegameData
            {
                LevelSavegameData = CreateLevelSavegameData(1),
                WorkstationsSavegameData = [CreateWorkstationSavegameData(factory, 1)],
                WorkstationsRecordSavegameData = [CreateWorkstationRecordSavegameData(1)],
            },
            MarketSavegameData = new MarketSavegameData
            {
                LevelSavegameData = CreateLevelSavegameData(1),
                MaxReachedLevelSavegameData = CreateLevelSavegameData(1),
                ManagerOwnershipSavegameData = CreateOwnershipSavegameData(false),
                CashSavegameData = CreateCurrencySavegameData(0),
            },
            FactorySessionSavegameData = new FactorySessionSavegameData
            {
                SessionStartTimestampTicks = ClientUtcNowTicks,
                SessionEndTimestampTicks = ClientUtcNowTicks,
            },
            OwnershipSavegameData = CreateOwnershipSavegameData(factoryStartsUnlocked),
            FactoryIdleCashSavegameData = new FactoryIdleCashSavegameData { TotalUnclaimedIdleCashTime = 0 },
            FactorySalesModifierListSavegameData = new SalesModifierListSavegameData
            {
                TemporarySalesModifiers =
                [
                    new TemporarySalesModifierSavegameData { SalesModifierName = (int)SalesModifierName.AdCampaign, TimedSavegameData = CreateTimedSavegameData(0) },
                ],
                PermanentSalesModifiers = new(),
            },
            AllTimedSkillsSavegameData = new AllTimedSkillsSavegameData
            {
                AllTimedSkills = GetTimedSkillIdsFor(factory).Select(id => new TimedSkillSavegameData
                {
                    SkillId = id,
                    ActiveTimedSavegameData = CreateTimedSavegameData(0),
                    CooldownTimedSavegameData = CreateTimedSavegameData(0),
                    AdsWatchedPerCooldownCountSavegameData = CreateCountSavegameData(0),
                }).ToList(),
            },
            IdleCashCalculationSavegameData = new IdleCashCalculationSavegameData { FactoryProductionPerMinute = 0 },
            BalancingChangeFactory2Migrator12SavegameData = new BalancingChangeFixSavegameData { BalancingChangeFixApplied = true },
            PrestigeSavegameData = new PrestigeSavegameData
            {
                PrestigeLevelSavegameData = CreateLevelSavegameData(0),
                ShouldShowBannerSavegameData = CreateOwnershipSavegameData(false),
            },
            StarterPackageFactoryUnlockedDisplayedSavegameData = CreateOwnershipSavegameData(false),
            StarterPackageDisplayedLastTimeSavegameData = CreateTimedSavegameData(SystemUtcNow.AddDays(-1).Ticks),
            IdleProductionOutputSavegameData = CreateProductionOutputSavegameData(),
            LastPrestigeTimeStamp = CreateTimedSavegameData(0),
            AllBarriersSavegameData = new AllBarriersSavegameData
            {
                AllBarriers = Enumerable.Range(1, BarriersPerFactory).Select(CreateBarrierSavegameData).ToList(),
            },
            AllFactoryWorkersSavegameData = new AllFactoryWorkersSavegameData
            {
                AllWorkersSavegameData = Enumerable.Range(0, WorkersPerFactory).Select(_ => CreateWorkerSavegameData(WorkerId.N_Ben)).ToList(),
            },
        };
    }

    /// <summary>A workstation node for the slot; the factory is not needed for it.</summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "A workstation record is the same in every factory; callers name the factory it goes into.")]
    public WorkstationSavegameData CreateWorkstationSavegameData(Factory factory, int slot) => new()
    {
        Slot = slot,
        LevelSavegameData = CreateLevelSavegameData(1),
        InputStorageSavegameData = new StorageSavegameData { ResourceAmounts = new() },
        SellOutputCashSavegameData = CreateCurrencySavegameData(0),
        ProductionStorageSavegameData = new StorageSavegameData { ResourceAmounts = new() },
        ProductionOutputSavegameData = CreateProductionOutputSavegameData(),
    };

    /// <summary>Whether a factory may hold a workstation in the slot (the slot tables have its number).</summary>
    public bool IsKnownSlot(int slot) => slot >= 1 && slot <= _data.MaxSlot;

    /// <summary>
    /// Holds the highest level whose super-cash reward was reached, apart from the workstation node
    /// itself. It starts at 1, the same level as a new workstation.
    /// </summary>
    public WorkstationRecordSavegameData CreateWorkstationRecordSavegameData(int slot) => new()
    {
        Slot = slot,
        MaxReachedSuperCashRewardLevelSavegameData = CreateLevelSavegameData(1),
    };

    /// <summary>
    /// Returns a new empty collection on each call; the factory's idle output and each
    /// workstation's output must not share one.
    /// </summary>
    public ProductionOutputSavegameData CreateProductionOutputSavegameData() => new() { ResourceOutputs = new() };

    /// <summary>
    /// Ids are given by the caller: a new factory numbers its barriers from 1 up to
    /// BarriersPerFactory. Both ownership nodes start false, the second one recording that the
    /// barrier was ever unlocked.
    /// </summary>
    public BarrierSavegameData CreateBarrierSavegameData(int barrierId) => new()
    {
        BarrierId = barrierId,
        IsUnlockedOwnershipSavegameData = CreateOwnershipSavegameData(false),
        UnlockDurationSavegameData = CreateDurationSavegameData(),
        BarrierTimeReductionSavegameData = CreateTimeReductionSavegameData(),
        HasUnlockedOnceOwnershipSavegameData = CreateOwnershipSavegameData(false),
    };

    /// <summary>
    /// Slot -1 means unassigned: IsKnownSlot accepts numbers from 1 up, so it can match no
    /// workstation. The factory stored beside it is a fixed placeholder value and does not tell
    /// which factory's list the worker is in. A new factory fills its places with N_Ben at level 0,
    /// so worker ids repeat within the list.
    /// </summary>
    public WorkerSavegameData CreateWorkerSavegameData(WorkerId workerId) => new()
    {
        Id = (int)workerId,
        LevelSavegameData = CreateLevelSavegameData(0),
        WorkerAssignmentSavegameData = new WorkerAssignmentSavegameData { Factory = (int)Factory.D1_F0_IronOreFactory, WorkstationSlot = -1 },
        CooldownDurationSavegameData = CreateDurationSavegameData(),
        HasSeenNewWorkerOwnershipSavegameData = CreateOwnershipSavegameData(false),
    };

    /// <summary>
    /// The cash amount is not divided: with 500, each district starts with 500. Event districts
    /// start as an empty list.
    /// </summary>
    public AllDistrictsSavegameData CreateAllDistrictsSavegameData(long cash) => new()
    {
        AllDistricts = EnumHelper<District>.Iterator.OrderBy(d => (int)d).Select(d => CreateDistrictSavegameData(cash, d)).ToList(),
        AllEventDistricts = new(),
    };

    /// <summary>
    /// The cash goes only into the district's own balance; the count of skill points bought with
    /// cash starts at 0 regardless of it.
    /// </summary>
    public DistrictSavegameData CreateDistrictSavegameData(long cash, District district) => new()
    {
        DistrictId = (int)district,
        CurrencySavegameData = CreateCurrencySavegameData(cash),
        TotalSkillPointsBoughtWithCashSavegameData = CreateCurrencySavegameData(0),
        InstantCashOfferLastBoughtTimedSavegameData = CreateTimedSavegameData(0),
        StarterPackageOwnershipSavegameData = CreateOwnershipSavegameData(false),
        ResearchTimeReductionSavegameData = CreateTimeReductionSavegameData(),
    };

    /// <summary>
    /// Derives the district from the factory, so the two cannot disagree. The recipes come from the
    /// list shared by event factories, because GetRecipesInFactory maps each of them to the same
    /// key.
    /// </summary>
    public FactorySavegameData CreateEventFactorySavegameData(Factory factory, bool factoryStartsUnlocked) =>
        CreateFactorySavegameData(factory.ToDistrict(), factory, factoryStartsUnlocked);

    /// <summary>
    /// Despite sharing its name with the overload above, this builds the record of an event and no
    /// factory. Times start at 0 and only the id is taken from the caller, who has to fill in the
    /// real start and end.
    /// </summary>
    public EventSavegameData CreateEventFactorySavegameData(int eventId) => new()
    {
        EventID = eventId,
        StartTime = CreateTimedSavegameData(0),
        EndTime = CreateTimedSavegameData(0),
        EventEnteredTime = CreateTimedSavegameData(0),
        EventCompletedTime = CreateTimedSavegameData(0),
        TicketDoublerOwnershipSavegameData = CreateOwnershipSavegameData(false),
        ReceivedEventTicketsCountSavegameData = CreateCountSavegameData(0),
        HasSeenEventTicketDoublerPopupOwnershipSavegameData = CreateOwnershipSavegameData(false),
    };

    /// <summary>
    /// The free and premium objective lists are built from the same ids but with separate nodes, so
    /// claiming in one leaves the other untouched. Start and end are stored as passed, in ticks,
    /// without a check of their order. A season objective added to the table appears in records
    /// created afterwards, not in those already stored.
    /// </summary>
    public EventSeasonSavegameData CreateEventSeasonSavegameData(int eventSeasonId, EventSeasonTheme eventSeasonTheme,
        long eventSeasonStartTimeInTicks, long eventSeasonEndTimeInTicks, bool isCheatModified) => new()
    {
        Id = eventSeasonId,
        EventSeasonTheme = (int)eventSeasonTheme,
        IsCheatModified = isCheatModified,
        StartTime = CreateTimeStampSavegameData(eventSeasonStartTimeInTicks),
        EndTime = CreateTimeStampSavegameData(eventSeasonEndTimeInTicks),
        SeasonPointsCurrencySavegameData = CreateCurrencySavegameData(0),
        SeasonPassOwnershipSavegameData = CreateOwnershipSavegameData(false),
        HasEnteredSeasonOnceOwnershipSavegameData = CreateOwnershipSavegameData(false),
        HasProcessedSeasonEndOwnershipSavegame = CreateOwnershipSavegameData(false),
        UnlockedEventSeasonBadgeTier = 0,
        ObjectiveSavegames = _data.EventSeasonObjectiveIds.Select(CreateClaimableObjectiveSavegameData).ToList(),
        PremiumObjectiveSavegames = _data.EventSeasonObjectiveIds.Select(CreateClaimableObjectiveSavegameData).ToList(),
        EventSeasonStatisticsSavegameData = new EventSeasonStatisticsSavegameData { BestCompletedObjectiveId = 0 },
    };

    /// <summary>
    /// Ticks carry no DateTimeKind, so whoever turns them back into dates must know which kind was
    /// passed in. The factor is stored unchanged, with no range check.
    /// </summary>
    public TimedBoostFactorSavegameData CreateTimedBoostFactorSavegameData(DateTime startAt, DateTime endAt, double factor) => new()
    {
        StartAtTicks = startAt.Ticks,
        EndAtTicks = endAt.Ticks,
        Factor = factor,
    };

    /// <summary>
    /// Shared by barriers and district research; both start with no ads watched and a cooldown of
    /// 0.
    /// </summary>
    private static TimeReductionSavegameData CreateTimeReductionSavegameData() => new()
    {
        WatchedAdsCountSavegameData = CreateCountSavegameData(0),
        CooldownTimedSavegameData = CreateTimedSavegameData(0),
    };

    // The factory's work-faster skill, then its raise-prices skill: the factory's skill-id offset plus the skill.
    private static IEnumerable<int> GetTimedSkillIdsFor(Factory factory)
    {
        // Event factories use the fixed offset 9000 whatever their district. A regular factory in
        // district 3 gets 3000, and so does any other factory of that district, so the ids are
        // unique only within one factory's list.
        var offset = factory.IsEventFactory() ? 9000 : 1000 * (int)factory.ToDistrict();
        // The yield order becomes the order of AllTimedSkills in the factory node.
        yield return offset + (int)FactorySpecificSkill.WorkFaster;
        yield return offset + (int)FactorySpecificSkill.RaisePrices;
    }
}
