using _Scripts.Core;
using _Scripts.Entities.Currencies;
using _Scripts.Entities.Levels;
using R3;

namespace _Scripts.Entities.SuperWorkers;

/// <summary>Unlocks a super worker with its first card: level 0 becomes 1 and the card is kept.</summary>
public sealed class SuperWorkerUnlockController : AbstractController
{
    public SuperWorkerUnlockController(LevelController levelController, ICurrencyModel superWorkerCardModel)
    {
        ArgumentNullException.ThrowIfNull(levelController);
        ArgumentNullException.ThrowIfNull(superWorkerCardModel);
        superWorkerCardModel.Amount.Subscribe(amount => { if (amount >= 1) levelController.Enable(); }).AddTo(Disposer);
    }
}
