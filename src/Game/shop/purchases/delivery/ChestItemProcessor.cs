using _Scripts.Entities.Shop.Purchases.Ids;
using _Scripts.Entities.Shop.Purchases.Items;
using _Scripts.Entities.SuperWorkers.Chests;

namespace _Scripts.Entities.Shop.Purchases.Delivery;

/// <summary>Opens one chest of the item's chest type at once (not queued).</summary>
public sealed class ChestItemProcessor(IapItemModel item, ChestCardsDistributionController distribution) : IItemProcessor
{
    public void Purchase() => distribution.OpenChest(ItemIdUtils.GetChestTypeFromItemId(item.Id), false);
}
