namespace _Scripts.Entities.Managers;

/// <summary>The price of a transport building's manager.</summary>
public interface IManagerData
{
    double GetManagerCost();
}
