/*
 * Keeps a transporter's state, the tap permission derived from it and the event bus in step. After
 * construction SetState is the one place that changes them, in the order state, permission, event.
 */
using _Scripts.Core.FactoryFloor.Transport;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using R3;

namespace _Scripts.Entities.FactoryFloor.Transport;

/// <summary>A transporter's state; the player can tap it only while it is idle.</summary>
public sealed class TransporterStateMachineModel : AbstractModel
{
    private readonly IEventBus _eventBus;
    private readonly ReactiveProperty<TransporterState> _state = new(TransporterState.Idle);
    private readonly ReactiveProperty<bool> _canInteract = new(true);

    public TransporterStateMachineModel(IEventBus eventBus)
    {
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _state.AddTo(Disposer);
        _canInteract.AddTo(Disposer);
        // The starting state is announced here because SetState(Idle) would return early on a
        // machine that is already idle.
        _eventBus.Publish(new TransporterStateChangedEvent(_state.Value));
    }

    public ReadOnlyReactiveProperty<TransporterState> State => _state;
    public ReadOnlyReactiveProperty<bool> CanInteract => _canInteract;

    public void SetState(TransporterState state)
    {
        if (_state.Value == state) return;
        // State subscribers run inside this assignment, before CanInteract and the event follow.
        _state.Value = state;
        _canInteract.Value = state == TransporterState.Idle;
        _eventBus.Publish(new TransporterStateChangedEvent(state));
    }
}
