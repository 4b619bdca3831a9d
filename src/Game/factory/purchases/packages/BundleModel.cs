using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases.Items;

namespace _Scripts.Entities.FactoryFloor.Purchases.Packages;

/// <summary>
/// One purchasable package of the package table: its id, analytics name, shop section, deal ribbon, how it is paid,
/// and its items in delivery order. Each entry keeps its own free flag, so an item shared by two packages can be free
/// in one and paid in the other.
/// </summary>
public class BundleModel : IPurchaseModel
{
    private readonly List<BundleItem> _entries = new();

    public BundleModel(BundleId id, string analyticsId, BundleCategory category, bool hasDealRibbon, BundlePurchaseType purchaseType)
    {
        Id = id;
        AnalyticsId = analyticsId ?? throw new ArgumentNullException(nameof(analyticsId));
        Category = category;
        HasDealRibbon = hasDealRibbon;
        PurchaseType = purchaseType;
    }

    public BundleId Id { get; }

    /// <summary>The same as <see cref="Id"/>, under the name the purchase callers read.</summary>
    public BundleId BundleId => Id;

    public string AnalyticsId { get; }
    public BundleCategory Category { get; }
    public bool HasDealRibbon { get; }
    public BundlePurchaseType PurchaseType { get; }

    public IReadOnlyList<BundleItem> Entries => _entries;
    public IReadOnlyList<AbstractItemModel> Items => _entries.Select(e => e.Item).ToList();

    /// <summary>Whether the entry at <paramref name="index"/> is a free extra of this package.</summary>
    public bool IsItemFree(int index) => _entries[index].IsFree;

    internal void AddItem(AbstractItemModel item, bool isFree) => _entries.Add(new BundleItem(item ?? throw new ArgumentNullException(nameof(item)), isFree));

    public override string ToString() => AnalyticsId;

    /// <summary>Two models of the same package and kind are the same package (a caller may hold a reference made from the id alone).</summary>
    public override bool Equals(object? obj) => obj is BundleModel other && other.GetType() == GetType() && other.Id == Id;

    public override int GetHashCode() => HashCode.Combine(GetType(), Id);
}
