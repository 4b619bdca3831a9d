namespace _Scripts.Core.Models;

/// <summary>The capacity of a level, from the transporter table.</summary>
public interface ICapacityData
{
    double GetCapacity(int level);
}
