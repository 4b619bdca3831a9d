/*
 * Reprices the next trophy unlock from what the player owns and judges whether the prestige
 * currency covers it. Ownership and offer-count changes run the full repricing in
 * UpdateTrophyPrice, while a currency change only compares the new balance with the price already
 * held. Both paths read the all-unlocked flag, which TrophyUnlockController sets and which is not
 * observed here, so it must be current before they run.
 */
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Entities.FactoryFloor.Purchases;
using R3;

namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>
/// The price of the next unlock: the unlock table's row for n + 1, n the owned trophies less those that offers
/// brought (never below 0). Kept while every trophy is owned; affordability follows the prestige currency.
/// </summary>
public sealed class TrophyPriceController : AbstractController
{
    private readonly VariablePriceModel _priceModel;
    private readonly IReadOnlyDictionary<Trophy, OwnershipModel> _ownerships;
    private readonly ICurrencyModel _prestigeCurrency;
    private readonly ITrophiesUnlock _unlockData;
    private readonly AllTrophiesUnlockedModel _allUnlocked;
    private readonly ICountModel _offersBought;
    private readonly IOwnershipModel _barrierOffer;

    public TrophyPriceController(VariablePriceModel priceModel, IReadOnlyDictionary<Trophy, OwnershipModel> ownerships, ICurrencyModel prestigeCurrency,
        ITrophiesUnlock unlockData, AllTrophiesUnlockedModel allUnlocked, ICountModel offersBought, IOwnershipModel barrierOffer)
    {
        _priceModel = priceModel ?? throw new ArgumentNullException(nameof(priceModel));
        _ownerships = ownerships ?? throw new ArgumentNullException(nameof(ownerships));
        _prestigeCurrency = prestigeCurrency ?? throw new ArgumentNullException(nameof(prestigeCurrency));
        _unlockData = unlockData ?? throw new ArgumentNullException(nameof(unlockData));
        _allUnlocked = allUnlocked ?? throw new ArgumentNullException(nameof(allUnlocked));
        _offersBought = offersBought ?? throw new ArgumentNullException(nameof(offersBought));
        _barrierOffer = barrierOffer ?? throw new ArgumentNullException(nameof(barrierOffer));
        // Subscribing delivers the current value at once, so repricing already runs inside the
        // constructor and needs the fields above assigned first.
        foreach (var ownership in _ownerships.Values)
            ownership.IsPurchased.Subscribe(_ => UpdateTrophyPrice()).AddTo(Disposer);
        _offersBought.Count.Subscribe(_ => UpdateTrophyPrice()).AddTo(Disposer);
        // Subscribed last because its immediate first run reads the price that the subscriptions
        // above work out.
        _prestigeCurrency.Amount.Subscribe(_ => UpdateHasEnoughCashToBuyTrophy()).AddTo(Disposer);
    }

    public int GetOwnedTrophiesCount()
    {
        // With 5 owned, 1 offer bought and the barrier offer owned, n is 5 - 1 - 1 = 3, so row 4
        // prices the next unlock.
        var n = _ownerships.Values.Count(o => o.IsPurchased.CurrentValue) - _offersBought.Count.CurrentValue - (_barrierOffer.IsPurchased.CurrentValue ? 1 : 0);
        return Math.Max(0, n);
    }

    public void UpdateTrophyPrice()
    {
        if (_allUnlocked.AllTrophiesUnlocked.CurrentValue)
        {
            // The price keeps its last value; with nothing left to buy it is not affordable.
            _priceModel.UpdateHasEnoughCashToBuy(false);
            return;
        }
        _priceModel.UpdatePrice(_unlockData.GetCost(GetOwnedTrophiesCount() + 1), _prestigeCurrency.Amount.CurrentValue);
    }

    /// <summary>
    /// An exact balance is enough: 40 buys at a price of 40. The flag is tested too, since the
    /// price kept after the last unlock could otherwise turn affordable as currency comes in.
    /// </summary>
    public void UpdateHasEnoughCashToBuyTrophy() =>
        _priceModel.UpdateHasEnoughCashToBuy(!_allUnlocked.AllTrophiesUnlocked.CurrentValue && _prestigeCurrency.Amount.CurrentValue >= _priceModel.Price.CurrentValue);
}
