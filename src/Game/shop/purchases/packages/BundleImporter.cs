/*
 * Builds the package models from the package table and answers queries about them. Initialize
 * groups the rows by package, picks the model class from the purchase type of the id, fetches each
 * row's item through FetchItem and adds the items in SortKey order. The item sources must already
 * be initialized, because FetchItem only looks into their Items. The results live in a dictionary
 * for lookups by id and in a list that keeps the table's order; both are filled together, and the
 * queries read one or the other.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.FactoryFloor.Purchases.Items;
using _Scripts.Entities.FactoryFloor.Purchases.Packages;
using _Scripts.Entities.Shop.Purchases.Ids;
using _Scripts.Entities.Shop.Purchases.Items;

namespace _Scripts.Entities.Shop.Purchases.Packages;

/// <summary>
/// The package table (<see cref="global::_Scripts.Core.Balancing.Tables.IapPackageEntity"/>) as package models: rows grouped by package in the order of each
/// package's first row; package facts from that first row; one entry per row, its item taken from the importer of
/// the row's kind, sorted by <see cref="SortKey"/> (stable). Every inconsistency (an id that is no package or no item,
/// an item missing from its source, an unknown kind) stops the start; nothing is skipped.
/// </summary>
public sealed class BundleImporter : IBundleData
{
    /// <summary>
    /// Serves as a membership filter only: GetRecipeUpgradeBundleModels returns its matches in
    /// table order, not in the order written here.
    /// </summary>
    public static readonly IReadOnlyList<BundleId> RecipeUpgradeBundleIds =
    [
        BundleId.FE_Food_Bronze_RecipeUpgradeOffer, BundleId.FE_Space_Bronze_RecipeUpgradeOffer, BundleId.FE_Medieval_Bronze_RecipeUpgradeOffer,
        BundleId.FE_Candy_Bronze_RecipeUpgradeOffer, BundleId.FE_Food_Gold_RecipeUpgradeOffer, BundleId.FE_Space_Gold_RecipeUpgradeOffer,
        BundleId.FE_Medieval_Gold_RecipeUpgradeOffer, BundleId.FE_Candy_Gold_RecipeUpgradeOffer, BundleId.FE_Food_Ruby_RecipeUpgradeOffer,
        BundleId.FE_Space_Ruby_RecipeUpgradeOffer, BundleId.FE_Medieval_Ruby_RecipeUpgradeOffer, BundleId.FE_Candy_Ruby_RecipeUpgradeOffer,
    ];

    private readonly IapPackageEntity? _entity;
    /// <summary>
    /// Several kinds may map to the same importer; FetchItem picks by kind, then by item id.
    /// </summary>
    private readonly IReadOnlyDictionary<IapItemType, IItemImporter> _sources;
    private readonly Dictionary<BundleId, BundleModel> _bundles = new();
    /// <summary>
    /// Holds the same models as _bundles, kept separately because a Dictionary does not promise an
    /// enumeration order.
    /// </summary>
    private readonly List<BundleModel> _order = new();

    /// <param name="sources">The item importer of each item kind; a kind without one fails when a row names it.</param>
    public BundleImporter(IapPackageEntity? entity, IReadOnlyDictionary<IapItemType, IItemImporter> sources)
    {
        _entity = entity;
        _sources = sources ?? throw new ArgumentNullException(nameof(sources));
    }

    public IReadOnlyList<BundleModel> Bundles => _order;

    public void Initialize()
    {
        if (_entity == null) throw new NullReferenceException("_entity is Null");
        // Cleared so that a second call rebuilds the packages instead of failing on ids already
        // present.
        _bundles.Clear();
        _order.Clear();
        // GroupBy gathers rows of one package even when they are not adjacent, and yields groups
        // by first appearance: package ids 7, 3, 7 give package 7 with two rows, then package 3.
        foreach (var group in _entity.Params.GroupBy(p => p.PackageId))
        {
            var first = group.First();
            var id = (BundleId)first.PackageId;
            var purchaseType = BundleIdUtils.GetBundlePurchaseType(id);
            // Only the in-app branch passes on store ids and a product type. Missing text cells
            // become empty strings, so the models do not receive null from here.
            BundleModel bundle = purchaseType switch
            {
                BundlePurchaseType.SupercashPurchase => new SuperCashBundleModel(id, first.AnalyticsId ?? string.Empty, (BundleCategory)first.IapCategory, first.HasDealRibbon != 0),
                BundlePurchaseType.InAppPurchase => new IapBundleModel(id, first.PlaystoreId ?? string.Empty, first.ApplestoreId ?? string.Empty, first.AnalyticsId ?? string.Empty,
                    (BundleCategory)first.IapCategory, first.HasDealRibbon != 0, (ProductType)first.ProductType),
                _ => throw new ArgumentOutOfRangeException(nameof(purchaseType), "Was " + purchaseType),
            };
            // ToList fetches every item before any is added, so a bad row throws while the package
            // is still empty. IsFree stays paired with its item through the sort.
            var entries = group.Select(row => (Item: FetchItem(row), row.IsFree)).ToList();
            // OrderBy is stable, so equal keys keep row order: trophy (20), cash (11), super cash
            // (10), instant cash (11) become super cash, cash, instant cash, trophy.
            foreach (var (item, isFree) in entries.OrderBy(e => SortKey(e.Item))) bundle.AddItem(item, isFree);
            _bundles.Add(id, bundle);
            _order.Add(bundle);
        }
    }

    public IReadOnlyList<AbstractItemModel> Items(BundleId id) => Get(id).Items;
    public BundleModel GetBundleModel(BundleId id) => Get(id);
    /// <summary>
    /// The one lookup of a model that does not throw for an unknown id; it returns false and bundle
    /// is then null despite its non-nullable type.
    /// </summary>
    public bool TryGetBundleModel(BundleId id, out BundleModel bundle) => _bundles.TryGetValue(id, out bundle!);
    public BundleCategory PackageCategory(BundleId id) => Get(id).Category;
    public string AnalyticsId(BundleId id) => Get(id).AnalyticsId;
    public bool HasDiscountRibbon(BundleId id) => Get(id).HasDealRibbon;

    /// <summary>
    /// Fails in two ways: KeyNotFoundException for an unknown package, InvalidOperationException
    /// for one without store data. The two members below behave alike.
    /// </summary>
    public string PlaystoreId(BundleId id) => Get(id) is IapBundleModel iap ? iap.PlaystoreId : throw new InvalidOperationException("Can't get PlayStore ID for non-IAP-Bundle " + EnumText.Name(id));
    public string AppleStoreId(BundleId id) => Get(id) is IapBundleModel iap ? iap.ApplestoreId : throw new InvalidOperationException("Can't get AppStore ID for non-IAP-Bundle " + EnumText.Name(id));
    public ProductType GetProductType(BundleId id) => Get(id) is IapBundleModel iap ? iap.ProductType : throw new InvalidOperationException("Can't get the product type of non-IAP-Bundle " + EnumText.Name(id));

    /// <summary>
    /// Creates a new list on each call, so a caller may change it without touching the packages
    /// here.
    /// </summary>
    public List<BundleId> GetAllBundleIds() => _order.Select(b => b.Id).ToList();
    public IReadOnlyList<BundleModel> GetBundleModelsForCategory(BundleCategory category) => _order.Where(b => b.Category == category).ToList();
    public IReadOnlyList<BundleModel> GetRecipeUpgradeBundleModels() => _order.Where(b => RecipeUpgradeBundleIds.Contains(b.Id)).ToList();
    public bool HasEntry(BundleId id) => _bundles.ContainsKey(id);
    public int MaxEntry => _order.Count;

    /// <summary>
    /// Where an item stands in its package: permanent boosters first, then super cash, cash and instant cash, skill
    /// points, other currencies, everything else, and subscriptions and season passes last.
    /// </summary>
    public static int SortKey(AbstractItemModel item)
    {
        ArgumentNullException.ThrowIfNull(item);
        // The inner switch binds tighter than the plus, so currencies get 10 to 13: super cash 10,
        // cash 11, skill points 12, the rest 13. Instant cash shares 11 with cash, and row order
        // decides between them. A new item kind or reward type must be given a key here, or
        // loading a package that contains it throws.
        return item.ItemType switch
        {
            IapItemType.PermanentBooster => 0,
            IapItemType.Currency => 10 + ((CurrencyItemModel)item).CurrencyType switch
            {
                RewardType.SuperCash => 0,
                RewardType.Cash => 1,
                RewardType.SkillPoints => 2,
                RewardType.Prestige or RewardType.Trophy or RewardType.EventSkills or RewardType.Boost or RewardType.Chest or RewardType.SuperGem => 3,
                var other => throw new ArgumentOutOfRangeException("rewardType", other, null),
            },
            IapItemType.InstantCashItem => 11,
            IapItemType.Trophy or IapItemType.RecipeUpgrade or IapItemType.Skill or IapItemType.Boost or IapItemType.Chest or IapItemType.EventTicketDoubler
                or IapItemType.IdleTimeManager or IapItemType.NoAdOffer => 20,
            IapItemType.Subscription or IapItemType.SeasonPass => 100,
            var kind => throw new ArgumentOutOfRangeException(nameof(item), "Was " + kind),
        };
    }

    /// <summary>
    /// Throws KeyNotFoundException for a package that is not loaded; the single-package getters
    /// rely on this.
    /// </summary>
    private BundleModel Get(BundleId id) => _bundles[id];

    private AbstractItemModel FetchItem(IapPackageEntity.Param row)
    {
        var kind = (IapItemType)row.IapItemType;
        // A cast from a number accepts any value, so an undefined kind has to be rejected
        // explicitly before it is used.
        if (!Enum.IsDefined(kind)) throw new ArgumentOutOfRangeException("param", kind, "IapItemType not found");
        // The row's DataId is read according to its kind, so the kind must be known before the
        // item id can be formed.
        var itemId = ItemIdUtils.GetItemIdFromDataId(kind, row.DataId);
        // A kind without a source and an item missing from its source end in the same exception.
        if (!_sources.TryGetValue(kind, out var source) || !source.Items.TryGetValue(itemId, out var item))
            throw new ArgumentException("itemModel with Id " + EnumText.Name(itemId) + " is null.");
        return item;
    }
}
