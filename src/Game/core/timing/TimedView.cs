using _Scripts.Core.Mvc;
using Engine.UI;
using R3;

namespace _Scripts.Core.Timing;

/// <summary>Shows the time left of an active timed value, or its maximum while inactive, as a digital clock.</summary>
public sealed class TimedView : AbstractView
{
    public Text? TimeText { get; set; }
    public TimedModel? TimedModel { get; set; }
    public IDigitalClockText? ClockText { get; set; }

    protected override void Setup()
    {
        TimedModel?.TimeRemainingInSeconds.Subscribe(_ => ShowTime()).AddTo(Disposer!);
    }

    protected override void Localize() => ShowTime();

    private void ShowTime()
    {
        if (TimeText == null || TimedModel == null || ClockText == null) return;
        var seconds = TimedModel.IsActive.CurrentValue ? TimedModel.TimeRemainingInSeconds.CurrentValue : TimedModel.MaxDuration.CurrentValue;
        TimeText.Value = ClockText.DigitalClockTime(seconds);
    }

    protected override void OnDispose() { }
}
