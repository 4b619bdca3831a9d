namespace _Scripts.Entities.FactoryFloor.Levels;

/// <summary>The table cost of a level: the price of rising from <c>id − 1</c> to <c>id</c>.</summary>
public interface ICostData
{
    double GetCost(int id);
}
