using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using R3;

namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>Reveals the map with the fourth slot and completes on the first visit of the map after it started; earlier visits do not use up the watch.</summary>
public sealed class EnterMapOnceTutorialController : AbstractTutorialController
{
    public EnterMapOnceTutorialController(TutorialBaseModel model, IEventBus eventBus, ReadOnlyReactiveProperty<int> unlockedSlots) : base(model, eventBus)
    {
        ArgumentNullException.ThrowIfNull(unlockedSlots);
        unlockedSlots.Where(s => s >= TutorialConstants.EnterMapOnceTutorialSlot).Take(1).Subscribe(_ => StartWithUserActionExpected()).AddTo(Disposer);
        eventBus.Receive<ActiveSceneChangedEvent>().Where(e => e.NewActiveScene == Scenes.MapScene && IsRunning).Take(1).Subscribe(_ => FinishTutorial()).AddTo(Disposer);
    }
}
