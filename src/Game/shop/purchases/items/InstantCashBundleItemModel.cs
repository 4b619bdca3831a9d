namespace _Scripts.Services.Iap;

/// <summary>A number of instant-cash items of one type for one factory; each is worth <see cref="TimeAmountSeconds"/> of idle cash.</summary>
public sealed class InstantCashBundleItemModel(ItemId id, InstantCashItemType instantCashItemType, Factory factory, int amount, double timeAmountSeconds)
    : AbstractItemModel(id, IapItemType.InstantCashItem)
{
    public InstantCashItemType InstantCashItemType { get; } = instantCashItemType;
    public Factory Factory { get; } = factory;
    public int Amount { get; } = amount;
    public double TimeAmountSeconds { get; } = timeAmountSeconds;
}
