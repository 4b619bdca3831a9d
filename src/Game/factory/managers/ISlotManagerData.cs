namespace _Scripts.Entities.FactoryFloor.Managers;

/// <summary>The manager prices of a factory's workstation slots.</summary>
public interface ISlotManagerData
{
    double GetManagerCost(int slot);
}
