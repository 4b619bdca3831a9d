namespace _Scripts.Entities.FactoryFloor.Transport;

/// <summary>The loading speed of a building's transporters at a level, in units (or cash) per second.</summary>
public interface ILoadingData
{
    double GetLoadingSpeed(int level);
}
