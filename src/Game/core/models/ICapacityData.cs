namespace _Scripts.Entities.Core;

/// <summary>The capacity of a level, from the transporter table.</summary>
public interface ICapacityData
{
    double GetCapacity(int level);
}
