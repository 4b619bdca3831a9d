using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Domain;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Shop.Bundles;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.Shop.Purchases.Configs;
using _Scripts.Entities.Shop.Purchases.Ids;
using _Scripts.Entities.Skills;

namespace BalancingData;

/// <summary>
/// The packages of the shop and what they contain. Like the other generators it draws no random numbers and reads no
/// clock; every number below is authored here.
///
/// 1. IapPackageEntity: one row per item of every package of <see cref="global::_Scripts.Core.Shop.Enums.BundleId"/> (80 packages, table order = the
///    order of <see cref="Packages"/>). Package facts (store ids, analytics id, category, product type, ribbon) repeat
///    on every row of a package; the item columns name kind and data id (item id = kind offset + data id).
///    Store ids are "brightworks." + the analytics id. Real-money packages are consumable unless they are owned for
///    good (permanent clocks, starter packages, trophy offers, idle time manager, no-ad offer: non-consumable) or are
///    the two VIP subscriptions.
/// 2. CurrencyBundleEntity: a row for every currency, trophy, boost and chest item (the ticket doubler 4001 comes
///    from its own table). Super cash of the six bundles grows by <see cref="SuperCashBundles"/>; trophies give 1;
///    a boost item gives the count its name ends with.
/// 3. IapInstantCashItemsEntity: the instant-cash items; the six district offers give three 1-hour items, their free
///    twins one more; the weekend items one 12-hour item; the event items one of 1 or 12 hours.
/// 4. SubscriptionItemsEntity (10001, 10002),
///    IapNoAdOfferEntity (5003): one row per item (the season pass 5001 by SeasonGenerator, the ticket doubler 4001 by EventObjectiveGenerator).
/// 5. Configs/RecipeUpgradeBundleItemsConfig.json (2001 Bronze, 2003 Gold, 2004 Ruby, all of the food event factory:
///    the research feature hands each item the recipes of the event factory the player is in) and
///    Configs/SkillBundleItemsConfig.json (3001: the food event's work-faster bell, 3002: its raise-prices bell).
/// 7. Configs/IapConfig.json, OffersConfig.json, ItemConfig.json and SuperGemsCurrencyShopItemsConfig.json: the shop's
///    item icons, instant-cash prices, offer looks and durations (see <see cref="Iap"/>, <see cref="Offers"/>,
///    <see cref="Items"/>, <see cref="SuperGemItems"/>).
/// 6. ../../Backend/Purchases/StoreCatalogue.json: the store's side of every real-money package: store id, product
///    type, English title (its titles in the other languages carried over from the catalogue itself) and description,
///    price in US dollars and its text, and a subscription's period (weekly 7
///    days, monthly 30). Prices follow <see cref="Prices"/>.
/// </summary>
public static class ShopGenerator
{
    public const string ConfigsFolder = "../Configs/";
    public const string StoreCatalogueFileName = "../../../Backend/Purchases/StoreCatalogue.json";
    public const string StoreIdPrefix = "brightworks.";

    /// <summary>
    /// Super cash of the six super-cash bundles, smallest first. The medium bundle (600 for $4.99) is the measure the
    /// ribbons' shares are taken against: the four larger ones give 20, 30, 35 and 40 % more a dollar (a little over,
    /// never under), and the smallest gives the most a dollar of all, so its "Best Deal" ribbon is true.
    /// </summary>
    public static readonly int[] SuperCashBundles = [340, 600, 1450, 3125, 8125, 16850];

    /// <summary>The price steps in US dollars that packages pick from.</summary>
    public static readonly decimal[] Prices = [0.99m, 1.99m, 4.99m, 9.99m, 19.99m, 49.99m, 99.99m];

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true, Converters = { new JsonStringEnumConverter() } };

    // The store catalogue keeps its titles readable in every language (it is a data file, never put into a web page).
    private static readonly JsonSerializerOptions CatalogueWriting = new(Indented) { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>One package: its section, how the store sells it, its price step (-1: paid with super cash), English title, and its entries.</summary>
    public sealed record Package(BundleId Id, BundleCategory Category, ProductType ProductType, int PriceStep, string Title, string Description,
        bool Ribbon, params (IapItemType Kind, int DataId, bool IsFree)[] Items);

    private static (IapItemType, int, bool) Cur(ItemId id, bool free = false) => (IapItemType.Currency, (int)id, free);
    private static (IapItemType, int, bool) Boost(ItemId id) => (IapItemType.Boost, (int)id, false);
    private static (IapItemType, int, bool) TrophyItem(ItemId id) => (IapItemType.Trophy, (int)id, false);
    private static (IapItemType, int, bool) Instant(ItemId id, bool free = false) => (IapItemType.InstantCashItem, (int)id, free);

    public static IReadOnlyList<Package> Packages { get; } = BuildPackages();

    private static List<Package> BuildPackages()
    {
        const ProductType C = ProductType.Consumable, N = ProductType.NonConsumable;
        var p = new List<Package>
        {
            new(BundleId.IdleCashClock, BundleCategory.Boosts, N, 3, "Idle Cash Clock", "Doubles your idle cash for good.", false, (IapItemType.PermanentBooster, 1, false)),
            new(BundleId.ProductionClock, BundleCategory.Boosts, N, 3, "Production Clock", "Doubles your sales for good.", false, (IapItemType.PermanentBooster, 2, false)),
        };
        ItemId[] scItems = [ItemId.SmallSuperCashBundle, ItemId.MediumSuperCashBundle, ItemId.BagOfSuperCashBundle, ItemId.LargeBagOfSuperCashBundle, ItemId.SuitcaseOfSuperCashBundle, ItemId.SafeOfSuperCashBundle];
        string[] scTitles = ["Handful of Super Cash", "Stack of Super Cash", "Bag of Super Cash", "Large Bag of Super Cash", "Suitcase of Super Cash", "Safe of Super Cash"];
        for (var i = 0; i < 6; i++)
            p.Add(new(BundleId.SuperCashBundleSmall + i, BundleCategory.SuperCash, C, i + 1, scTitles[i], $"{SuperCashBundles[i]} super cash.", i >= 2, Cur(scItems[i])));
        (BundleId Id, ItemId Cash, ItemId Boost)[] starters =
        [
            (BundleId.F1_StarterPackage, ItemId.SuperCashStarterPackage1000, ItemId.Boost_X2_1H_X3), (BundleId.F2_StarterPackage, ItemId.SuperCashStarterPackage1500, ItemId.Boost_X5_10M_X3),
            (BundleId.F3_StarterPackage, ItemId.SuperCashStarterPackage2000, ItemId.Boost_X5_1h_X6), (BundleId.F4_StarterPackage, ItemId.SuperCashStarterPackage2000, ItemId.Boost_X10_10M_X8),
            (BundleId.F5_StarterPackage, ItemId.SuperCashStarterPackage2000, ItemId.Boost_X10_1h_X4), (BundleId.F6_StarterPackage, ItemId.SuperCashStarterPackage2000, ItemId.Boost_X25_5M_X5),
        ];
        foreach (var (id, cash, boost) in starters)
            p.Add(new(id, BundleCategory.SpecialOffers, N, 2, "Starter Pack", "Super cash and boosts to get going.", true, Cur(cash), Boost(boost)));
        p.Add(new(BundleId.Small_SuperCashOffer, BundleCategory.SuperCash, C, 1, "Small Super Cash Offer", "Super cash with a free extra.", true, Cur(ItemId.SuperCashOffer200), Cur(ItemId.SuperCashOffer200Free, true)));
        p.Add(new(BundleId.Medium_SuperCashOffer, BundleCategory.SuperCash, C, 3, "Super Cash Offer", "Super cash with a free extra.", true, Cur(ItemId.SuperCashOffer800), Cur(ItemId.SuperCashOffer400Free, true)));
        p.Add(new(BundleId.Big_SuperCashOffer, BundleCategory.SuperCash, C, 4, "Big Super Cash Offer", "Super cash with a free extra.", true, Cur(ItemId.SuperCashOffer2500), Cur(ItemId.SuperCashOffer1000Free, true)));
        (BundleId Id, ItemId Item, string Name)[] trophies =
        [
            (BundleId.TrophyOffer_WarehouseCapacity, ItemId.TrophyWarehouseCapacity, "Warehouse Capacity"), (BundleId.TrophyOffer_MarketCapacity, ItemId.TrophyMarketCapacity, "Market Capacity"),
            (BundleId.TrophyOffer_WarehouseLoadingSpeed, ItemId.TrophyWarehouseLoadingSpeed, "Warehouse Loading"), (BundleId.TrophyOffer_MarketLoadingSpeed, ItemId.TrophyMarketLoadingSpeed, "Market Loading"),
            (BundleId.TrophyOffer_WarehouseWalkingSpeed, ItemId.TrophyWarehouseWalkingSpeed, "Warehouse Walking"), (BundleId.TrophyOffer_MarketWalkingSpeed, ItemId.TrophyMarketWalkingSpeed, "Market Walking"),
            (BundleId.TrophyOffer_BarrierTimeReduction, ItemId.TrophyBarrierTimeReduction, "Barrier Time"),
        ];
        // The trophy offers' ribbon reads "Timed Offer": the barrier's offer runs on no schedule, so it has none.
        foreach (var (id, item, name) in trophies)
            p.Add(new(id, BundleCategory.Trophies, N, 3, $"{name} Trophy", "A trophy and some super cash.", id != BundleId.TrophyOffer_BarrierTimeReduction,
                TrophyItem(item), Cur(ItemId.SuperCashOffer100)));
        (BundleId Id, int Level, string Event, string Metal)[] recipes =
        [
            (BundleId.FE_Food_Bronze_RecipeUpgradeOffer, 1, "Food", "Bronze"), (BundleId.FE_Food_Gold_RecipeUpgradeOffer, 3, "Food", "Gold"),
            (BundleId.FE_Space_Bronze_RecipeUpgradeOffer, 1, "Space", "Bronze"), (BundleId.FE_Space_Gold_RecipeUpgradeOffer, 3, "Space", "Gold"),
        ];
        foreach (var r in recipes) p.Add(RecipeOffer(r.Id, r.Level, r.Event, r.Metal));
        p.Add(EventStarter(BundleId.FE_Food_StarterPackage));
        p.Add(EventStarter(BundleId.FE_Space_StarterPackage));
        p.Add(EventBoostOffer(BundleId.Event_Boost_Offer_Food));
        p.Add(EventBoostOffer(BundleId.Event_Boost_Offer_Space));
        p.Add(RecipeOffer(BundleId.FE_Medieval_Bronze_RecipeUpgradeOffer, 1, "Medieval", "Bronze"));
        p.Add(RecipeOffer(BundleId.FE_Medieval_Gold_RecipeUpgradeOffer, 3, "Medieval", "Gold"));
        p.Add(EventStarter(BundleId.FE_Medieval_StarterPackage));
        p.Add(EventBoostOffer(BundleId.Event_Boost_Offer_Medieval));
        p.Add(new(BundleId.EventTicketDoublerOffer, BundleCategory.EventOffers, C, 2, "Ticket Doubler", "Doubles the event tickets of this event.", false, (IapItemType.EventTicketDoubler, 1, false)));
        p.Add(RecipeOffer(BundleId.FE_Candy_Bronze_RecipeUpgradeOffer, 1, "Candy", "Bronze"));
        p.Add(RecipeOffer(BundleId.FE_Candy_Gold_RecipeUpgradeOffer, 3, "Candy", "Gold"));
        p.Add(EventStarter(BundleId.FE_Candy_StarterPackage));
        p.Add(EventBoostOffer(BundleId.Event_Boost_Offer_Candy));
        foreach (var (id, ev) in new[] { (BundleId.FE_Food_Ruby_RecipeUpgradeOffer, "Food"), (BundleId.FE_Space_Ruby_RecipeUpgradeOffer, "Space"),
                     (BundleId.FE_Medieval_Ruby_RecipeUpgradeOffer, "Medieval"), (BundleId.FE_Candy_Ruby_RecipeUpgradeOffer, "Candy") })
            p.Add(RecipeOffer(id, 4, ev, "Ruby"));
        for (var d = 0; d < 6; d++)
            p.Add(new(BundleId.D1_WeekendWidgetOffer_Small + d, BundleCategory.SpecialOffers, C, 1, "Weekend Offer", "Instant cash and super cash.", true,
                Instant(ItemId.InstantcashOfferItemD1_12H + d), Cur(ItemId.SuperCashOffer200)));
        for (var d = 0; d < 6; d++)
            p.Add(new(BundleId.D1_WeekendWidgetOffer_Big + d, BundleCategory.SpecialOffers, C, 3, "Big Weekend Offer", "Instant cash and super cash.", true,
                Instant(ItemId.InstantcashOfferItemD1_12H + d), Cur(ItemId.SuperCashOffer800)));
        p.Add(new(BundleId.FE_WeekendWidgetOffer_Small, BundleCategory.EventOffers, C, 1, "Event Weekend Offer", "Instant cash for the event.", true, Instant(ItemId.InstantcashOfferItemFe_1H), Cur(ItemId.SuperCashOffer200)));
        p.Add(new(BundleId.FE_WeekendWidgetOffer_Big, BundleCategory.EventOffers, C, 3, "Big Event Weekend Offer", "Instant cash for the event.", true, Instant(ItemId.InstantcashOfferItemFe_12H), Cur(ItemId.SuperCashOffer800)));
        // The conversion offer sells the medium pack's super cash (600) for the lowest price step, which its pop-up
        // calls "80 % cheaper" than the medium pack's price; it must grant that pack's item, not a larger pile.
        p.Add(new(BundleId.SuperCash_Conversion_Bundle, BundleCategory.SuperCash, C, 0, "Super Cash Deal", "A first pile of super cash at a low price.", true, Cur(ItemId.MediumSuperCashBundle)));
        p.Add(new(BundleId.SuperGem_Offer_Small, BundleCategory.SuperGems, C, 2, "Super Gem Offer", "Super gems with a free extra.", true, Cur(ItemId.Small_SuperGem_Offer), Cur(ItemId.Small_SuperGem_Offer_Free, true)));
        p.Add(new(BundleId.SuperGem_Offer_Big, BundleCategory.SuperGems, C, 4, "Big Super Gem Offer", "Super gems with a free extra.", true, Cur(ItemId.Big_SuperGem_Offer), Cur(ItemId.Big_SuperGem_Offer_Free, true)));
        p.Add(new(BundleId.Season_Pass_Offer, BundleCategory.EventOffers, C, 3, "Season Pass", "The premium rewards of the running season.", false, (IapItemType.SeasonPass, (int)ItemId.Season_Pass_Offer, false)));
        p.Add(new(BundleId.Vantor_Offer, BundleCategory.SpecialOffers, C, 2, "Vantor Offer", "Super cash for the goal chain.", true, Cur(ItemId.SuperCash_Vantor_Offer)));
        p.Add(new(BundleId.ChestOneTimeOffer, BundleCategory.SpecialOffers, C, 2, "Chest Offer", "A medium chest and some super cash.", true, (IapItemType.Chest, (int)ItemId.Chest_Medium, false), Cur(ItemId.SuperCashOffer100)));
        p.Add(new(BundleId.BoostOneTimeOffer, BundleCategory.SpecialOffers, C, 2, "Boost Offer", "A week-long boost and some super cash.", true, Boost(ItemId.Boost_X2_7D_X1), Cur(ItemId.SuperCashOffer100)));
        p.Add(new(BundleId.IdleTimeManagerOffer, BundleCategory.Other, N, 3, "Idle Time Manager", "Idle income for up to 48 hours.", false, (IapItemType.IdleTimeManager, (int)ItemId.Idle_Time_Manager_Offer, false)));
        p.Add(new(BundleId.NoAdOffer, BundleCategory.Other, N, 3, "No Ads", "Every reward without a video.", false, (IapItemType.NoAdOffer, (int)ItemId.No_Ad_Offer, false)));
        p.Add(new(BundleId.Boost_Offer_Small, BundleCategory.Boosts, C, 1, "Small Boost Pack", "Boosts and super cash.", true, Boost(ItemId.Boost_X5_10M_X2), Cur(ItemId.Supercash_Boost_Offer_Small)));
        p.Add(new(BundleId.Boost_Offer_Medium, BundleCategory.Boosts, C, 3, "Boost Pack", "Boosts and super cash.", true, Boost(ItemId.Boost_X5_1h_X4), Cur(ItemId.Supercash_Boost_Offer_Medium)));
        p.Add(new(BundleId.Boost_Offer_Big, BundleCategory.Boosts, C, 4, "Big Pack (Best)", "Boosts and super cash.", true, Boost(ItemId.Boost_X10_10M_X8), Cur(ItemId.Supercash_Boost_Offer_Large), Cur(ItemId.Boost_Offer_Supercash_750, true)));
        p.Add(new(BundleId.Chest_Offer_Thunder, BundleCategory.SuperWorkers, C, 3, "Thunder Chest", "A chest full of super-worker cards.", true, (IapItemType.Chest, (int)ItemId.Chest_Offer_Thunder, false)));
        ItemId[] instant = [ItemId.InstantcashOfferItemF1, ItemId.InstantcashOfferItemF2, ItemId.InstantcashOfferItemF3, ItemId.InstantcashOfferItemF4, ItemId.InstantcashOfferItemF5, ItemId.InstantcashOfferItemF6];
        for (var f = 0; f < 6; f++)
            p.Add(new(BundleId.F1_InstantCashOffer + f, BundleCategory.InstantCash, C, -1, "Instant Cash Offer", "Hours of idle cash at once.", true, Instant(instant[f]), Instant(instant[f] + 1, true)));
        p.Add(new(BundleId.Subscription_Weekly_VIP, BundleCategory.Other, ProductType.Subscription, 2, "VIP Weekly", "Double idle cash and the VIP worker, renewed every week.", false,
            (IapItemType.Subscription, (int)ItemId.Subscription_Weekly_Vip, false)));
        p.Add(new(BundleId.Subscription_Monthly_VIP, BundleCategory.Other, ProductType.Subscription, 3, "VIP Monthly", "Double idle cash and the VIP worker, renewed every month.", false,
            (IapItemType.Subscription, (int)ItemId.Subscription_Monthly_Vip, false)));
        return p;
    }

    private static Package RecipeOffer(BundleId id, int dataId, string ev, string metal) =>
        new(id, BundleCategory.EventOffers, ProductType.Consumable, dataId == 1 ? 1 : dataId == 3 ? 3 : 4, $"{metal} Recipes", $"Raises every {ev.ToLowerInvariant()} event recipe to {metal}.", false,
            (IapItemType.RecipeUpgrade, dataId, false));

    private static Package EventStarter(BundleId id) =>
        new(id, BundleCategory.SpecialOffers, ProductType.NonConsumable, 2, "Event Starter Pack", "Both event bells at their top level and boosts.", true,
            (IapItemType.Skill, 1, false), (IapItemType.Skill, 2, false), Boost(ItemId.Boost_X10_5M_X5));

    private static Package EventBoostOffer(BundleId id) =>
        new(id, BundleCategory.EventOffers, ProductType.Consumable, 2, "Event Boost Pack", "Strong boosts for the event.", true, Boost(ItemId.Boost_X25_5M_X5), Boost(ItemId.Boost_X10_5M_X10));

    public static string AnalyticsId(BundleId id) => id.ToString().ToLowerInvariant();
    public static string StoreId(BundleId id) => StoreIdPrefix + AnalyticsId(id);

    public static Dictionary<string, string> GenerateFiles() => new(StringComparer.Ordinal)
    {
        ["IapPackageEntity.json"] = BalancingTableWriter.Write(PackageTable()),
        ["CurrencyBundleEntity.json"] = BalancingTableWriter.Write(CurrencyTable()),
        ["IapInstantCashItemsEntity.json"] = BalancingTableWriter.Write(InstantCashTable()),
        ["SubscriptionItemsEntity.json"] = BalancingTableWriter.Write(SubscriptionTable()),
        ["IapNoAdOfferEntity.json"] = BalancingTableWriter.Write(new IapNoAdOfferEntity { Params = { new() { Id = (int)ItemId.No_Ad_Offer } } }),
        [ConfigsFolder + "RecipeUpgradeBundleItemsConfig.json"] = JsonSerializer.Serialize(RecipeUpgradeItems(), Indented) + "\n",
        [ConfigsFolder + "SkillBundleItemsConfig.json"] = JsonSerializer.Serialize(SkillItems(), Indented) + "\n",
        [StoreCatalogueFileName] = JsonSerializer.Serialize(StoreCatalogue(), CatalogueWriting) + "\n",
        [ConfigsFolder + "IapConfig.json"] = JsonSerializer.Serialize(Iap(), Indented) + "\n",
        [ConfigsFolder + "OffersConfig.json"] = JsonSerializer.Serialize(Offers(), Indented) + "\n",
        [ConfigsFolder + "ItemConfig.json"] = JsonSerializer.Serialize(Items(), Indented) + "\n",
        [ConfigsFolder + "SuperGemsCurrencyShopItemsConfig.json"] = JsonSerializer.Serialize(SuperGemItems(), Indented) + "\n",
    };

    /// <summary>The icon an item kind shows by default, from the shipped icon set.</summary>
    public static string KindIcon(IapItemType kind) => kind switch
    {
        IapItemType.Currency => "SuperCash",
        IapItemType.PermanentBooster => "Clock",
        IapItemType.Trophy => "PrestigeStar",
        IapItemType.RecipeUpgrade => "SellValueIcon",
        IapItemType.Skill => "SkillPoint",
        IapItemType.Boost => "boost",
        IapItemType.Chest => "chest",
        IapItemType.EventTicketDoubler => "EventTickets",
        IapItemType.Subscription => "WorkerGold",
        IapItemType.SeasonPass => "StarSeason",
        IapItemType.IdleTimeManager => "Clock",
        IapItemType.NoAdOffer => "watchad",
        IapItemType.InstantCashItem => "Cash_F1",
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>Currency items show their currency: skill points and super gems have icons of their own.</summary>
    private static string? CurrencyIcon(ItemId id) => CurrencyTable().Params.FirstOrDefault(r => r.Id == (int)id)?.CurrencyType switch
    {
        (int)RewardType.SkillPoints => "SkillPoint",
        (int)RewardType.SuperGem => "SuperGem",
        _ => null,
    };

    /// <summary>
    /// IapConfig: the four instant-cash shop items (30 min 5, 1 h 9, 5 h 40, 12 h 90 super cash), an icon per item kind
    /// (the kind's icon, skill-point and super-gem items their own), the six district instant-cash offers at 20, 40,
    /// 60, 80, 100 and 120 super cash, and both offers lasting 24 hours.
    /// </summary>
    public static IapConfig Iap() => new()
    {
        InstantCashSettings =
        [
            new() { Enabled = true, InstantCashItemType = InstantCashItemType.IC_30m, SuperCashCost = 5 },
            new() { Enabled = true, InstantCashItemType = InstantCashItemType.IC_1h, SuperCashCost = 9 },
            new() { Enabled = true, InstantCashItemType = InstantCashItemType.IC_5h, SuperCashCost = 40 },
            new() { Enabled = true, InstantCashItemType = InstantCashItemType.IC_12h, SuperCashCost = 90 },
        ],
        IapItemSettings = Enum.GetValues<IapItemType>().Select(kind => new IapItemTypeSetting
        {
            ItemType = kind,
            DefaultIapItemSetting = new() { DataIdentifier = -1, Icon = KindIcon(kind) },
            IapItemSettings = kind == IapItemType.Currency
                ? CurrencyTable().Params.Select(r => (ItemId)r.Id).Where(i => CurrencyIcon(i) != null).Select(i => new IapItemSetting { DataIdentifier = (int)i, Icon = CurrencyIcon(i)! }).ToList()
                : [],
        }).ToList(),
        LimitedOfferInstantCashSettings = Enum.GetValues<LimitedOfferName>().Select(n => new LimitedOfferInstantCashSetting { LimitedOfferName = n, SuperCashCost = 20 * (int)n }).ToList(),
        InstantCashOfferDurationInHours = 24,
        SuperCashOfferDurationInHours = 24,
    };

    /// <summary>OffersConfig: every package's look by its first item's kind (time-limited: the super-cash and instant-cash offers), trophy offers by trophy.</summary>
    public static OffersConfig Offers() => new()
    {
        IapPackageSettings = Packages.Select(p => new OfferPackageConfig
        {
            BundleId = p.Id, Icon = KindIcon(p.Items[0].Kind), BubbleIcon = KindIcon(p.Items[0].Kind), Background = "panel", Banner = "button",
            HasDescription = true, IsTimeLimited = p.Category is BundleCategory.InstantCash || p.Id is BundleId.Small_SuperCashOffer or BundleId.Medium_SuperCashOffer or BundleId.Big_SuperCashOffer,
        }).ToList(),
        TrophySettings = Enum.GetValues<BundleId>().Where(b => b.IsTrophyOffer()).Select(IapUtil.GetTrophyFromIapPackageName)
            .Select(t => new TrophyOfferPackageSetting { Trophy = t, Icon = "PrestigeStar", BubbleIcon = "PrestigeStar", Background = "panel", Banner = "button", IsTimeLimited = t != Trophy.BarrierTimeReduction, HasDescription = true })
            .ToList(),
    };

    /// <summary>ItemConfig: every item a package names, with its kind's icon (currency items their currency's).</summary>
    public static ItemConfig Items() => new()
    {
        Settings = Packages.SelectMany(p => p.Items).Select(i => (i.Kind, Id: ItemIdUtils.GetItemIdFromDataId(i.Kind, i.DataId))).DistinctBy(i => i.Id).OrderBy(i => i.Id)
            .Select(i => new ItemSetting { ItemId = i.Id, Icon = i.Kind == IapItemType.Currency ? CurrencyIcon(i.Id) ?? KindIcon(i.Kind) : KindIcon(i.Kind) }).ToList(),
    };

    /// <summary>SuperGemsCurrencyShopItemsConfig: the four super-gem shop items (ids 1 to 4) on purple cards, the three bigger ones (more gems per super cash) with a deal ribbon.</summary>
    public static SuperGemsCurrencyShopItemsConfig SuperGemItems() => new()
    {
        SuperGemShopItemSettings = Enumerable.Range(1, 4).Select(id => new CurrencyShopItemSetting { Id = id, Background = "PanelPurple", Foreground = "SuperGem", HasDealRibbon = id >= 2 }).ToList(),
    };

    public static IapPackageEntity PackageTable()
    {
        var t = new IapPackageEntity();
        foreach (var package in Packages)
        foreach (var (kind, dataId, isFree) in package.Items)
            t.Params.Add(new IapPackageEntity.Param
            {
                PackageId = (int)package.Id,
                PlaystoreId = package.PriceStep < 0 ? string.Empty : StoreId(package.Id),
                ApplestoreId = package.PriceStep < 0 ? string.Empty : StoreId(package.Id),
                AnalyticsId = AnalyticsId(package.Id),
                IapCategory = (int)package.Category,
                IapItemType = (int)kind,
                DataId = dataId,
                ProductType = (int)package.ProductType,
                HasDealRibbon = package.Ribbon ? 1 : 0,
                IsFree = isFree,
            });
        return t;
    }

    /// <summary>Amount of each currency item: super cash by the bundle ladder or the number in its name, skill points and gems likewise.</summary>
    public static CurrencyBundleEntity CurrencyTable()
    {
        var t = new CurrencyBundleEntity();
        void Add(ItemId id, RewardType type, int amount) => t.Params.Add(new CurrencyBundleEntity.Param { Id = (int)id, CurrencyType = (int)type, CurrencyFactory = 0, CurrencyAmount = amount });
        ItemId[] scItems = [ItemId.SmallSuperCashBundle, ItemId.MediumSuperCashBundle, ItemId.BagOfSuperCashBundle, ItemId.LargeBagOfSuperCashBundle, ItemId.SuitcaseOfSuperCashBundle, ItemId.SafeOfSuperCashBundle];
        for (var i = 0; i < 6; i++) Add(scItems[i], RewardType.SuperCash, SuperCashBundles[i]);
        foreach (var (id, amount) in new[]
                 {
                     (ItemId.SuperCashStarterPackage1500, 1500), (ItemId.SuperCashStarterPackage1000, 1000), (ItemId.SuperCashStarterPackage2000, 2000),
                     (ItemId.SuperCashOffer200, 200), (ItemId.SuperCashOffer800, 800), (ItemId.SuperCashOffer400Free, 400), (ItemId.SuperCashOffer2500, 2500),
                     (ItemId.SuperCashOffer1000Free, 1000), (ItemId.SuperCashOffer200Free, 200), (ItemId.SuperCashOffer100, 100), (ItemId.SuperCash_Vantor_Offer, 300),
                     (ItemId.Supercash_Boost_Offer_Small, 50), (ItemId.Supercash_Boost_Offer_Medium, 250), (ItemId.Supercash_Boost_Offer_Large, 500), (ItemId.Boost_Offer_Supercash_750, 750),
                 })
            Add(id, RewardType.SuperCash, amount);
        foreach (var (id, amount) in new[] { (ItemId.skill_points_15, 15), (ItemId.skill_points_20, 20), (ItemId.skill_points_25, 25), (ItemId.skill_points_40, 40) })
            Add(id, RewardType.SkillPoints, amount);
        foreach (var (id, amount) in new[] { (ItemId.Small_SuperGem_Offer, 100), (ItemId.Small_SuperGem_Offer_Free, 80), (ItemId.Big_SuperGem_Offer, 300), (ItemId.Big_SuperGem_Offer_Free, 300) })
            Add(id, RewardType.SuperGem, amount);
        foreach (var id in Enum.GetValues<ItemId>().Where(i => i is >= ItemId.TrophyWarehouseCapacity and <= ItemId.TrophyMarketWalkingSpeed or ItemId.TrophyBarrierTimeReduction))
            Add(id, RewardType.Trophy, 1);
        foreach (var id in Enum.GetValues<ItemId>().Where(i => i.ToString().StartsWith("Boost_X", StringComparison.Ordinal)))
            Add(id, RewardType.Boost, int.Parse(id.ToString()[(id.ToString().LastIndexOf('X') + 1)..], CultureInfo.InvariantCulture));
        Add(ItemId.Chest_Offer_Thunder, RewardType.Chest, 1);
        Add(ItemId.Chest_Medium, RewardType.Chest, 1);
        return t;
    }

    public static IapInstantCashItemsEntity InstantCashTable()
    {
        var t = new IapInstantCashItemsEntity();
        void Add(ItemId id, InstantCashItemType type, Factory factory, int amount) =>
            t.Params.Add(new IapInstantCashItemsEntity.Param { IapItemId = (int)id, InstantCashItemType = (int)type, Factory = (int)factory, Amount = amount });
        ItemId[] paid = [ItemId.InstantcashOfferItemF1, ItemId.InstantcashOfferItemF2, ItemId.InstantcashOfferItemF3, ItemId.InstantcashOfferItemF4, ItemId.InstantcashOfferItemF5, ItemId.InstantcashOfferItemF6];
        var firstFactories = Enum.GetValues<Factory>().Where(f => !f.IsEventFactory()).GroupBy(f => f.ToDistrict()).Select(g => g.First()).Take(6).ToArray();
        for (var d = 0; d < 6; d++)
        {
            Add(paid[d], InstantCashItemType.IC_1h, firstFactories[d], 3);
            Add(paid[d] + 1, InstantCashItemType.IC_1h, firstFactories[d], 1);
        }
        for (var d = 0; d < 6; d++) Add(ItemId.InstantcashOfferItemD1_12H + d, InstantCashItemType.IC_12h, firstFactories[d], 1);
        Add(ItemId.InstantcashOfferItemFe_1H, InstantCashItemType.IC_1h, Factory.DE1_F0_FoodEventFactory, 1);
        Add(ItemId.InstantcashOfferItemFe_12H, InstantCashItemType.IC_12h, Factory.DE1_F0_FoodEventFactory, 1);
        return t;
    }

    public static SubscriptionItemsEntity SubscriptionTable() => new()
    {
        Params = { new() { Id = 1, ItemId = (int)ItemId.Subscription_Weekly_Vip }, new() { Id = 2, ItemId = (int)ItemId.Subscription_Monthly_Vip } },
    };

    public static RecipeUpgradeBundleItemsConfig RecipeUpgradeItems() => new()
    {
        Items =
        [
            new() { ItemId = ItemId.FE_RecipeUpgrades_Bronze, Factory = Factory.DE1_F0_FoodEventFactory, RecipeUpgradeLevel = RecipeUpgradeLevel.Bronze },
            new() { ItemId = ItemId.FE_RecipeUpgrades_Gold, Factory = Factory.DE1_F0_FoodEventFactory, RecipeUpgradeLevel = RecipeUpgradeLevel.Gold },
            new() { ItemId = ItemId.FE_RecipeUpgrades_Ruby, Factory = Factory.DE1_F0_FoodEventFactory, RecipeUpgradeLevel = RecipeUpgradeLevel.Ruby },
        ],
    };

    public static SkillBundleItemsConfig SkillItems() => new()
    {
        Items =
        [
            new() { ItemId = ItemId.FE_RedBell, SkillId = SkillsUtil.GetSkillId(Factory.DE1_F0_FoodEventFactory, FactorySpecificSkill.WorkFaster) },
            new() { ItemId = ItemId.FE_YellowBell, SkillId = SkillsUtil.GetSkillId(Factory.DE1_F0_FoodEventFactory, FactorySpecificSkill.RaisePrices) },
        ],
    };

    /// <summary>The store's products: every real-money package once.</summary>
    public static StoreCatalogueFile StoreCatalogue() => new()
    {
        CurrencyCode = "USD",
        Products = Packages.Where(p => p.PriceStep >= 0).Select(p => new StoreCatalogueProduct
        {
            StoreId = StoreId(p.Id),
            ProductType = p.ProductType.ToString(),
            Title = p.Title,
            Titles = StoreTitles.GetValueOrDefault(StoreId(p.Id)),
            Description = p.Description,
            Price = Prices[p.PriceStep],
            PriceText = "$" + Prices[p.PriceStep].ToString("0.00", CultureInfo.InvariantCulture),
            PeriodDays = p.Id switch { BundleId.Subscription_Weekly_VIP => 7, BundleId.Subscription_Monthly_VIP => 30, _ => 0 },
        }).ToList(),
    };

    /// <summary>
    /// The store's titles in the other languages, by store id: written by hand in the catalogue itself (the store shows
    /// them to the player, so they are translated as the game's texts are) and carried over when it is written again.
    /// </summary>
    private static readonly Dictionary<string, Dictionary<string, string>> StoreTitles = ReadStoreTitles();

    private static Dictionary<string, Dictionary<string, string>> ReadStoreTitles()
    {
        var file = Path.GetFullPath(Path.Combine(GeneratedFiles.DefaultFolder(), StoreCatalogueFileName));
        if (!File.Exists(file)) return new();
        var catalogue = JsonSerializer.Deserialize<StoreCatalogueFile>(File.ReadAllText(file)) ?? new StoreCatalogueFile();
        return catalogue.Products.Where(p => p.Titles != null).ToDictionary(p => p.StoreId, p => p.Titles!);
    }

    public sealed class StoreCatalogueFile
    {
        public string CurrencyCode { get; init; } = "";
        public List<StoreCatalogueProduct> Products { get; init; } = new();
    }

    public sealed class StoreCatalogueProduct
    {
        public string StoreId { get; init; } = "";
        public string ProductType { get; init; } = "";
        public string Title { get; init; } = "";

        /// <summary>The title in each other language the game speaks, by the language's name.</summary>
        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
        public Dictionary<string, string>? Titles { get; init; }

        public string Description { get; init; } = "";
        public decimal Price { get; init; }
        public string PriceText { get; init; } = "";

        /// <summary>A subscription's renewal period in days (0: not a subscription).</summary>
        public int PeriodDays { get; init; }
    }
}
