using _Scripts.Core.Diagnostics;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Time;
using R3;

namespace _Scripts.Core.Models.Clock;

/// <summary>Sets the clock to the local time (debug offset included) once a second, from one second after it starts.</summary>
public sealed class ClockController : AbstractController
{
    private readonly ClockModel _clockModel;
    private readonly ITimeService _timeService;

    public ClockController(ClockModel clockModel, ITimeService timeService, TimeProvider timerProvider)
    {
        clockModel.ThrowIfNull(nameof(clockModel));
        timeService.ThrowIfNull(nameof(timeService));
        timerProvider.ThrowIfNull(nameof(timerProvider));
        _clockModel = clockModel;
        _timeService = timeService;
        Observable.Interval(TimeSpan.FromSeconds(1), timerProvider)
            .Subscribe(_ => _clockModel.UpdateCurrentTime(_timeService.ClientLocalNow))
            .AddTo(Disposer);
    }
}
