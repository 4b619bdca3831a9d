/*
 * Drives an in-memory duration: each start method writes the current time into the model before it
 * starts the timer, and OnTimePassed makes the model recompute its remaining seconds.
 */
using _Scripts.Core.Services.Time;

namespace _Scripts.Core.Timing;

/// <summary>Starts an in-memory duration and ticks it once a second while it runs.</summary>
public sealed class InMemoryDurationController : AbstractTickingDurationController
{
    private readonly InMemoryDurationModel _model;

    public InMemoryDurationController(InMemoryDurationModel model, ITimeService timeService, TimeProvider timerProvider)
        : base(Checked(model, nameof(model)).IsActive, timeService, timerProvider)
    {
        _model = model;
    }

    public void Start()
    {
        _model.StartDurationAt(Now);
        StartTimer();
    }

    public void StartWithDuration(double durationSeconds)
    {
        _model.SetDuration(durationSeconds);
        _model.StartDurationAt(Now);
        StartTimer();
    }

    public void SkipToEnd()
    {
        // The new start comes first, so that the zero length puts the end at this moment and the
        // remainder at 0 or below, which clears the active flag.
        _model.StartDurationAt(Now);
        _model.SetDuration(0);
    }

    public override void OnTimePassed() => _model.UpdateRemainingSeconds();
}
