using _Scripts.Core;
using _Scripts.Services.EventBus;
using R3;

namespace _Scripts.Entities.LiveEvents;

/// <summary>Rebuilds the selector's models now and whenever the stored event data are updated.</summary>
public sealed class EventFactorySelectorController : AbstractController
{
    private readonly EventFactorySelectorModel _model;

    public EventFactorySelectorController(EventFactorySelectorModel model, IEventBus eventBus)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        ArgumentNullException.ThrowIfNull(eventBus);
        eventBus.Receive<EventFactoryDataUpdatedEvent>().Subscribe(_ => _model.UpdateCurrent()).AddTo(Disposer);
        _model.UpdateCurrent();
    }

    public void UpdateCurrentEvent() => _model.UpdateCurrent();
}
