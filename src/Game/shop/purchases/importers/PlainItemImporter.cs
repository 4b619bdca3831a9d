using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases.Items;
using _Scripts.Entities.Shop.Purchases.Items;

namespace _Scripts.Entities.Shop.Purchases.Importers;

/// <summary>
/// Items without data of their own, listed by id in a one-column table (ticket doubler, season pass, idle time
/// manager, no-ad offer, the permanent boosters): one plain item of the given kind per id. A repeated id fails.
/// </summary>
public sealed class PlainItemImporter(IapItemType kind, Func<IEnumerable<int>> ids) : AbstractItemImporter
{
    protected override IEnumerable<AbstractItemModel> ReadItems() =>
        ids().Select(n => (ItemId)n).Select(id => kind == IapItemType.PermanentBooster ? new PermanentSalesModifierItemModel(id) : (AbstractItemModel)new IapItemModel(id, kind));
}
