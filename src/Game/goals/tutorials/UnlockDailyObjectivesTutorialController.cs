using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.Goals.Tutorials;

/// <summary>
/// The daily-goals tutorial: starts, once, the first time more than <see cref="FilledSlotsBefore"/> workstation slots are
/// filled; it ends when the player opens the goal menu (the menu button is its finish button).
/// </summary>
public sealed class UnlockDailyObjectivesTutorialController : AbstractTutorialController
{
    public const int FilledSlotsBefore = 7;

    public UnlockDailyObjectivesTutorialController(TutorialBaseModel model, IEventBus eventBus, SlotsModel slots)
        : base(model, eventBus)
    {
        if (IsCompleted) return;
        slots.FilledSlots.Where(n => n > FilledSlotsBefore && !IsCompleted).Take(1).Subscribe(_ => StartWithUserActionExpected()).AddTo(Disposer);
    }
}
