/*
 * Covers the path from table rows to finished packages. The id helpers turn kinds and data ids
 * into item ids, the item importers turn rows into item models, and BundleImporter groups package
 * rows and attaches those items. Most tests use small hand-made tables through Import, Currencies
 * and Row, so that a single bad row can be tried alone. The last test loads the real tables and
 * holds them to the enums and to fixed counts.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Shop.Purchases.Ids;
using _Scripts.Entities.Shop.Purchases.Importers;
using _Scripts.Entities.Shop.Purchases.Items;
using _Scripts.Entities.Shop.Purchases.Packages;
using Engine.Assets;

namespace Game.Tests.Shop.Purchases;

/// <summary>The id helpers, the item importers and the package table: lookups that refuse what is not in their tables, and the item order of a package.</summary>
public sealed class PackageTableTests
{
    [Theory]
    [InlineData(9003, BundlePurchaseType.SupercashPurchase)]
    [InlineData(9001, BundlePurchaseType.SupercashPurchase)]
    [InlineData(10002, BundlePurchaseType.InAppPurchase)]
    [InlineData(3, BundlePurchaseType.InAppPurchase)]
    public void Purchase_type_follows_the_id(int id, BundlePurchaseType expected) =>
        Assert.Equal(expected, BundleIdUtils.GetBundlePurchaseType((BundleId)id));

    /// <summary>
    /// Casting any int to an enum succeeds in C#, so the refusal has to come from the lookup
    /// itself.
    /// </summary>
    [Theory]
    [InlineData(2002)]
    [InlineData(9007)]
    public void An_id_outside_the_packages_has_no_purchase_type(int id)
    {
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => BundleIdUtils.GetBundlePurchaseType((BundleId)id));
        // The one-string constructor of ArgumentOutOfRangeException takes a parameter name, so the
        // text is found in ParamName and not alone in Message.
        Assert.Equal("BundleUtils misses entry for " + id, e.ParamName);
    }

    /// <summary>
    /// Each kind has its own offset. For RecipeUpgrade it is 2000, as the failing case below shows
    /// with 2002 for data id 2, so data id 4 gives item 2004.
    /// </summary>
    [Theory]
    [InlineData(IapItemType.Skill, 1, ItemId.FE_RedBell)]
    [InlineData(IapItemType.EventTicketDoubler, 1, ItemId.EventTicketDoubler)]
    [InlineData(IapItemType.Currency, 61, ItemId.skill_points_15)]
    [InlineData(IapItemType.RecipeUpgrade, 4, ItemId.FE_RecipeUpgrades_Ruby)]
    public void Item_id_is_the_kind_offset_plus_the_data_id(IapItemType kind, int dataId, ItemId expected) =>
        Assert.Equal(expected, ItemIdUtils.GetItemIdFromDataId(kind, dataId));

    [Fact]
    public void A_sum_that_is_no_item_fails()
    {
        // 2000 + 2 = 2002 is no member of ItemId. The exception carries the sum as its actual
        // value and the two inputs in its message, so a bad table row can be traced.
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => ItemIdUtils.GetItemIdFromDataId(IapItemType.RecipeUpgrade, 2));
        Assert.Equal("dataId", e.ParamName);
        Assert.Equal(2002, e.ActualValue);
        Assert.StartsWith("itemType: RecipeUpgrade, dataId: 2", e.Message);
    }

    [Fact]
    public void Item_kinds_mind_their_exceptions()
    {
        // The two conversions are not inverses here: EventTicketDoubler is a kind of its own when
        // an id is built from a data id, yet its item id maps back to Currency.
        Assert.Equal(IapItemType.Currency, ItemIdUtils.ToIapItemType(ItemId.EventTicketDoubler));
        Assert.Equal(IapItemType.InstantCashItem, ItemIdUtils.ToIapItemType(ItemId.InstantcashOfferItemFe_12H));
        Assert.Equal(IapItemType.Boost, ItemIdUtils.ToIapItemType(ItemId.Boost_X25_5M_X1));
        // Items without a kind are refused instead of falling back to a default, and so are Unset
        // and a sales modifier that has no answer in its table.
        Assert.Throws<ArgumentOutOfRangeException>(() => ItemIdUtils.ToIapItemType(ItemId.Subscription_Weekly_Vip));
        Assert.Throws<ArgumentOutOfRangeException>(() => ItemIdUtils.ToIapItemType(ItemId.Unset));
        Assert.Throws<ArgumentOutOfRangeException>(() => BundleIdMapper.IsSalesModifierAvailableAsBundle(SalesModifierName.Vip));
        Assert.Equal(BundleId.SuperGem_Offer_Big, BundleIdUtils.GetSuperGemOfferBundleIdForDayOfWeek(0));
        Assert.Equal(ItemId.Subscription_Monthly_Vip, BundleIdUtils.ToSubscriptionItemId(BundleId.Subscription_Monthly_VIP));
        Assert.Equal("NoAdOffer is not a subscription bundle id!", Assert.Throws<InvalidCastException>(() => BundleIdUtils.ToSubscriptionItemId(BundleId.NoAdOffer)).Message);
    }

    /// <summary>A package importer over hand-made rows, the currency table holding the few items the rows name.</summary>
    private static BundleImporter Import(IEnumerable<IapPackageEntity.Param> rows, IEnumerable<CurrencyBundleEntity.Param>? currencies = null)
    {
        var currency = new CurrencyItemImporter(new CurrencyBundleEntity { Params = (currencies ?? Currencies()).ToList() }, new Dictionary<int, int> { [4] = 2, [1] = 1 });
        // The item importers are filled before the BundleImporter is initialized, because it looks
        // up the item of each package row through them.
        currency.Initialize();
        var boosters = new PlainItemImporter(IapItemType.PermanentBooster, () => [1001, 1002]);
        boosters.Initialize();
        // One importer stands under three kinds, since a currency row becomes a currency, boost or
        // trophy item according to its item id.
        var importer = new BundleImporter(new IapPackageEntity { Params = rows.ToList() }, new Dictionary<IapItemType, IItemImporter>
        {
            [IapItemType.Currency] = currency, [IapItemType.Boost] = currency, [IapItemType.Trophy] = currency, [IapItemType.PermanentBooster] = boosters,
        });
        // Bad rows throw from here, inside the helper, which is why the failing tests wrap the
        // whole Import call in Assert.Throws.
        importer.Initialize();
        return importer;
    }

    /// <summary>
    /// Only these four items can be found by a package row. A test that names another one, such as
    /// SuperCashOffer800, gets the missing item error.
    /// </summary>
    private static IEnumerable<CurrencyBundleEntity.Param> Currencies() =>
    [
        new() { Id = (int)ItemId.SuperCashOffer200, CurrencyType = (int)RewardType.SuperCash, CurrencyAmount = 200 },
        new() { Id = (int)ItemId.skill_points_15, CurrencyType = (int)RewardType.SkillPoints, CurrencyAmount = 15 },
        new() { Id = (int)ItemId.Boost_X2_1H_X3, CurrencyType = (int)RewardType.Boost, CurrencyAmount = 3 },
        new() { Id = (int)ItemId.TrophyMarketCapacity, CurrencyType = (int)RewardType.Trophy, CurrencyAmount = 1 },
    ];

    /// <summary>
    /// Takes the full item id and subtracts the kind's offset to get the data id, which the import
    /// adds again. The kind must therefore belong to the item, or the row points at a different id.
    /// Both store ids get the same text.
    /// </summary>
    private static IapPackageEntity.Param Row(BundleId package, IapItemType kind, ItemId item, string store = "s", bool free = false) => new()
    {
        PackageId = (int)package, PlaystoreId = store, ApplestoreId = store, AnalyticsId = package.ToString(), IapCategory = (int)BundleCategory.Boosts,
        IapItemType = (int)kind, DataId = (int)item - ItemIdUtils.GetItemIdOffset(kind), ProductType = 0, IsFree = free,
    };

    [Fact]
    public void Items_are_sorted_super_cash_then_skill_points_then_boosts_and_boosters_lead()
    {
        // The rows stand in the reverse of the expected order, so a package that merely kept its
        // row order would fail. The second package has its booster last for the same reason.
        var importer = Import([
            Row(BundleId.Boost_Offer_Small, IapItemType.Boost, ItemId.Boost_X2_1H_X3, "first"),
            Row(BundleId.Boost_Offer_Small, IapItemType.Currency, ItemId.skill_points_15, "second"),
            Row(BundleId.Boost_Offer_Small, IapItemType.Currency, ItemId.SuperCashOffer200),
            Row(BundleId.F1_StarterPackage, IapItemType.Currency, ItemId.SuperCashOffer200),
            Row(BundleId.F1_StarterPackage, IapItemType.PermanentBooster, ItemId.PermanentSalesBoost),
        ]);
        var boost = (IapBundleModel)importer.GetBundleModel(BundleId.Boost_Offer_Small);
        Assert.Equal([ItemId.SuperCashOffer200, ItemId.skill_points_15, ItemId.Boost_X2_1H_X3], boost.Items.Select(i => i.Id));
        // Three rows describe one package with different store ids, and the first row's id is the
        // one kept.
        Assert.Equal("first", boost.PlaystoreId);
        Assert.Equal([ItemId.PermanentSalesBoost, ItemId.SuperCashOffer200], importer.Items(BundleId.F1_StarterPackage).Select(i => i.Id));
        // A package is listed once, however many rows it has.
        Assert.Equal([BundleId.Boost_Offer_Small, BundleId.F1_StarterPackage], importer.GetAllBundleIds());
    }

    [Fact]
    public void An_item_free_in_one_package_stays_paid_in_the_other()
    {
        var importer = Import([
            Row(BundleId.Small_SuperCashOffer, IapItemType.Currency, ItemId.SuperCashOffer200),
            Row(BundleId.Medium_SuperCashOffer, IapItemType.Currency, ItemId.SuperCashOffer200, free: true),
        ]);
        Assert.False(importer.GetBundleModel(BundleId.Small_SuperCashOffer).IsItemFree(0));
        Assert.True(importer.GetBundleModel(BundleId.Medium_SuperCashOffer).IsItemFree(0));
        // Both packages hold the same item instance, so the free flag has to be kept by the
        // package and position. Stored on the item, it would make the item free in both.
        Assert.Same(importer.Items(BundleId.Small_SuperCashOffer)[0], importer.Items(BundleId.Medium_SuperCashOffer)[0]);
    }

    [Fact]
    public void A_super_cash_package_has_no_store_ids_and_bad_rows_stop_the_import()
    {
        var importer = Import([Row(BundleId.F1_InstantCashOffer, IapItemType.Currency, ItemId.SuperCashOffer200)]);
        // The package id decides the model type, not the row: Row supplied the store id "s", yet
        // asking for it fails because this package is paid in super cash.
        Assert.IsType<SuperCashBundleModel>(importer.GetBundleModel(BundleId.F1_InstantCashOffer));
        Assert.Equal("Can't get PlayStore ID for non-IAP-Bundle F1_InstantCashOffer",
            Assert.Throws<InvalidOperationException>(() => importer.PlaystoreId(BundleId.F1_InstantCashOffer)).Message);

        // 2002 is one of the ids without a purchase type, so the import stops there and builds no
        // package for it.
        Assert.Throws<ArgumentOutOfRangeException>(() => Import([Row((BundleId)2002, IapItemType.Currency, ItemId.SuperCashOffer200)]));
        // The package row itself is valid, but its item is absent from Currencies(), so the lookup
        // yields null and the import stops.
        Assert.Equal("itemModel with Id SuperCashOffer800 is null.",
            Assert.Throws<ArgumentException>(() => Import([Row(BundleId.Small_SuperCashOffer, IapItemType.Currency, ItemId.SuperCashOffer800)])).Message);
        // A currency item paying event tickets has no place in a package's order.
        Assert.Throws<ArgumentOutOfRangeException>(() => Import([Row(BundleId.Small_SuperCashOffer, IapItemType.Currency, ItemId.SuperCashOffer200)],
            [new() { Id = (int)ItemId.SuperCashOffer200, CurrencyType = (int)RewardType.EventTickets, CurrencyAmount = 5 }]));
    }

    [Fact]
    public void Currency_rows_become_items_of_their_ids_kind()
    {
        var currency = new CurrencyItemImporter(new CurrencyBundleEntity { Params = Currencies().ToList() }, new Dictionary<int, int> { [4] = 2 });
        currency.Initialize();
        var boost = Assert.IsType<ConsumableBoostItemModel>(currency.GetItemModel(ItemId.Boost_X2_1H_X3));
        // The factor and length come from the item id, where one hour is 3600 seconds. The amount
        // of 3 comes from the row's CurrencyAmount.
        Assert.Equal((ConsumableBoostType.Factor_2x_3600s, 3), (boost.ConsumableBoostType, boost.Amount));
        var trophy = Assert.IsType<TrophyItemModel>(currency.GetItemModel(ItemId.TrophyMarketCapacity));
        Assert.Equal((Trophy.MarketCapacity, TrophyRarity.Rare), (trophy.Trophy, trophy.Rarity));

        // 1001 is an id that Import hands to the permanent booster importer, and the currency
        // importer refuses it.
        var booster = new CurrencyItemImporter(new CurrencyBundleEntity { Params = [new() { Id = 1001 }] }, new Dictionary<int, int>());
        Assert.Throws<ArgumentOutOfRangeException>(booster.Initialize);
        // The constructor accepts a missing table, and the failure comes only when Initialize
        // reads it.
        Assert.Throws<NullReferenceException>(new CurrencyItemImporter(null, new Dictionary<int, int>()).Initialize);
        // The rows differ in Id but share ItemId 10002, so uniqueness is demanded of the item id.
        var twice = new SubscriptionItemImporter(new SubscriptionItemsEntity { Params = [new() { Id = 1, ItemId = 10002 }, new() { Id = 2, ItemId = 10002 }] });
        Assert.Throws<ArgumentException>(twice.Initialize);
    }

    [Fact]
    public void The_shipped_tables_build_every_package_with_its_items()
    {
        var data = PurchaseData.Load(new BalancingTableLoader(new AssetLoader(AssetLoader.DefaultContentRoot)).LoadAll(), new AssetLoader(AssetLoader.DefaultContentRoot));
        // Both sides are sorted, so the order of the table does not matter. A new BundleId member
        // without a package row fails here, and so does a package listed twice.
        Assert.Equal(Enum.GetValues<BundleId>().Order(), data.Bundles.GetAllBundleIds().Order());
        Assert.All(data.Bundles.Bundles, b => Assert.NotEmpty(b.Items));
        // Only store packages are checked, since a super cash package throws when asked for its
        // store id.
        Assert.All(data.Bundles.Bundles.OfType<IapBundleModel>(), b => Assert.StartsWith("brightworks.", b.PlaystoreId));
        Assert.Equal(ProductType.Subscription, data.Bundles.GetProductType(BundleId.Subscription_Monthly_VIP));
        Assert.Equal(2, data.Subscriptions.Items.Count);
        // This count and the one above are fixed by the shipped data, so adding or removing such a
        // row means changing the number here too.
        Assert.Equal(12, data.Bundles.GetRecipeUpgradeBundleModels().Count);
    }
}
