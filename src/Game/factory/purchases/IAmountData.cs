namespace _Scripts.Entities.FactoryFloor.Purchases;

/// <summary>The amount an item of a table grants.</summary>
public interface IAmountData
{
    double GetAmount(int identifier);
}
