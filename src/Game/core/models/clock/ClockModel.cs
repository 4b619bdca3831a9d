/*
 * Holds the time in a reactive property that starts at midnight, so both hands have rotation 0
 * until the first update.
 */
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Core.Models.Clock;

/// <summary>The time an analogue clock shows.</summary>
public sealed class ClockModel : AbstractModel
{
    private readonly ReactiveProperty<DateTime> _currentTime = new(default);

    public ReadOnlyReactiveProperty<DateTime> CurrentTime => _currentTime;

    public void UpdateCurrentTime(DateTime time) => _currentTime.Value = time;
}
