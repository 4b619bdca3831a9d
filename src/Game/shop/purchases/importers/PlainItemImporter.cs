using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases.Items;
using _Scripts.Entities.Shop.Purchases.Items;

namespace _Scripts.Entities.Shop.Purchases.Importers;

/// <summary>
/// Items without data of their own, listed by id in a one-column table (ticket doubler, season pass, idle time
/// manager, no-ad offer, the permanent boosters): one plain item of the given kind per id. A repeated id fails.
/// </summary>
public sealed class PlainItemImporter(IapItemType kind, Func<IEnumerable<int>> ids) : IItemImporter
{
    private readonly Dictionary<ItemId, AbstractItemModel> _items = new();

    public IReadOnlyDictionary<ItemId, AbstractItemModel> Items => _items;

    public void Initialize()
    {
        _items.Clear();
        foreach (var n in ids())
        {
            var id = (ItemId)n;
            _items.Add(id, kind == IapItemType.PermanentBooster ? new PermanentSalesModifierItemModel(id) : new IapItemModel(id, kind));
        }
    }
}
