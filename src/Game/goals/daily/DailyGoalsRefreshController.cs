using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Timing;
using R3;

namespace _Scripts.Entities.Goals.Daily;

/// <summary>
/// The shared 24-hour refresh period of the daily goals, on a UTC grid from its first start: started now if it never
/// ran, and whenever it is over restarted at its own end until it covers now again, so missed periods are skipped.
/// </summary>
public sealed class DailyGoalsRefreshController : AbstractController
{
    private readonly DurationModel _model;
    private readonly DurationController _controller;
    private readonly ITimeService _time;
    private bool _updating;

    public DailyGoalsRefreshController(DurationModel model, DurationController controller, ITimeService time)
    {
        _time = time ?? throw new ArgumentNullException(nameof(time));
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _controller = controller ?? throw new ArgumentNullException(nameof(controller));
        // Never started, or started after now (the device's clock was set back): the grid starts again now, so the
        // goals never wait years for a period that began in the future.
        if (_model.StartTime.CurrentValue == DateTime.MinValue || _model.StartTime.CurrentValue > _time.ClientUtcNow) _controller.StartNow();
        _model.IsActive.Where(a => !a).Subscribe(_ => UpdateRefreshDuration()).AddTo(Disposer);
    }

    private void UpdateRefreshDuration()
    {
        // A period of no length could never cover now; the table gives every period 24 hours.
        var length = _model.GetMaxDuration();
        if (_updating || length <= 0) return;
        _updating = true;
        try
        {
            // Restarting at the end, period after period, lands on the grid point just before now: jump there at once.
            var start = _model.StartTime.CurrentValue;
            var missed = Math.Max(1, Math.Floor((_time.ClientUtcNow - start).TotalSeconds / length));
            _controller.StartAt(start.AddSeconds(missed * length));
            while (!_model.IsActive.CurrentValue) _controller.StartAt(_model.EndTime.CurrentValue);
        }
        finally
        {
            _updating = false;
        }
    }
}
