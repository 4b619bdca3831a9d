using _Scripts.Core.Events.Enums;
using _Scripts.Entities.Shop.EventShop;
using R3;

namespace _Scripts.Entities.Events.Factories;

/// <summary>The latest stored event's theme as the event shop reads it, from the live events' selector.</summary>
public sealed class EventSelectorLatestEventTheme(EventFactorySelectorModel selector) : ILatestEventTheme
{
    public EventTheme? Theme => selector.GetLatestEventSavegame()?.EventTheme.Value;
    public Observable<Unit> CurrentEventChanged => selector.CurrentEvent.AsUnitObservable();
}
