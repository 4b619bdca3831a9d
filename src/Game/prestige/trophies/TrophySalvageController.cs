using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>
/// Salvages the selected trophy: super cash buys back its unlock price and upgrades in prestige currency, and the
/// trophy returns unowned to level 1. The price, f × n^1.2 (f the factor of the coming salvage, n the counted
/// trophies), is rounded up to whole super cash once, so the text, the affordability and the spend agree.
/// </summary>
public sealed class TrophySalvageController : AbstractController
{
    private readonly IReadOnlyDictionary<Trophy, OwnershipModel> _ownerships;
    private readonly IReadOnlyDictionary<Trophy, LevelModel> _levels;
    private readonly IReadOnlyDictionary<Trophy, VariablePriceModel> _prices;
    private readonly IReadOnlyDictionary<Trophy, CashRewardModel> _rewards;
    private readonly TrophySalvageModel _salvageModel;
    private readonly ICurrencyModel _superCash;
    private readonly ICurrencyController _superCashController;
    private readonly ICountModel _salvageCount;
    private readonly ICountController _salvageCountController;
    private readonly ITrophiesUnlock _unlockData;
    private readonly TrophyPurchaseModel _selected;
    private readonly ICurrencyController _prestigeCurrency;
    private readonly IVisibleController _successPanel;
    private readonly IEventBus _eventBus;
    private readonly ICountModel _offersBought;
    private readonly IOwnershipModel _barrierOffer;

    public TrophySalvageController(IReadOnlyDictionary<Trophy, OwnershipModel> ownerships, IReadOnlyDictionary<Trophy, LevelModel> levels,
        IReadOnlyDictionary<Trophy, VariablePriceModel> prices, IReadOnlyDictionary<Trophy, CashRewardModel> rewards, TrophySalvageModel salvageModel,
        ICurrencyModel superCash, ICurrencyController superCashController, ICountModel salvageCount, ICountController salvageCountController,
        ITrophiesUnlock unlockData, TrophyPurchaseModel selected, ICurrencyController prestigeCurrency, IVisibleController successPanel, IEventBus eventBus,
        ICountModel offersBought, IOwnershipModel barrierOffer)
    {
        _ownerships = ownerships ?? throw new ArgumentNullException(nameof(ownerships));
        _levels = levels ?? throw new ArgumentNullException(nameof(levels));
        _prices = prices ?? throw new ArgumentNullException(nameof(prices));
        _rewards = rewards ?? throw new ArgumentNullException(nameof(rewards));
        _salvageModel = salvageModel ?? throw new ArgumentNullException(nameof(salvageModel));
        _superCash = superCash ?? throw new ArgumentNullException(nameof(superCash));
        _superCashController = superCashController ?? throw new ArgumentNullException(nameof(superCashController));
        _salvageCount = salvageCount ?? throw new ArgumentNullException(nameof(salvageCount));
        _salvageCountController = salvageCountController ?? throw new ArgumentNullException(nameof(salvageCountController));
        _unlockData = unlockData ?? throw new ArgumentNullException(nameof(unlockData));
        _selected = selected ?? throw new ArgumentNullException(nameof(selected));
        _prestigeCurrency = prestigeCurrency ?? throw new ArgumentNullException(nameof(prestigeCurrency));
        _successPanel = successPanel ?? throw new ArgumentNullException(nameof(successPanel));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _offersBought = offersBought ?? throw new ArgumentNullException(nameof(offersBought));
        _barrierOffer = barrierOffer ?? throw new ArgumentNullException(nameof(barrierOffer));

        foreach (var ownership in _ownerships.Values)
            ownership.IsPurchased.Subscribe(_ => { UpdateTrophySalvagePrices(); UpdateTrophySalvageRewards(); }).AddTo(Disposer);
        foreach (var level in _levels.Values)
            level.Level.Subscribe(_ => UpdateTrophySalvageRewards()).AddTo(Disposer);
        _superCash.Amount.Subscribe(_ => UpdateTrophySalvagePrices()).AddTo(Disposer);
        _salvageCount.Count.Subscribe(_ => UpdateTrophySalvagePrices()).AddTo(Disposer);
    }

    public double GetTrophySalvagePrice(Trophy trophy) => _prices[trophy].Price.CurrentValue;

    public bool CanAffordSalvage(Trophy trophy) => _prices[trophy].CanAfford.CurrentValue;

    public double GetTrophyReward(Trophy trophy) => _rewards[trophy].Amount.CurrentValue;

    /// <summary>The counted trophies: all owned while fewer than two, else the owned less those that offers brought.</summary>
    public int GetOwnedTrophiesCount()
    {
        var c = _ownerships.Values.Count(o => o.IsPurchased.CurrentValue);
        if (c < 2) return c;
        return Math.Max(0, c - (_barrierOffer.IsPurchased.CurrentValue ? 1 : 0) - _offersBought.Count.CurrentValue);
    }

    public void UpdateTrophySalvagePrices()
    {
        var factor = _salvageModel.GetSalvagingFactor(_salvageCount.Count.CurrentValue + 1);
        var price = Math.Ceiling(factor * Math.Pow(GetOwnedTrophiesCount(), 1.2));
        foreach (var model in _prices.Values) model.UpdatePrice(price, _superCash.Amount.CurrentValue);
    }

    public void UpdateTrophySalvageRewards()
    {
        var unlock = _unlockData.GetCost(GetOwnedTrophiesCount());
        foreach (var (trophy, reward) in _rewards)
            reward.SetAmount(unlock + Math.Max(0, _levels[trophy].GetTotalCostToReachLevel(_levels[trophy].Level.CurrentValue)));
    }

    /// <summary>Spends the selected trophy's price in super cash and, only when that succeeds, salvages it.</summary>
    public bool TrySalvageSelected()
    {
        var trophy = _selected.TrophyForSale.CurrentValue;
        if (!_ownerships[trophy].IsPurchased.CurrentValue) return false;
        if (!_superCashController.TrySpend(GetTrophySalvagePrice(trophy), CurrencySpendLocation.TrophySalvage)) return false;
        Salvage();
        return true;
    }

    /// <summary>
    /// Salvages the selected trophy, the price already spent: the count rises, the refund is paid, every open panel
    /// closes, the success panel opens (it reads the refund before the trophy resets), then the trophy returns to
    /// level 1 and unowned.
    /// </summary>
    public void Salvage()
    {
        var trophy = _selected.TrophyForSale.CurrentValue;
        _salvageCountController.AddToCount();
        _prestigeCurrency.Earn(GetTrophyReward(trophy), CurrencyGainLocation.UnTracked);
        _eventBus.Publish(new PanelWasOpenedEvent(null, false, false));
        _successPanel.Open();
        _levels[trophy].UpdateLevel(1);
        _ownerships[trophy].SetIsPurchased(false);
    }
}
