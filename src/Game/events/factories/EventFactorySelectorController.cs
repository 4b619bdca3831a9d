/*
 * Calls UpdateCurrent on the selector model at construction and after each
 * EventFactoryDataUpdatedEvent, until the controller is disposed.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using R3;

namespace _Scripts.Entities.Events.Factories;

/// <summary>Rebuilds the selector's models now and whenever the stored event data are updated.</summary>
public sealed class EventFactorySelectorController : AbstractController
{
    private readonly EventFactorySelectorModel _model;

    public EventFactorySelectorController(EventFactorySelectorModel model, IEventBus eventBus)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        ArgumentNullException.ThrowIfNull(eventBus);
        // Subscribed ahead of the first rebuild below, which covers events stored before this
        // controller existed.
        eventBus.Receive<EventFactoryDataUpdatedEvent>().Subscribe(_ => _model.UpdateCurrent()).AddTo(Disposer);
        _model.UpdateCurrent();
    }

    /// <summary>
    /// Forces a rebuild without waiting for an update event.
    /// </summary>
    public void UpdateCurrentEvent() => _model.UpdateCurrent();
}
