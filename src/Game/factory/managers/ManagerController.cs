using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using R3;

namespace _Scripts.Entities.FactoryFloor.Managers;

/// <summary>Hires a building's manager with the district's cash and keeps its "can buy" flag current.</summary>
public sealed class ManagerController : AbstractController
{
    private readonly AbstractManagerModel _managerModel;
    private readonly ICurrencyController _currencyController;
    private readonly IEventBus _eventBus;

    public ManagerController(AbstractManagerModel managerModel, ICurrencyModel currencyModel, ICurrencyController currencyController, IEventBus eventBus)
    {
        _managerModel = managerModel ?? throw new ArgumentNullException(nameof(managerModel));
        _currencyController = currencyController ?? throw new ArgumentNullException(nameof(currencyController));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        ArgumentNullException.ThrowIfNull(currencyModel);
        currencyModel.Amount.Subscribe(managerModel.UpdateCanBuyManager).AddTo(Disposer);
    }

    /// <summary>
    /// Spends the price and hires the manager; answers whether it did. A manager that already works (hired, or free
    /// in this factory) is refused without spending anything, whatever button calls this.
    /// </summary>
    public bool BuyManager()
    {
        if (_managerModel.ManagerActive.CurrentValue) return false;
        if (!_currencyController.TrySpend(_managerModel.PurchaseCost.CurrentValue, CurrencySpendLocation.UnTracked)) return false;
        UnlockManager();
        _eventBus.Publish(new PlayAudioEvent(AudioName.GenericTaDah, false, AudioChannel.SoundEffects));
        return true;
    }

    /// <summary>Stores the manager as hired, spending nothing.</summary>
    public void UnlockManager() => _managerModel.SetManagerPurchased(true);
}
