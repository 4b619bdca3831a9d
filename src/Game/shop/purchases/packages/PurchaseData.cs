/*
 * Wires the balancing tables and the two configs into item importers, then builds the packages
 * from them. The constructor creates one importer per source, registers each under the item kinds
 * it supplies, initializes them and only then loads the package table, whose rows refer to those
 * items. After construction everything is filled, so callers read the properties without a further
 * call; a failure in any table surfaces as an exception from the constructor.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Boosts.InstantCash;
using _Scripts.Entities.Shop.Purchases.Configs;
using _Scripts.Entities.Shop.Purchases.Ids;
using _Scripts.Entities.Shop.Purchases.Importers;
using _Scripts.Entities.Shop.Purchases.Items;
using Engine.Assets;

namespace _Scripts.Entities.Shop.Purchases.Packages;

/// <summary>
/// The package table with every item source it reads, started in the order the table needs: the item importers
/// first, then the packages. One instance serves the whole app; the models are read-only afterwards.
/// </summary>
public sealed class PurchaseData
{
    public PurchaseData(BalancingTableSet tables, RecipeUpgradeBundleItemsConfig recipeItems, SkillBundleItemsConfig skillItems)
    {
        ArgumentNullException.ThrowIfNull(tables);
        Currency = new CurrencyItemImporter(tables.Get<CurrencyBundleEntity>(), tables.Get<TrophiesEntity>());
        InstantCash = new InstantCashBundleImporter(tables.Get<IapInstantCashItemsEntity>(), new InstantCashItemsImporter(tables.Get<InstantCashItemsEntity>()));
        Subscriptions = new SubscriptionItemImporter(tables.Get<SubscriptionItemsEntity>());
        // Fetched outside the lambda below, so this table is looked up at once, while the other
        // plain importers look theirs up during Initialize.
        var salesModifiers = tables.Get<SalesModifierEntity>();
        // Maps a kind to the importer that FetchItem will ask. Currency, trophy and boost items
        // share one table and so one importer. Chests come from the fixed list, although the
        // currency table may hold chest rows too. Booster ids are the modifier's identifier plus
        // an offset, and sums that are no defined ItemId are left out rather than failing.
        var sources = new Dictionary<IapItemType, IItemImporter>
        {
            [IapItemType.PermanentBooster] = new PlainItemImporter(IapItemType.PermanentBooster, () => salesModifiers.Params
                .Select(p => p.Identifier + ItemIdUtils.PermanentSalesBoosterItemIdOffset).Where(n => Enum.IsDefined((ItemId)n))),
            [IapItemType.Currency] = Currency,
            [IapItemType.Trophy] = Currency,
            [IapItemType.Boost] = Currency,
            [IapItemType.RecipeUpgrade] = new RecipeUpgradeBundleItemImporter(recipeItems ?? throw new ArgumentNullException(nameof(recipeItems))),
            [IapItemType.Skill] = new SkillBundleItemImporter(skillItems ?? throw new ArgumentNullException(nameof(skillItems))),
            [IapItemType.Chest] = new ChestBundleItemImporter(),
            [IapItemType.EventTicketDoubler] = new PlainItemImporter(IapItemType.EventTicketDoubler, () => tables.Get<IapTicketDoublerEntity>().Params.Select(p => p.Id)),
            [IapItemType.Subscription] = Subscriptions,
            [IapItemType.SeasonPass] = new PlainItemImporter(IapItemType.SeasonPass, () => tables.Get<IapSeasonPassEntity>().Params.Select(p => p.Id)),
            [IapItemType.IdleTimeManager] = new PlainItemImporter(IapItemType.IdleTimeManager, () => tables.Get<IapIdleTimeManagerEntity>().Params.Select(p => p.Id)),
            [IapItemType.NoAdOffer] = new PlainItemImporter(IapItemType.NoAdOffer, () => tables.Get<IapNoAdOfferEntity>().Params.Select(p => p.Id)),
            [IapItemType.InstantCashItem] = InstantCash,
        };
        // Distinct keeps the shared currency importer from reading its table three times, once for
        // each kind it serves.
        foreach (var source in sources.Values.Distinct()) source.Initialize();
        // Must follow the loop above: with the sources still empty, the first package row needing
        // an item from one would throw.
        Bundles = new BundleImporter(tables.Get<IapPackageEntity>(), sources);
        Bundles.Initialize();
    }

    /// <summary>
    /// Loads both configs through the asset loader, then runs the constructor, so the returned
    /// instance is already filled.
    /// </summary>
    public static PurchaseData Load(BalancingTableSet tables, AssetLoader assets) =>
        new(tables, RecipeUpgradeBundleItemsConfig.Load(assets), SkillBundleItemsConfig.Load(assets));

    /// <summary>
    /// Exposed by concrete type because its row lookups, such as CurrencyAmount, are not part of
    /// IItemImporter.
    /// </summary>
    public CurrencyItemImporter Currency { get; }
    public InstantCashBundleImporter InstantCash { get; }
    public SubscriptionItemImporter Subscriptions { get; }
    public BundleImporter Bundles { get; }
}
