namespace _Scripts.Entities.Purchasing;

/// <summary>The cost of an item at a level.</summary>
public interface ICostListData
{
    double GetCost(int identifier, int level);
}
