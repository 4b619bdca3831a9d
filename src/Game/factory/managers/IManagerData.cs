namespace _Scripts.Entities.FactoryFloor.Managers;

/// <summary>The price of a transport building's manager.</summary>
public interface IManagerData
{
    double GetManagerCost();
}
