namespace _Scripts.Services.Iap;

/// <summary>A number of consumable boosts of one type.</summary>
public sealed class ConsumableBoostItemModel(ItemId id, ConsumableBoostType boostType, int amount) : AbstractItemModel(id, IapItemType.Boost)
{
    public ConsumableBoostType ConsumableBoostType { get; } = boostType;
    public int Amount { get; } = amount;
}
