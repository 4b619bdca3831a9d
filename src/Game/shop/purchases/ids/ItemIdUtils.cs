/*
 * Translates between item ids, the kinds and data ids of table rows, and the enums of the features
 * that deliver the items. GetItemIdFromDataId builds an id from a row, and ToIapItemType goes the
 * other way to a kind by asking the boost, trophy and chest tables first and a switch last. The
 * same tables also serve the single lookups, so one entry decides both an item's kind and what it
 * stands for. The tables are filled once, when the type is initialised, and the methods only read
 * them.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.SuperWorkers.Enums;

namespace _Scripts.Entities.Shop.Purchases.Ids;

/// <summary>
/// Facts derived from an item id: its kind, the item id of a table row (kind offset plus data id), the boost,
/// trophy, chest or sales modifier it stands for. An id outside its mapping throws.
/// </summary>
public static class ItemIdUtils
{
    public const int CurrencyItemIdOffset = 0;
    /// <summary>
    /// Added to a row's data id by GetItemIdFromDataId and subtracted again by
    /// GetSalesModifierNameFromItemId, so it has to agree with the numbers of the ItemId members on
    /// both paths.
    /// </summary>
    public const int PermanentSalesBoosterItemIdOffset = 1000;
    public const int RecipeUpgradeItemIdOffset = 2000;
    public const int SkillItemIdOffset = 3000;
    public const int BoostItemIdOffset = 0;
    public const int ChestItemIdOffset = 0;
    public const int TicketDoublerIdOffset = 4000;
    public const int SubscriptionItemIdOffset = 0;
    public const int SeasonPassIdOffset = 0;
    public const int IdleTimeManagerIdOffset = 0;
    public const int NoAdOfferIdOffset = 0;
    public const int InstantCashOffset = 0;

    /// <summary>
    /// Membership here gives an item the kind Chest. GetChestTypeFromItemId needs an arm for the
    /// same id, or opening the chest throws at delivery.
    /// </summary>
    public static readonly IReadOnlyList<ItemId> ChestBundleItemIds = [ItemId.Chest_Offer_Thunder, ItemId.Chest_Medium];

    /// <summary>
    /// Has to stay above VipSubscriptionItems: static initialisers run in textual order, and that
    /// one already reads this array through IsVipSubscription.
    /// </summary>
    private static readonly ItemId[] VipSubscriptions = [ItemId.Subscription_Weekly_Vip, ItemId.Subscription_Monthly_Vip];

    /// <summary>
    /// Several items share a boost type because the type holds only factor and duration:
    /// Boost_X2_1H_X3 and Boost_X2_1h_X2 both give Factor_2x_3600s. The count comes from the item
    /// model's Amount. A boost id left out of this table would be classed as Currency by
    /// ToIapItemType.
    /// </summary>
    private static readonly Dictionary<ItemId, ConsumableBoostType> BoostTypes = new()
    {
        [ItemId.Boost_X2_1H_X3] = ConsumableBoostType.Factor_2x_3600s,
        [ItemId.Boost_X5_10M_X3] = ConsumableBoostType.Factor_5x_600s,
        [ItemId.Boost_X5_1h_X6] = ConsumableBoostType.Factor_5x_3600s,
        [ItemId.Boost_X2_1h_X2] = ConsumableBoostType.Factor_2x_3600s,
        [ItemId.Boost_X5_10M_X4] = ConsumableBoostType.Factor_5x_600s,
        [ItemId.Boost_X5_1h_X4] = ConsumableBoostType.Factor_5x_3600s,
        [ItemId.Boost_X10_10M_X8] = ConsumableBoostType.Factor_10x_600s,
        [ItemId.Boost_X5_10M_X2] = ConsumableBoostType.Factor_5x_600s,
        [ItemId.Boost_X5_1h_X2] = ConsumableBoostType.Factor_5x_3600s,
        [ItemId.Boost_X10_10M_X4] = ConsumableBoostType.Factor_10x_600s,
        [ItemId.Boost_X10_1h_X4] = ConsumableBoostType.Factor_10x_3600s,
        [ItemId.Boost_X10_10M_X1] = ConsumableBoostType.Factor_10x_600s,
        [ItemId.Boost_X2_10M_X6] = ConsumableBoostType.Factor_2x_600s,
        [ItemId.Boost_X5_1h_X5] = ConsumableBoostType.Factor_5x_3600s,
        [ItemId.Boost_X2_7D_X1] = ConsumableBoostType.Factor_2x_604800s,
        [ItemId.Boost_X10_5M_X5] = ConsumableBoostType.Factor_10x_300s,
        [ItemId.Boost_X25_5M_X5] = ConsumableBoostType.Factor_25x_300s,
        [ItemId.Boost_X10_5M_X10] = ConsumableBoostType.Factor_10x_300s,
        [ItemId.Boost_X25_10M_X10] = ConsumableBoostType.Factor_25x_600s,
        [ItemId.Boost_X100_5M_X5] = ConsumableBoostType.Factor_100x_300s,
        [ItemId.Boost_X1000_5M_X3] = ConsumableBoostType.Factor_1000x_300s,
        [ItemId.Boost_X10_1H_X12] = ConsumableBoostType.Factor_10x_3600s,
        [ItemId.Boost_X2_7D_X5] = ConsumableBoostType.Factor_2x_604800s,
        [ItemId.Boost_X25_5M_X1] = ConsumableBoostType.Factor_25x_300s,
    };

    /// <summary>
    /// Also decides the kind Trophy in ToIapItemType, so a trophy item needs its entry here to be
    /// recognised as one at all.
    /// </summary>
    private static readonly Dictionary<ItemId, Trophy> Trophies = new()
    {
        [ItemId.TrophyWarehouseCapacity] = Trophy.WarehouseCapacity,
        [ItemId.TrophyMarketCapacity] = Trophy.MarketCapacity,
        [ItemId.TrophyWarehouseLoadingSpeed] = Trophy.WarehouseLoadingSpeed,
        [ItemId.TrophyMarketLoadingSpeed] = Trophy.MarketLoadingSpeed,
        [ItemId.TrophyWarehouseWalkingSpeed] = Trophy.WarehouseWalkingSpeed,
        [ItemId.TrophyMarketWalkingSpeed] = Trophy.MarketWalkingSpeed,
        [ItemId.TrophyBarrierTimeReduction] = Trophy.BarrierTimeReduction,
    };

    /// <summary>
    /// The four kinds with their own offset are matched first, and the range arm then gives 0 to
    /// the other kinds between its two ends. A kind added inside that range gets 0 without an
    /// error, while one outside it throws.
    /// </summary>
    public static int GetItemIdOffset(IapItemType itemType) => itemType switch
    {
        IapItemType.PermanentBooster => PermanentSalesBoosterItemIdOffset,
        IapItemType.RecipeUpgrade => RecipeUpgradeItemIdOffset,
        IapItemType.Skill => SkillItemIdOffset,
        IapItemType.EventTicketDoubler => TicketDoublerIdOffset,
        >= IapItemType.PermanentBooster and <= IapItemType.InstantCashItem => 0,
        _ => throw new ArgumentOutOfRangeException(nameof(itemType), itemType, null),
    };

    /// <summary>The item of a table row: the kind's offset plus the row's data id, which must be a member of <see cref="global::_Scripts.Core.Shop.Enums.ItemId"/>.</summary>
    public static ItemId GetItemIdFromDataId(IapItemType itemType, int dataId)
    {
        // A ticket doubler row with data id 1 becomes 4000 + 1 = 4001. The check that follows
        // proves only that the sum is a member of ItemId, not that the member belongs to the
        // requested kind.
        var id = (ItemId)(GetItemIdOffset(itemType) + dataId);
        if (!Enum.IsDefined(id))
            throw new ArgumentOutOfRangeException(nameof(dataId), (int)id, $"itemType: {EnumText.Name(itemType)}, dataId: {dataId}");
        return id;
    }

    /// <summary>
    /// The kind of an item. The ticket doubler 4001 is classed as currency; the subscriptions 10001 and 10002 and
    /// <see cref="ItemId.Unset"/> have no kind.
    /// </summary>
    public static IapItemType ToIapItemType(ItemId itemId)
    {
        var n = (int)itemId;
        // These ids must be rejected up front, because the last arm of the switch below would
        // otherwise report them as Currency.
        if (!Enum.IsDefined(itemId) || itemId is ItemId.Unset or ItemId.Subscription_Weekly_Vip or ItemId.Subscription_Monthly_Vip)
            throw new ArgumentOutOfRangeException("itemIdUtils misses entry for " + n);
        // The tables are asked before the switch because its default arm claims whatever is left,
        // and boosts, trophies and chests have no arm of their own there.
        if (BoostTypes.ContainsKey(itemId)) return IapItemType.Boost;
        if (Trophies.ContainsKey(itemId)) return IapItemType.Trophy;
        if (ChestBundleItemIds.Contains(itemId)) return IapItemType.Chest;
        // The ranges compare enum numbers, so a member numbered between two ends counts as instant
        // cash whatever its name. Any other defined id without an arm becomes Currency, which is
        // how 4001 gets that kind although its row kind is EventTicketDoubler.
        return itemId switch
        {
            >= ItemId.InstantcashOfferItemF1 and <= ItemId.InstantcashOfferItemF4Free => IapItemType.InstantCashItem,
            >= ItemId.InstantcashOfferItemF5 and <= ItemId.InstantcashOfferItemF6Free => IapItemType.InstantCashItem,
            >= ItemId.InstantcashOfferItemD1_12H and <= ItemId.InstantcashOfferItemFe_12H => IapItemType.InstantCashItem,
            ItemId.PermanentIdleCashBoost or ItemId.PermanentSalesBoost or ItemId.AdCampaign => IapItemType.PermanentBooster,
            ItemId.FE_RecipeUpgrades_Bronze or ItemId.FE_RecipeUpgrades_Gold or ItemId.FE_RecipeUpgrades_Ruby => IapItemType.RecipeUpgrade,
            ItemId.FE_RedBell or ItemId.FE_YellowBell => IapItemType.Skill,
            ItemId.Season_Pass_Offer => IapItemType.SeasonPass,
            ItemId.Idle_Time_Manager_Offer => IapItemType.IdleTimeManager,
            ItemId.No_Ad_Offer => IapItemType.NoAdOffer,
            _ => IapItemType.Currency,
        };
    }

    /// <summary>
    /// Throws instead of returning false for ids that have no kind, such as the subscriptions, so
    /// test IsSubscription first where those can occur.
    /// </summary>
    public static bool IsInstantCash(ItemId itemId) => ToIapItemType(itemId) == IapItemType.InstantCashItem;

    public static bool IsSubscription(ItemId itemId) => itemId is ItemId.Subscription_Weekly_Vip or ItemId.Subscription_Monthly_Vip;

    /// <summary>
    /// Both conditions accept the same two ids today. A subscription added to IsSubscription alone
    /// would not count as VIP.
    /// </summary>
    public static bool IsVipSubscription(ItemId itemId) => IsSubscription(itemId) && VipSubscriptions.Contains(itemId);

    /// <summary>Every VIP subscription item, in the enumeration's order.</summary>
    public static IReadOnlyList<ItemId> VipSubscriptionItems { get; } = Enum.GetValues<ItemId>().Where(IsVipSubscription).ToArray();

    public static ConsumableBoostType ToConsumableBoostType(ItemId itemId) =>
        BoostTypes.TryGetValue(itemId, out var type) ? type : throw new ArgumentOutOfRangeException(nameof(itemId), itemId, null);

    public static Trophy GetTrophyFromItemId(ItemId itemId) =>
        Trophies.TryGetValue(itemId, out var trophy) ? trophy : throw new ArgumentOutOfRangeException(nameof(itemId), "No mapping set for trophy with item id " + EnumText.Name(itemId));

    public static ChestType GetChestTypeFromItemId(ItemId itemId) => itemId switch
    {
        ItemId.Chest_Offer_Thunder => ChestType.Thunder,
        ItemId.Chest_Medium => ChestType.Medium,
        _ => throw new ArgumentOutOfRangeException(nameof(itemId), "No mapping defined for item ID " + EnumText.Name(itemId)),
    };

    /// <summary>
    /// Reverses the permanent booster offset: a row with data id d has item id 1000 + d and comes
    /// back here as the modifier numbered d. This works only while the SalesModifierName numbers
    /// equal those data ids. The arm lists the accepted ids so that no other id is cast to a
    /// meaningless modifier.
    /// </summary>
    public static SalesModifierName GetSalesModifierNameFromItemId(ItemId itemId) => itemId switch
    {
        ItemId.PermanentIdleCashBoost or ItemId.PermanentSalesBoost or ItemId.AdCampaign => (SalesModifierName)((int)itemId - PermanentSalesBoosterItemIdOffset),
        _ => throw new InvalidOperationException("Shouldn't be called for " + EnumText.Name(itemId)),
    };
}
