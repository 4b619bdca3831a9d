/*
 * Lists the balancing table classes together with the way each is handed to importers, and finds
 * an entry by class. The list is built once, when the class is first initialized, by one Table
 * call per entry; the generic constraint there makes the compiler reject a class that is not an
 * IBalancingTable. Get scans the list from the top and returns the first entry whose class matches
 * exactly, so a subclass of a listed table is not found. A new table class has to be added to the
 * list before Get accepts it, even if it implements the interface.
 */
using System.Diagnostics.CodeAnalysis;
using _Scripts.Core.Balancing.Tables;

namespace _Scripts.Core.Balancing;

/// <summary>
/// Every balancing table of the game with its binding, the bound ones in the order in which
/// the data-asset installer binds them, then those that nothing binds.
/// </summary>
public static class BalancingTableCatalog
{
    /// <summary>
    /// Position matters here: bound entries follow the installer's binding order, and the NotBound
    /// ones form the tail, so a new bound table belongs above RecipeInputListEntity at its place in
    /// that order. A table with an event twin still has one entry, and its binding says how the
    /// twin is reached: Get(typeof(MarketEntity)) gives KeyedPair, where the twin sits under an
    /// identifier, while RecipeEntity gives ListedPair, where a consumer receives both as a list
    /// with the regular one first. Keep each class to one entry, because Get would never reach a
    /// second.
    /// </summary>
    public static IReadOnlyList<BalancingTableInfo> All { get; } = new BalancingTableInfo[]
    {
        Table<MiscEntity>(BalancingTableBinding.Single),
        Table<FactoryEntity>(BalancingTableBinding.Single),
        Table<SalesModifierEntity>(BalancingTableBinding.Single),
        Table<IapPackageEntity>(BalancingTableBinding.Single),
        Table<CurrencyBundleEntity>(BalancingTableBinding.Single),
        Table<LocalizationEntity>(BalancingTableBinding.Single),
        Table<SkillsEntity>(BalancingTableBinding.Single),
        Table<AchievementEntity>(BalancingTableBinding.Single),
        Table<TrophyEntity>(BalancingTableBinding.Single),
        Table<TrophiesEntity>(BalancingTableBinding.Single),
        Table<TrophiesResearchEntity>(BalancingTableBinding.Single),
        Table<PrestigeLevelEntity>(BalancingTableBinding.Single),
        Table<TimeOfSalvagingFactorsEntity>(BalancingTableBinding.Single),
        Table<SkillEffectEntity>(BalancingTableBinding.Single),
        Table<SkillLevelsEntity>(BalancingTableBinding.Single),
        Table<SkillPointCostEntity>(BalancingTableBinding.Single),
        Table<SkillParamEntity>(BalancingTableBinding.Single),
        Table<BoostItemsEntity>(BalancingTableBinding.Single),
        Table<BoostsForEventTicketsPurchasesEntity>(BalancingTableBinding.Single),
        Table<BoostsForSuperCashPurchasesEntity>(BalancingTableBinding.Single),
        Table<ChestEntity>(BalancingTableBinding.Single),
        Table<SeedSmallChestEntity>(BalancingTableBinding.Single),
        Table<SeedMediumChestEntity>(BalancingTableBinding.Single),
        Table<SeedLargeChestEntity>(BalancingTableBinding.Single),
        Table<SuperWorkerEntity>(BalancingTableBinding.Single),
        Table<SuperWorkerChestParamsEntity>(BalancingTableBinding.Single),
        Table<CardLevelUpEntity>(BalancingTableBinding.Single),
        Table<PowerBoostEntity>(BalancingTableBinding.Single),
        Table<DailyRewardsEntity>(BalancingTableBinding.Single),
        Table<EventObjectivesEntity>(BalancingTableBinding.Single),
        Table<EventObjectivesWSRequirementsEntity>(BalancingTableBinding.Single),
        Table<EventObjectivesRewardsEntity>(BalancingTableBinding.Single),
        Table<MarketEntity>(BalancingTableBinding.KeyedPair),
        Table<WarehouseEntity>(BalancingTableBinding.KeyedPair),
        Table<WorkstationEntity>(BalancingTableBinding.KeyedPair),
        Table<SlotEntity>(BalancingTableBinding.KeyedPair),
        Table<RecipeUpgradeEntity>(BalancingTableBinding.ListedPair),
        Table<RecipeEntity>(BalancingTableBinding.ListedPair),
        Table<ResourceEntity>(BalancingTableBinding.ListedPair),
        Table<SlotResourceEntity>(BalancingTableBinding.ListedPair),
        Table<RecipeUpgradeParamEntity>(BalancingTableBinding.Single),
        Table<BarrierEntity>(BalancingTableBinding.Single),
        Table<BarrierParamsEntity>(BalancingTableBinding.Single),
        Table<BarriersSuperGemRewardAmountEntity>(BalancingTableBinding.Single),
        Table<EventShopInventoryEntity>(BalancingTableBinding.Single),
        Table<EventShopRewardsEntity>(BalancingTableBinding.Single),
        Table<BubbleSortingEntity>(BalancingTableBinding.Single),
        Table<IapTicketDoublerEntity>(BalancingTableBinding.Single),
        Table<WorkstationBigUpgradesRewardEntity>(BalancingTableBinding.Single),
        Table<EventSuperWorkerLadderEntity>(BalancingTableBinding.Single),
        Table<CardLevelUpSuperGemCostEntity>(BalancingTableBinding.Single),
        Table<SuperGemsShopItemsEntity>(BalancingTableBinding.Single),
        Table<EventSuperWorkerCostParamsEntity>(BalancingTableBinding.Single),
        Table<SubscriptionItemsEntity>(BalancingTableBinding.Single),
        Table<EventSeasonObjectivesEntity>(BalancingTableBinding.Single),
        Table<SeasonObjectiveRewardsEntity>(BalancingTableBinding.Single),
        Table<SeasonObjectivePremiumRewardsEntity>(BalancingTableBinding.Single),
        Table<SeasonObjectiveSkipCostsEntity>(BalancingTableBinding.Single),
        Table<SeasonPointRequirementsEntity>(BalancingTableBinding.Single),
        Table<IapSeasonPassEntity>(BalancingTableBinding.Single),
        Table<IapIdleTimeManagerEntity>(BalancingTableBinding.Single),
        Table<IapNoAdOfferEntity>(BalancingTableBinding.Single),
        Table<WorkerAbilityLevelsEntity>(BalancingTableBinding.Single),
        Table<WorkerAbilityDurationsEntity>(BalancingTableBinding.Single),
        Table<WorkerHiringCostEntity>(BalancingTableBinding.Single),
        Table<WorkerRerollCostEntity>(BalancingTableBinding.Single),
        Table<DailyGoalsEntity>(BalancingTableBinding.Single),
        Table<DailyGoalsRewardsEntity>(BalancingTableBinding.Single),
        Table<DailyGoalsRequirementsEntity>(BalancingTableBinding.Single),
        Table<VantorGoalsEntity>(BalancingTableBinding.Single),
        Table<VantorGoalsRewardsEntity>(BalancingTableBinding.Single),
        Table<VantorGoalsRequirementsEntity>(BalancingTableBinding.Single),
        Table<InstantCashItemsEntity>(BalancingTableBinding.Single),
        Table<IapInstantCashItemsEntity>(BalancingTableBinding.Single),
        Table<MysteryBoostContentEntity>(BalancingTableBinding.Single),
        Table<MysteryBoostPityValuesEntity>(BalancingTableBinding.Single),
        Table<MysteryBoostsForSuperCashEntity>(BalancingTableBinding.Single),
        Table<MysteryBoostsForEventTicketsEntity>(BalancingTableBinding.Single),
        Table<RecipeInputListEntity>(BalancingTableBinding.NotBound),
        Table<SeedCommonWorkerEntity>(BalancingTableBinding.NotBound),
        Table<SeedCommonWorkerSmallChestEntity>(BalancingTableBinding.NotBound),
        Table<SeedEpicWorkerEntity>(BalancingTableBinding.NotBound),
        Table<SeedOfCommonWorkerMediumChestEntity>(BalancingTableBinding.NotBound),
        Table<SeedOfRareWorkerMediumChestEntity>(BalancingTableBinding.NotBound),
        Table<SeedOfRareWorkerSmallChestEntity>(BalancingTableBinding.NotBound),
        Table<SeedRareWorkerEntity>(BalancingTableBinding.NotBound),
        Table<MiscPrestigeParamsEntity>(BalancingTableBinding.NotBound),
        Table<StretchGoalsPrestigeEntity>(BalancingTableBinding.NotBound),
        Table<EventFactoryResourceStringEntity>(BalancingTableBinding.NotBound),
    };

    // The loader makes a table and its rows, and reads their fields, by reflection over the class named here: a
    // program compiled ahead of time keeps all of the class and its nested row class for that (All includes the
    // nested types), where it would otherwise keep only the members the code itself uses.
    private static BalancingTableInfo Table<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.All)] T>(BalancingTableBinding binding)
        where T : IBalancingTable => new(typeof(T), binding);

    /// <summary>The entry of a table class; fails for a class that is not a balancing table.</summary>
    public static BalancingTableInfo Get(Type tableType) =>
        All.FirstOrDefault(t => t.TableType == tableType)
        ?? throw new ArgumentException($"{tableType.Name} is not a balancing table.", nameof(tableType));
}
