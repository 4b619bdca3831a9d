namespace _Scripts.Core.Timing;

/// <summary>The maximum and the step of a timed value for a row of a balancing table, in seconds.</summary>
public interface ITimedData
{
    double MaxDuration(int dataIdentifier);
    double TimePerExtension(int dataIdentifier);
}
