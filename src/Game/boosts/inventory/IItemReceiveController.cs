namespace _Scripts.Entities.Boosts.Inventory;

/// <summary>The use-now prompt's two answers: use the item now, or keep it.</summary>
public interface IItemReceiveController
{
    void Consume();
    void Store();
}
