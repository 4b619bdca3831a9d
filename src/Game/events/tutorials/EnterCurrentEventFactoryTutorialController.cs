using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Factories;

namespace _Scripts.Entities.Events.Tutorials;

/// <summary>Completes the enter-current-event tutorial once the current event's factory has been opened (it starts over for every new event).</summary>
public sealed class EnterCurrentEventFactoryTutorialController : AbstractTutorialController
{
    public EnterCurrentEventFactoryTutorialController(TutorialBaseModel model, IEventBus eventBus, AllFactoriesSavegame factories) : base(model, eventBus)
    {
        ArgumentNullException.ThrowIfNull(factories);
        if (factories.AllEventFactories.Count > 0 && factories.AllEventFactories[0].WasOpened) UnlockTutorial();
    }
}
