using _Scripts.Core.Domain;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.Prestige.Tutorials;

/// <summary>
/// Unlocks prestige the first time a factory from the copper factory on has more than 15 unlocked slots: the tutorial
/// is completed in one step, without an arrow. The first factory of each district (values 1 to 6) never unlocks it.
/// Only regular factories build it, so an event factory never writes the saved state.
/// </summary>
public sealed class UnlockPrestigeTutorialController : AbstractTutorialController
{
    /// <summary>More unlocked slots than this unlock prestige.</summary>
    public const int SlotsBeforeUnlock = 15;

    public UnlockPrestigeTutorialController(TutorialModel model, ReadOnlyReactiveProperty<int> unlockedSlots, IEventBus eventBus) : base(model, eventBus)
    {
        ArgumentNullException.ThrowIfNull(unlockedSlots);
        if (model.CurrentFactory.IsEventFactory())
            throw new ArgumentException("The unlock-prestige tutorial is built only in regular factories.", nameof(model));
        if ((int)model.CurrentFactory < (int)TutorialConstants.UnlockPrestigeTutorialMinFactory) return;
        unlockedSlots.Where(slots => slots > SlotsBeforeUnlock).Take(1).Subscribe(_ => UnlockTutorial()).AddTo(Disposer);
    }
}
