using _Scripts.Core.Mvc;
using _Scripts.Services.Online.Notifications;
using R3;

namespace _Scripts.Entities.Events.Factories;

/// <summary>The current event factory as the event-factory notifications read it: its theme and its UTC start and end.</summary>
public sealed class EventSelectorLiveEventSource : AbstractDisposable, ICurrentLiveEventSource
{
    private readonly ReactiveProperty<LiveEvent?> _current = new(null);

    public EventSelectorLiveEventSource(EventFactorySelectorModel selector)
    {
        ArgumentNullException.ThrowIfNull(selector);
        selector.CurrentEvent
            .Subscribe(e => _current.Value = e == null
                ? null
                : new LiveEvent(e.EventTheme.Value, DateTime.SpecifyKind(e.StartTime, DateTimeKind.Utc), DateTime.SpecifyKind(e.EndTime, DateTimeKind.Utc)))
            .AddTo(Disposer);
        _current.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<LiveEvent?> CurrentEvent => _current;
}
