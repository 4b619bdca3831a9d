namespace _Scripts.Services.Iap;

/// <summary>Adds a boost item's count to the owned boosts of its type; a type without a controller is a configuration error.</summary>
public sealed class ConsumableBoostItemProcessor(ConsumableBoostItemModel item, IReadOnlyDictionary<ConsumableBoostType, ConsumableBoostController> controllers) : IItemProcessor
{
    public void Purchase()
    {
        if (!controllers.TryGetValue(item.ConsumableBoostType, out var controller))
            throw new InvalidOperationException($"No consumable boost controller for {item.ConsumableBoostType} of item {item.Id}.");
        controller.AddAmountOwned(item.Amount);
    }
}
