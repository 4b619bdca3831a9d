using _Scripts.Core.Services.Time;

namespace _Scripts.Core.Timing;

/// <summary>Starts, shortens and extends a persisted duration and ticks it once a second while it runs.</summary>
public sealed class DurationController : AbstractTickingDurationController
{
    private readonly DurationModel _durationModel;

    public DurationController(DurationModel durationModel, ITimeService timeService, TimeProvider timerProvider)
        : base(Checked(durationModel, nameof(durationModel)).IsActive, timeService, timerProvider)
    {
        _durationModel = durationModel;
    }

    public void StartNow() => StartAt(Now);

    public void StartIn(double seconds) => StartAt(Now.AddSeconds(seconds));

    public void StartAt(DateTime startTime)
    {
        _durationModel.StartAt(startTime);
        _durationModel.SetDurationModifiedBySeconds(0);
        StartTimer();
    }

    /// <summary>Ends the duration at the moment of the last update of its remaining time.</summary>
    public void SkipToEnd() => _durationModel.AddTimeReductionSeconds(_durationModel.RemainingSeconds.CurrentValue);

    public void SetEndInSeconds(double seconds) => _durationModel.AddTimeReductionSeconds(_durationModel.RemainingSeconds.CurrentValue - seconds);

    public void ReduceTimeBySeconds(double seconds) => _durationModel.AddTimeReductionSeconds(seconds);

    public void ExtendTimeBySeconds(double seconds) => _durationModel.AddTimeExtensionSeconds(seconds);

    public void SetDataIdentifier(int dataIdentifier) => _durationModel.SetDataIdentifier(dataIdentifier);

    public override void OnTimePassed() => _durationModel.UpdateRemainingSeconds();
}
