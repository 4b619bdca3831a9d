/*
 * Read-only contract of a countdown: start, end, length, remaining seconds and running flag can be
 * observed, while the progress is computed on request.
 */
using R3;

namespace _Scripts.Core.Timing;

/// <summary>A countdown from a start time.</summary>
public interface IDurationModel
{
    ReadOnlyReactiveProperty<DateTime> StartTime { get; }
    ReadOnlyReactiveProperty<DateTime> EndTime { get; }
    ReadOnlyReactiveProperty<bool> IsActive { get; }
    ReadOnlyReactiveProperty<double> DurationSeconds { get; }
    ReadOnlyReactiveProperty<double> RemainingSeconds { get; }
    float GetRelativeProgress();
}
