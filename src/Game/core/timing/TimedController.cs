/*
 * Keeps the remaining seconds of a TimedModel in step with its expiration time and the client
 * clock. The expiration is the leading value: the interval and the expiration subscription both
 * recompute the remainder from it, and the model derives its active flag from that remainder.
 */
using _Scripts.Core.Diagnostics;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Time;
using R3;

namespace _Scripts.Core.Timing;

/// <summary>Keeps a timed value's remaining time current (each second, and at every change of its expiration) and extends it.</summary>
public sealed class TimedController : AbstractController
{
    private readonly TimedModel _timedModel;
    private readonly ITimeService _timeService;

    public TimedController(TimedModel timedModel, ITimeService timeService, TimeProvider timerProvider)
    {
        timedModel.ThrowIfNull(nameof(timedModel));
        timeService.ThrowIfNull(nameof(timeService));
        timerProvider.ThrowIfNull(nameof(timerProvider));
        _timedModel = timedModel;
        _timeService = timeService;
        Observable.Interval(TimeSpan.FromSeconds(1), timerProvider).Subscribe(_ => UpdateTimeRemaining()).AddTo(Disposer);
        // Subscribing also delivers the current expiration, so the remainder is refreshed at
        // construction and not only after the first second.
        _timedModel.ExpirationTime.Subscribe(_ => UpdateTimeRemaining()).AddTo(Disposer);
    }

    public void UpdateTimeRemaining() => _timedModel.SetTimeRemaining((_timedModel.ExpirationTime.CurrentValue - _timeService.ClientUtcNow).TotalSeconds);

    /// <summary>
    /// Shifts only the remainder, not the expiration, so the next recomputation replaces the
    /// shifted value.
    /// </summary>
    public void UpdateTimeRemaining(double delta) => _timedModel.UpdateTimeRemaining(delta);

    /// <summary>Adds at most one step, never beyond the boosted maximum of time left; a timer already at or above it stays.</summary>
    public void ExtendTime()
    {
        var now = _timeService.ClientUtcNow;
        var expiration = _timedModel.ExpirationTime.CurrentValue;
        // An expired timer is extended from now, so time already past is not charged against the
        // step.
        var from = expiration > now ? expiration : now;
        var already = (from - now).TotalSeconds;
        // With a maximum of 100, a step of 30 and 80 seconds left, min(30, 20) adds 20. With 120
        // left, min(30, -20) gives an earlier candidate, which the next check drops.
        var candidate = from.AddSeconds(Math.Min(_timedModel.TimePerExtension(), _timedModel.GetMaxDurationFromData() - already));
        if (candidate > expiration) SetExpirationTime(candidate);
    }

    public void SetExpirationTime(DateTime expirationTime)
    {
        _timedModel.SetExpirationTime(expirationTime);
        // A reactive property does not publish an equal value, so the remainder is recomputed here
        // even if the expiration is unchanged.
        UpdateTimeRemaining();
    }

    public void SetExpired() => SetExpirationTime(_timeService.ClientUtcNow);

    public void UpdateDataIdentifier(int dataIdentifier) => _timedModel.UpdateDataIdentifier(dataIdentifier);

    public void SetExpirationTimeFromNowToMaxDuration() => _timedModel.SetExpirationTimeFromNowToMaxDuration();
}
