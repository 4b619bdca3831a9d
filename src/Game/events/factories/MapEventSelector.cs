/*
 * Republishes the selector's current event as a MapCurrentEvent, whose two countdowns live only
 * until the next event replaces them or this model is disposed.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.Map.World;
using R3;

namespace _Scripts.Entities.Events.Factories;

/// <summary>The event island's view of the event selector: the current event with its theme, state and seconds to its start and end.</summary>
public sealed class MapEventSelector : AbstractModel, IMapEventSelectorStandIn
{
    private readonly ReactiveProperty<MapCurrentEvent?> _current = new(null);
    private readonly SerialDisposable _eventDisposer = new();

    public MapEventSelector(EventFactorySelectorModel selector)
    {
        ArgumentNullException.ThrowIfNull(selector);
        Disposer.Add(_eventDisposer);
        Disposer.Add(_current);
        // Null is skipped, so once an event was seen, CurrentEvent keeps it until another arrives.
        selector.CurrentEvent.Where(e => e != null).Subscribe(e =>
        {
            var d = new CompositeDisposable();
            // Assigning disposes the previous event's set, which stops its countdowns.
            _eventDisposer.Disposable = d;
            // The tick's value is ignored and only triggers a fresh reading; the second argument
            // supplies the value before the first tick.
            var toStart = e!.RemainingSeconds.Select(_ => e.GetTimeToStart().TotalSeconds).ToReadOnlyReactiveProperty(e.GetTimeToStart().TotalSeconds).AddTo(d);
            var toEnd = e.RemainingSeconds.Select(_ => e.GetTimeToEnd().TotalSeconds).ToReadOnlyReactiveProperty(e.GetTimeToEnd().TotalSeconds).AddTo(d);
            _current.Value = new MapCurrentEvent(e.Factory.CurrentValue, e.EventId, e.EventTheme, e.EventState, toStart, toEnd);
        }).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<MapCurrentEvent?> CurrentEvent => _current;
}
