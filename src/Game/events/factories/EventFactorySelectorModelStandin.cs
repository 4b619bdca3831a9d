using _Scripts.Core;
using R3;

namespace _Scripts.Entities.LiveEvents;

/// <summary>
/// Stand-in for the live events' selector of the current event factory: its state and which event factory it is.
/// Without live events nothing runs, so a new one reports no event.
/// </summary>
public sealed class EventFactorySelectorModelStandin : AbstractModel
{
    private readonly ReactiveProperty<EventFactoryState> _currentEventState = new(EventFactoryState.None);

    public EventFactorySelectorModelStandin() => Disposer.Add(_currentEventState);

    public ReadOnlyReactiveProperty<EventFactoryState> CurrentEventState => _currentEventState;

    /// <summary>The event factory of the current event; null while there is none.</summary>
    public Factory? CurrentEventFactory { get; private set; }

    public void SetCurrentEvent(Factory? factory, EventFactoryState state)
    {
        CurrentEventFactory = factory;
        _currentEventState.Value = state;
    }
}
