using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Services.Online.LikeUs;

/// <summary>Completes the like-us unlock tutorial the first time the first factory has more unlocked slots than the threshold.</summary>
public sealed class LikeUsUnlockTutorialController : AbstractTutorialController
{
    public LikeUsUnlockTutorialController(TutorialBaseModel model, IEventBus eventBus, ReadOnlyReactiveProperty<int> firstFactorySlots, int showAfterUnlockedSlots)
        : base(model, eventBus)
    {
        ArgumentNullException.ThrowIfNull(firstFactorySlots);
        if (IsCompleted) return;
        firstFactorySlots.Where(level => level > showAfterUnlockedSlots).Take(1).Subscribe(_ => UnlockTutorial()).AddTo(Disposer);
    }
}
