using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using R3;

namespace _Scripts.Entities.Map.World;

/// <summary>
/// Stand-in for what the map's event island reads of the live events until they exist: the current event, or none.
/// </summary>
public interface IMapEventSelectorStandIn
{
    ReadOnlyReactiveProperty<MapCurrentEvent?> CurrentEvent { get; }
}

/// <summary>The current event as the event island shows it: its factory, id, theme, state and the seconds until it starts and ends.</summary>
public sealed record MapCurrentEvent(Factory Factory, int EventId, ReadOnlyReactiveProperty<EventTheme> Theme, ReadOnlyReactiveProperty<EventFactoryState> State,
    ReadOnlyReactiveProperty<double> SecondsToStart, ReadOnlyReactiveProperty<double> SecondsToEnd);
