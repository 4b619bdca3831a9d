using _Scripts.Core.Boosts.Enums;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Shop.Purchases.Items;

namespace _Scripts.Entities.Shop.Purchases.Delivery;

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
