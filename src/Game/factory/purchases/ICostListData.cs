namespace _Scripts.Entities.FactoryFloor.Purchases;

/// <summary>The cost of an item at a level.</summary>
public interface ICostListData
{
    double GetCost(int identifier, int level);
}
