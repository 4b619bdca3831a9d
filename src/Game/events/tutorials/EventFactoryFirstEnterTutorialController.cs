using _Scripts.Entities.Ui;
using _Scripts.Services.EventBus;

namespace _Scripts.Entities.LiveEvents;

/// <summary>Completes the first-enter tutorial at the first load of any event factory.</summary>
public sealed class EventFactoryFirstEnterTutorialController : AbstractTutorialController
{
    public EventFactoryFirstEnterTutorialController(TutorialBaseModel model, IEventBus eventBus, Factory loadedFactory) : base(model, eventBus)
    {
        if (!IsCompleted && loadedFactory.IsEventFactory()) UnlockTutorial();
    }
}
