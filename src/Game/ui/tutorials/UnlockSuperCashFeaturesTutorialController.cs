/*
 * Settles its course while it is constructed: a completed tutorial does nothing more, a factory
 * beyond the threshold unlocks at once, and any other waits on the slot count.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Services.EventBus;
using R3;

namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>Unlocks the super-cash features with the second slot, or at once in any factory after the first.</summary>
public sealed class UnlockSuperCashFeaturesTutorialController : AbstractTutorialController
{
    public UnlockSuperCashFeaturesTutorialController(TutorialBaseModel model, IEventBus eventBus, ReadOnlyReactiveProperty<int> unlockedSlots, Factory currentFactory)
        : base(model, eventBus)
    {
        ArgumentNullException.ThrowIfNull(unlockedSlots);
        if (IsCompleted) return;
        if ((int)currentFactory > (int)TutorialConstants.UnlockSuperCashFeaturesTutorialFactory)
        {
            UnlockTutorial();
            return;
        }
        // The current count is checked on subscribing too; Take(1) then ends the wait, so further
        // slots do not unlock again.
        unlockedSlots.Where(s => s >= TutorialConstants.UnlockSuperCashFeaturesTutorialSlot).Take(1).Subscribe(_ => UnlockTutorial()).AddTo(Disposer);
    }
}
