using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Timing;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Boosts.Battery;

/// <summary>
/// The event shop's countdown until new boost offers appear: every second the time from now to the stored
/// timestamp; once it has passed, the timestamp moves to the next local midnight and the countdown starts again.
/// </summary>
public sealed class EventBoostOfferItemsTimerView : AbstractView
{
    private readonly SerialDisposable _timer = new();

    public Text? TimerText { get; set; }
    public Text? TimerLabel { get; set; }
    public TimestampModel? TimestampModel { get; set; }
    public TimestampController? TimestampController { get; set; }
    public ITimeService? TimeService { get; set; }
    public TimeProvider? Clock { get; set; }

    private ITimeService Time => TimeService ?? throw new InvalidOperationException(SceneObject.Name + ": no time service.");
    private TimestampModel Timestamp => TimestampModel ?? throw new InvalidOperationException(SceneObject.Name + ": no timestamp.");

    protected override void Setup()
    {
        _timer.AddTo(Disposer!);
        Timestamp.Timestamp.Subscribe(_ =>
            _timer.Disposable = Observable.Interval(TimeSpan.FromSeconds(1), Clock ?? TimeProvider.System).Subscribe(_ => UpdateTimer())).AddTo(Disposer!);
        if (HasTimerExpired()) TimestampController?.SetTimestampToLocalMidnight();
    }

    /// <summary>The client's local time is past the timestamp.</summary>
    public bool HasTimerExpired() => Time.ClientLocalNow > Timestamp.Timestamp.CurrentValue;

    public void UpdateTimer()
    {
        if (TimerText != null)
            TimerText.Value = LocalizationService.TimeWithInlineSprite(Math.Max(0, (Timestamp.Timestamp.CurrentValue - Time.ClientLocalNow).TotalSeconds), 3);
        if (HasTimerExpired()) TimestampController?.SetTimestampToLocalMidnight();
    }

    protected override void Localize()
    {
        UpdateTimer();
        if (TimerLabel != null) TimerLabel.Value = LocalizationService.NewBoostsAppearIn();
    }

    protected override void OnDispose() { }
}
