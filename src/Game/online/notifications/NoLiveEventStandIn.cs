using R3;

namespace _Scripts.Services.Online.Notifications;

/// <summary>
/// Stands in for the live-event calendar until the event factories are in the game: there is never a current event,
/// so no event-factory notification is scheduled. Tests set one with <see cref="SetCurrentEvent"/>.
/// </summary>
public sealed class NoLiveEventStandIn : ICurrentLiveEventSource, IDisposable
{
    private readonly ReactiveProperty<LiveEvent?> _current = new(null);

    public ReadOnlyReactiveProperty<LiveEvent?> CurrentEvent => _current;

    public void SetCurrentEvent(LiveEvent? liveEvent) => _current.Value = liveEvent;

    public void Dispose() => _current.Dispose();
}
