namespace _Scripts.Entities.Boosts.Inventory;

/// <summary>The use panel's choices: use the chosen amount, one more, one less.</summary>
public interface IItemConsumptionController
{
    void Consume();
    void IncrementAmountToConsume();
    void DecrementAmountToConsume();
}
