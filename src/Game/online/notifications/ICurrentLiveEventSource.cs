using _Scripts.Core.Events.Enums;
using R3;

namespace _Scripts.Services.Online.Notifications;

/// <summary>
/// What the event-factory notifications read of the live-event calendar: the current live event (null while none
/// is scheduled or running), with its theme and UTC start and end. A new subscriber gets the current value at once.
/// </summary>
public interface ICurrentLiveEventSource
{
    ReadOnlyReactiveProperty<LiveEvent?> CurrentEvent { get; }
}

/// <summary>One live event as the notifications see it.</summary>
public sealed record LiveEvent(EventTheme Theme, DateTime StartUtc, DateTime EndUtc);
