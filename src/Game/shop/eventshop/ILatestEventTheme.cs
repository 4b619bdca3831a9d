using _Scripts.Core.Events.Enums;
using R3;

namespace _Scripts.Entities.Shop.EventShop;

/// <summary>What the event shop reads of the live events to choose its super worker: the latest stored event's theme.</summary>
public interface ILatestEventTheme
{
    /// <summary>The theme of the event stored last (the one announced or running, else the last one played); null while none is stored.</summary>
    EventTheme? Theme { get; }

    /// <summary>Fires once at subscription, then each time the current event changes.</summary>
    Observable<Unit> CurrentEventChanged { get; }
}

/// <summary>The live events of a game that has none: no theme, no change.</summary>
public sealed class NoLatestEventTheme : ILatestEventTheme
{
    public static readonly NoLatestEventTheme Instance = new();

    private NoLatestEventTheme() { }

    public EventTheme? Theme => null;
    public Observable<Unit> CurrentEventChanged => Observable.Return(Unit.Default);
}
