using R3;

namespace _Scripts.Entities.Boosts.Inventory;

/// <summary>How many items of one kind the player chose to use, and how many they own.</summary>
public interface IItemConsumptionModel
{
    ReadOnlyReactiveProperty<int> AmountToConsume { get; }
    ReadOnlyReactiveProperty<int> AmountOwned { get; }
}
