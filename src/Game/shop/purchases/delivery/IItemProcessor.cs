namespace _Scripts.Entities.Shop.Purchases.Delivery;

/// <summary>Delivers one item of a package: the only place where a delivery changes the game.</summary>
public interface IItemProcessor
{
    void Purchase();
}
