using _Scripts.Core.Shop.Enums;

namespace _Scripts.Entities.FactoryFloor.Purchases.Items;

/// <summary>
/// One thing a package contains: its id and kind. Whether it is shown as a free extra is a fact of the package that
/// contains it (<see cref="Packages.BundleModel.IsItemFree"/>), not of the item: the same item may be free in one package and
/// paid in another.
/// </summary>
public abstract class AbstractItemModel
{
    protected AbstractItemModel(ItemId id, IapItemType itemType)
    {
        Id = id;
        ItemType = itemType;
    }

    public ItemId Id { get; }
    public IapItemType ItemType { get; }

    public override string ToString() => $"{Id} ({ItemType})";
}
