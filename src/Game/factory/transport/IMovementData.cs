namespace _Scripts.Entities.FactoryFloor.Transport;

/// <summary>The walking speed of a building's transporters at a level, in slots per second.</summary>
public interface IMovementData
{
    double GetMovingSpeed(int level);
}
