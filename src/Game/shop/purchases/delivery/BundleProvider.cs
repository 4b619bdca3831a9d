using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases.Packages;

namespace _Scripts.Entities.Shop.Purchases.Delivery;

/// <summary>
/// The registry behind every delivery: package ids to bundle processors and item ids to item processors. A feature
/// registers while its scene is built; a later registration of an id replaces the earlier one (a rebuilt scene binds
/// its processors to its new controllers), and keeps the package's first place in the listings.
/// </summary>
public sealed class BundleProvider
{
    private readonly Dictionary<BundleId, IBundleProcessor> _bundles = new();
    private readonly List<BundleId> _bundleOrder = new();
    private readonly Dictionary<ItemId, IItemProcessor> _items = new();

    public void AddItemProcessor(ItemId itemId, IItemProcessor itemProcessor)
    {
        if (itemProcessor == null) throw new ArgumentException("itemProcessor for " + itemId + " is null.");
        _items[itemId] = itemProcessor;
    }

    public void AddBundleProcessor(BundleId bundleId, IBundleProcessor bundleProcessor)
    {
        if (bundleProcessor == null) throw new ArgumentException("bundleProcessor for " + bundleId + " is null.");
        if (!_bundles.ContainsKey(bundleId)) _bundleOrder.Add(bundleId);
        _bundles[bundleId] = bundleProcessor;
    }

    public bool HasBundleProcessor(BundleId bundleId) => _bundles.ContainsKey(bundleId);

    public IBundleProcessor GetBundleProcessor(BundleId bundleId) =>
        _bundles.TryGetValue(bundleId, out var p) ? p : throw new ArgumentOutOfRangeException(nameof(bundleId), "No bundle processor for ID " + bundleId);

    public IItemProcessor GetItemProcessor(ItemId itemId) =>
        _items.TryGetValue(itemId, out var p) ? p : throw new ArgumentOutOfRangeException(nameof(itemId), "No item processor for ID " + itemId);

    public IReadOnlyList<BundleModel> GetBundleModelsFromCategory(BundleCategory category) =>
        _bundleOrder.Select(id => _bundles[id].GetBundleModel()).Where(b => b.Category == category).ToList();

    public IReadOnlyList<BundleModel> GetBundleModelsFromIds(IEnumerable<BundleId> ids)
    {
        var wanted = ids.ToHashSet();
        return _bundleOrder.Where(wanted.Contains).Select(id => _bundles[id].GetBundleModel()).ToList();
    }

    public BundleModel GetBundleModelForId(BundleId bundleId) =>
        _bundles.TryGetValue(bundleId, out var p) ? p.GetBundleModel() : throw new InvalidOperationException("No bundle processor for ID " + bundleId);
}
