using _Scripts.Core.Domain;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Tutorials;

namespace _Scripts.Entities.Events.Tutorials;

/// <summary>Completes the first-enter tutorial at the first load of any event factory.</summary>
public sealed class EventFactoryFirstEnterTutorialController : AbstractTutorialController
{
    public EventFactoryFirstEnterTutorialController(TutorialBaseModel model, IEventBus eventBus, Factory loadedFactory) : base(model, eventBus)
    {
        if (!IsCompleted && loadedFactory.IsEventFactory()) UnlockTutorial();
    }
}
