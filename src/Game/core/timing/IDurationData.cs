namespace _Scripts.Core.Timing;

/// <summary>The length of a duration in seconds for a row of a balancing table.</summary>
public interface IDurationData
{
    double GetDurationInSeconds(int dataIdentifier);
}
