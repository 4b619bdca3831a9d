using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.Events.Tutorials;

/// <summary>
/// Unlocks the event-factory feature for a player far enough on: at once in any factory above the tutorial's minimum
/// factory, otherwise at the 14th unlocked slot or the first prestige, whichever comes first.
/// </summary>
public sealed class EventFactoryFeatureUnlockTutorialController : AbstractTutorialController
{
    public const int UnlockAtSlots = 14;

    public EventFactoryFeatureUnlockTutorialController(SlotsModel slotsModel, Observable<int> prestigeLevel, TutorialBaseModel model, IEventBus eventBus)
        : base(model, eventBus)
    {
        ArgumentNullException.ThrowIfNull(slotsModel);
        ArgumentNullException.ThrowIfNull(prestigeLevel);
        if (IsCompleted) return;
        if (TutorialFactoryOrder.IsLower(model.MinFactory, model.CurrentFactory))
        {
            UnlockTutorial();
            return;
        }
        slotsModel.UnlockedSlots.CombineLatest(prestigeLevel, (slots, prestige) => slots >= UnlockAtSlots || prestige > 0)
            .Where(unlock => unlock).Take(1).Subscribe(_ => UnlockTutorial()).AddTo(Disposer);
    }
}
