namespace _Scripts.Services.Iap;

/// <summary>Hands an instant-cash item's type and count to the receive controller.</summary>
public sealed class InstantCashItemProcessor(InstantCashBundleItemModel item, InstantCashItemReceiveController receive) : IItemProcessor
{
    public void Purchase() => receive.ReceiveAmount(item.InstantCashItemType, item.Amount);
}
