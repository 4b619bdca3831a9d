using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.Levels;
using R3;

namespace _Scripts.Entities.SuperWorkers.Upgrade;

/// <summary>
/// Ties a super worker to an ownership (the VIP worker to the VIP benefit): while owned it holds at least one card
/// and, with <c>setLevelToMax</c>, its maximum level; without it its cards are taken away and its level drops to the
/// minimum.
/// </summary>
public sealed class BindSuperWorkerToOwnershipController : AbstractController
{
    public BindSuperWorkerToOwnershipController(LevelController levelController, ICurrencyController cardController, ICurrencyModel cardModel,
        IOwnershipModel ownershipModel, bool setLevelToMax)
    {
        ArgumentNullException.ThrowIfNull(levelController);
        ArgumentNullException.ThrowIfNull(cardController);
        ArgumentNullException.ThrowIfNull(cardModel);
        ArgumentNullException.ThrowIfNull(ownershipModel);
        ownershipModel.IsPurchased.Subscribe(owned =>
        {
            var cards = cardModel.Amount.CurrentValue;
            if (owned && cards <= 0) cardController.Earn(1, CurrencyGainLocation.UnTracked);
            else if (!owned && cards > 0) cardController.TrySpend(cards, CurrencySpendLocation.UnTracked);
            if (!owned) levelController.SetToMinLevel();
            else if (setLevelToMax) levelController.SetToMaxLevel();
        }).AddTo(Disposer);
    }
}
