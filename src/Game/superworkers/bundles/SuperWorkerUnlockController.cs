using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Levels;
using R3;

namespace _Scripts.Entities.SuperWorkers.Bundles;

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
