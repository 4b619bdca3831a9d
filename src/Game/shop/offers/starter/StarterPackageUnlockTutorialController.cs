using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.Shop.Offers.Starter;

/// <summary>The silent starter-package unlock tutorial: completed once the factory has 8 unlocked workstation slots (at once when it has them already).</summary>
public sealed class StarterPackageUnlockTutorialController : AbstractTutorialController
{
    public StarterPackageUnlockTutorialController(TutorialBaseModel model, IEventBus eventBus, ReadOnlyReactiveProperty<int> unlockedSlots) : base(model, eventBus)
    {
        ArgumentNullException.ThrowIfNull(unlockedSlots);
        unlockedSlots.Where(slots => slots >= TutorialConstants.StarterPackageUnlockSlot).Take(1).Subscribe(_ => UnlockTutorial()).AddTo(Disposer);
    }
}
