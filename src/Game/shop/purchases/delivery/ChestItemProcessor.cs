namespace _Scripts.Services.Iap;

/// <summary>Opens one chest of the item's chest type at once (not queued).</summary>
public sealed class ChestItemProcessor(IapItemModel item, ChestCardsDistributionController distribution) : IItemProcessor
{
    public void Purchase() => distribution.OpenChest(ItemIdUtils.GetChestTypeFromItemId(item.Id), false);
}
