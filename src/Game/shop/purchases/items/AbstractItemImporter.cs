using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases.Items;

namespace _Scripts.Entities.Shop.Purchases.Items;

/// <summary>
/// An item source over one table or list: starting reads its items anew, each under its own id; two items of one id
/// fail the start.
/// </summary>
public abstract class AbstractItemImporter : IItemImporter
{
    private readonly Dictionary<ItemId, AbstractItemModel> _items = new();

    public IReadOnlyDictionary<ItemId, AbstractItemModel> Items => _items;

    public void Initialize()
    {
        _items.Clear();
        foreach (var item in ReadItems()) _items.Add(item.Id, item);
    }

    /// <summary>The source's items, in its order.</summary>
    protected abstract IEnumerable<AbstractItemModel> ReadItems();
}
