namespace _Scripts.Core.Balancing;

/// <summary>
/// How the balancing tables hang together, as data: the columns by which the game looks up a table's rows (its key,
/// held by one row at most) and the columns whose values the game looks up in another table (a reference, which must
/// name a value the other table has). A table is named by its file name; the two files of a listed pair are one list
/// to the game (their rows merged, regular first), so either name stands for both, and a key of such a table holds
/// across both files. A reference may apply only to the rows whose <c>When</c> column holds one of some values (a
/// reward's sub-type names a boost only when its type is a boost).
/// </summary>
public static class BalancingTableRelations
{
    // RewardProcessorType: a reward of type 2 opens a chest, one of type 3 starts a boost.
    private const int ChestReward = 2;
    private const int BoostReward = 3;

    // IapItemType: the kinds of package item whose data id is a row of another table.
    private static readonly int[] CurrencyItems = [2, 3, 6, 7];
    private const int SubscriptionItem = 9;
    private const int SeasonPassItem = 10;
    private const int IdleTimeManagerItem = 11;
    private const int NoAdOfferItem = 12;
    private const int InstantCashItem = 13;

    /// <summary>
    /// The keys of the tables that are not keyed by their first column <c>Id</c> (those are keyed by it, or by
    /// <c>Id</c> and the id column after it), and of the listed pairs, whose key holds across both files.
    /// </summary>
    public static IReadOnlyList<BalancingTableKey> Keys { get; } =
    [
        Key("BarrierEntity", "BarrierId"),
        Key("BarrierParamsEntity", "BarrierParamName"),
        Key("BarriersSuperGemRewardAmountEntity", "PrestigeLevel"),
        Key("BubbleSortingEntity", "BubbleType"),
        Key("CardLevelUpEntity", "CardLevel"),
        Key("CardLevelUpSuperGemCostEntity", "CardLevel"),
        Key("ChestEntity", "ChestId"),
        Key("EventObjectivesWSRequirementsEntity", "EventObjectiveId"),
        Key("EventSuperWorkerCostParamsEntity", "Key"),
        Key("IapInstantCashItemsEntity", "IapItemId"),
        // The term table is read into a dictionary by its key: a key written twice would stop the reader.
        Key("LocalizationEntity", "Key"),
        // A package has a row per item: an item listed twice in one package would be handed over twice.
        Key("IapPackageEntity", "PackageId", "IapItemType", "DataId"),
        Key("MarketEntity", "Level"),
        Key("MiscEntity", "MiscKey"),
        Key("MysteryBoostContentEntity", "MysteryBoostId", "BoostId"),
        Key("PrestigeLevelEntity", "Factory", "PrestigeLevel"),
        Key("RecipeEntity", "OutputResourceId"),
        Key("RecipeUpgradeEntity", "RecipeId", "RecipeUpgradeLevel"),
        Key("RecipeUpgradeParamEntity", "Name"),
        Key("ResourceEntity", "Id"),
        Key("SalesModifierEntity", "Identifier"),
        Key("SkillLevelsEntity", "SkillID", "SkillLevel"),
        Key("SkillParamEntity", "Name"),
        Key("SkillPointCostEntity", "SkillPointNumber"),
        Key("SkillsEntity", "SkillId"),
        Key("SlotEntity", "Number"),
        Key("SlotResourceEntity", "Factory", "Slot"),
        Key("SuperWorkerChestParamsEntity", "Key"),
        Key("TimeOfSalvagingFactorsEntity", "AmountOfSalvaging"),
        Key("TrophiesResearchEntity", "TrophiesAmount"),
        Key("WarehouseEntity", "Level"),
        Key("WorkerAbilityDurationsEntity", "WorkerAbilityId"),
        Key("WorkerAbilityLevelsEntity", "WorkerAbilityId", "Level"),
        Key("WorkerHiringCostEntity", "WorkerCount"),
        Key("WorkerRerollCostEntity", "Step"),
        Key("WorkstationBigUpgradesRewardEntity", "Level"),
        Key("WorkstationEntity", "Slot", "Level"),
    ];

    /// <summary>Every reference the game follows from a row of one table to a row of another.</summary>
    public static IReadOnlyList<BalancingTableReference> References { get; } =
    [
        // The production: recipes, research, slots and workstations.
        Ref("RecipeEntity.OutputResourceId", "ResourceEntity.Id"),
        Ref("RecipeEntity.InputResourceId", "ResourceEntity.Id"),
        Ref("RecipeEntity.Factory", "FactoryEntity.Id"),
        Ref("ResourceEntity.Factory", "FactoryEntity.Id"),
        Ref("RecipeUpgradeEntity.RecipeId", "RecipeEntity.OutputResourceId"),
        Ref("SlotResourceEntity.Resource", "ResourceEntity.Id"),
        Ref("SlotResourceEntity.Factory", "FactoryEntity.Id"),
        Ref("SlotResourceEntity.Slot", "SlotEntity.Number"),
        Ref("WorkstationEntity.Slot", "SlotEntity.Number"),
        Ref("EventWorkstationEntity.Slot", "EventSlotEntity.Number"),
        Ref("BarrierEntity.RequiredWorkstation", "SlotEntity.Number"),
        Ref("FactoryEntity.UnlocksFromFactory", "FactoryEntity.Id"),
        Ref("PrestigeLevelEntity.Factory", "FactoryEntity.Id"),
        // The shop: a package's items, the boosts on sale.
        Ref("IapPackageEntity.DataId", "CurrencyBundleEntity.Id", "IapItemType", CurrencyItems),
        Ref("IapPackageEntity.DataId", "IapInstantCashItemsEntity.IapItemId", "IapItemType", InstantCashItem),
        Ref("IapPackageEntity.DataId", "IapSeasonPassEntity.Id", "IapItemType", SeasonPassItem),
        Ref("IapPackageEntity.DataId", "IapIdleTimeManagerEntity.Id", "IapItemType", IdleTimeManagerItem),
        Ref("IapPackageEntity.DataId", "IapNoAdOfferEntity.Id", "IapItemType", NoAdOfferItem),
        Ref("IapPackageEntity.DataId", "SubscriptionItemsEntity.ItemId", "IapItemType", SubscriptionItem),
        Ref("IapInstantCashItemsEntity.Factory", "FactoryEntity.Id"),
        Ref("BoostsForSuperCashPurchasesEntity.Id", "BoostItemsEntity.Id"),
        Ref("BoostsForEventTicketsPurchasesEntity.Id", "BoostItemsEntity.Id"),
        Ref("MysteryBoostContentEntity.BoostId", "BoostItemsEntity.Id"),
        Ref("MysteryBoostsForSuperCashEntity.Id", "MysteryBoostContentEntity.MysteryBoostId"),
        Ref("MysteryBoostsForEventTicketsEntity.Id", "MysteryBoostContentEntity.MysteryBoostId"),
        Ref("MysteryBoostPityValuesEntity.Id", "MysteryBoostContentEntity.MysteryBoostId"),
        Ref("EventShopRewardsEntity.InventoryId", "EventShopInventoryEntity.Id"),
        // Goals and objectives: each goal's requirement (a goal may have no reward), an objective's rewards, each reward's objective.
        Ref("DailyGoalsEntity.Id", "DailyGoalsRequirementsEntity.Id"),
        Ref("VantorGoalsEntity.Id", "VantorGoalsRequirementsEntity.Id"),
        Ref("EventObjectivesEntity.Id", "EventObjectivesRewardsEntity.EventObjectiveId"),
        Ref("EventObjectivesRewardsEntity.EventObjectiveId", "EventObjectivesEntity.Id"),
        Ref("EventObjectivesWSRequirementsEntity.EventObjectiveId", "EventObjectivesEntity.Id"),
        Ref("EventObjectivesWSRequirementsEntity.RequiredWorkstation", "EventSlotEntity.Number"),
        Ref("SeasonObjectiveRewardsEntity.ObjectiveId", "EventSeasonObjectivesEntity.Id"),
        Ref("SeasonObjectivePremiumRewardsEntity.ObjectiveId", "EventSeasonObjectivesEntity.Id"),
        Ref("EventSeasonObjectivesEntity.Id", "SeasonPointRequirementsEntity.Id"),
        Ref("EventSeasonObjectivesEntity.Id", "SeasonObjectiveSkipCostsEntity.Id"),
        // Skills and workers.
        Ref("SkillsEntity.SkillId", "SkillLevelsEntity.SkillID"),
        Ref("SkillLevelsEntity.SkillID", "SkillsEntity.SkillId"),
        Ref("WorkerAbilityLevelsEntity.WorkerAbilityId", "WorkerAbilityDurationsEntity.WorkerAbilityId"),
        Ref("SuperWorkerEntity.AbilityType", "WorkerAbilityDurationsEntity.WorkerAbilityId"),
        Ref("SuperWorkerEntity.AbilityType", "WorkerAbilityLevelsEntity.WorkerAbilityId"),
        // Rewards that start a boost or open a chest.
        .. Rewards("DailyGoalsRewardsEntity", "RewardType", "RewardSubType"),
        .. Rewards("VantorGoalsRewardsEntity", "RewardType", "RewardSubType"),
        .. Rewards("EventObjectivesRewardsEntity", "RewardType", "RewardSubType"),
        .. Rewards("EventShopRewardsEntity", "RewardType", "RewardSubType"),
        .. Rewards("SeasonObjectiveRewardsEntity", "RewardType", "RewardSubType"),
        .. Rewards("SeasonObjectivePremiumRewardsEntity", "RewardType", "RewardSubType"),
        .. Rewards("DailyRewardsEntity", "Type", "SubType"),
        .. Rewards("WorkstationBigUpgradesRewardEntity", "Type", "SubType"),
    ];

    /// <summary>
    /// The numeric columns whose readers take a value below 0 as meaning something (a skill's <c>ParentId</c> below 0
    /// marks the root of its tree); every other number of every table is 0 or more.
    /// </summary>
    public static IReadOnlyList<(string Table, string Column)> SignedColumns { get; } =
    [
        ("SkillsEntity", "ParentId"),
    ];

    /// <summary>
    /// The columns whose readers take the number as an <see cref="_Scripts.Core.Shop.Enums.ItemId"/> (the shop's items):
    /// a value the enumeration lacks names an item this build cannot sell or grant.
    /// </summary>
    public static IReadOnlyList<(string Table, string Column)> ItemIdColumns { get; } =
    [
        ("CurrencyBundleEntity", "Id"),
        ("IapIdleTimeManagerEntity", "Id"),
        ("IapInstantCashItemsEntity", "IapItemId"),
        ("IapNoAdOfferEntity", "Id"),
        ("IapSeasonPassEntity", "Id"),
        ("IapTicketDoublerEntity", "Id"),
        ("SubscriptionItemsEntity", "ItemId"),
    ];

    /// <summary>Whether the readers of <paramref name="tableType"/> take <paramref name="column"/> as an item id.</summary>
    public static bool IsItemId(Type tableType, string column) => ItemIdColumns.Contains((tableType.Name, column));

    /// <summary>Whether the readers of <paramref name="tableType"/> take <paramref name="column"/> as a signed number.</summary>
    public static bool IsSigned(Type tableType, string column) => SignedColumns.Contains((tableType.Name, column));

    /// <summary>The declared key of a table class, or null when it has none declared.</summary>
    public static BalancingTableKey? KeyOf(Type tableType) => Keys.FirstOrDefault(k => k.Table == tableType.Name);

    private static BalancingTableKey Key(string table, params string[] columns) => new(table, columns);

    private static BalancingTableReference Ref(string from, string to, string? when = null, params int[] values)
    {
        var (fromFile, fromColumn) = Split(from);
        var (toFile, toColumn) = Split(to);
        return new BalancingTableReference(fromFile, fromColumn, toFile, toColumn, when, values);
    }

    private static IEnumerable<BalancingTableReference> Rewards(string table, string type, string subType) =>
    [
        Ref($"{table}.{subType}", "BoostItemsEntity.Id", type, BoostReward),
        Ref($"{table}.{subType}", "ChestEntity.ChestId", type, ChestReward),
    ];

    private static (string File, string Column) Split(string name)
    {
        var dot = name.IndexOf('.');
        return (name[..dot], name[(dot + 1)..]);
    }
}

/// <summary>The columns whose values, taken together, one row of a table holds at most.</summary>
public sealed record BalancingTableKey(string Table, IReadOnlyList<string> Columns);

/// <summary>
/// A column of the file <paramref name="FromFile"/> whose every value (in the rows whose <paramref name="When"/>
/// column holds one of <paramref name="WhenValues"/>, or in every row) is a value of <paramref name="ToColumn"/> in
/// <paramref name="ToFile"/>. Files are named without folder and extension, "EventSlotEntity" for the event twin.
/// </summary>
public sealed record BalancingTableReference(string FromFile, string FromColumn, string ToFile, string ToColumn, string? When, IReadOnlyList<int> WhenValues)
{
    public override string ToString() =>
        $"{FromFile}.{FromColumn} -> {ToFile}.{ToColumn}" + (When is null ? "" : $" where {When} is {string.Join(" or ", WhenValues)}");
}
