using R3;

namespace _Scripts.Entities.Map.World;

/// <summary>No live event is current: the event island shows the coming-soon state. Stands in until the live events exist.</summary>
public sealed class NoCurrentEventStandin : IMapEventSelectorStandIn
{
    public ReadOnlyReactiveProperty<MapCurrentEvent?> CurrentEvent { get; } = new ReactiveProperty<MapCurrentEvent?>(null);
}
