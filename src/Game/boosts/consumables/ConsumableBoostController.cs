using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Boosts.Enums;
using _Scripts.Entities.Boosts.Mystery;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Boosts.Consumables;

/// <summary>
/// Buys, receives and removes boosts of one kind. A purchase is paid in the kind's currency (super cash, or event
/// tickets for event-ticket kinds) and is followed by the use-now prompt; a reward is added and offered for use at
/// once; a receipt with the panel is added and confirmed by the boost-received panel.
/// </summary>
public sealed class ConsumableBoostController : AbstractController, IConfirmableController
{
    private readonly ConsumableBoostModel _model;
    private readonly SerialDisposable _affordability = new();
    private ICurrencyController? _currency;
    private ICurrencyModel? _currencyModel;
    private ConsumableBoostReceivedController? _received;
    private IVisibleController? _usePrompt;
    private readonly MysteryBoostReceivedController? _mysteryReceived;

    /// <param name="mysteryReceived">Told when a boost did not come from a mystery boost, so no mystery reveal plays for it; absent where no mystery boost is sold.</param>
    public ConsumableBoostController(ConsumableBoostModel model, MysteryBoostReceivedController? mysteryReceived = null)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _mysteryReceived = mysteryReceived;
        _affordability.AddTo(Disposer);
    }

    public ConsumableBoostModel Model => _model;

    /// <summary>Wires the purchase currency, the received panel and the use-now prompt; affordability follows the currency and the price from here on.</summary>
    public void SetupForPurchaseFeedback(ICurrencyController currencyController, ICurrencyModel currencyModel, ConsumableBoostReceivedController receivedController,
        IVisibleController? buyConfirmationVisibleController)
    {
        _currency = currencyController ?? throw new ArgumentNullException(nameof(currencyController));
        _currencyModel = currencyModel ?? throw new ArgumentNullException(nameof(currencyModel));
        _received = receivedController ?? throw new ArgumentNullException(nameof(receivedController));
        _usePrompt = buyConfirmationVisibleController;
        _affordability.Disposable = currencyModel.Amount.AsUnitObservable().Merge(_model.Cost.AsUnitObservable()).Subscribe(_ => UpdateCanAfford());
    }

    /// <summary>Only the receiving side: the received panel and the use-now prompt, without a currency.</summary>
    public void SetupForReceiving(ConsumableBoostReceivedController receivedController, IVisibleController? usePrompt)
    {
        _received = receivedController ?? throw new ArgumentNullException(nameof(receivedController));
        _usePrompt = usePrompt;
    }

    public void UpdateCanAfford() => _model.SetCanAfford(_currencyModel != null && _currencyModel.Amount.CurrentValue >= _model.Cost.CurrentValue);

    public void SetPurchaseCost(double cost)
    {
        _model.SetCost(cost);
        UpdateCanAfford();
    }

    /// <summary>Buys one boost: pays, offers it for use at once, and adds it to the inventory. Nothing happens when the price cannot be paid.</summary>
    public void ConfirmAction()
    {
        if (_currency == null || !_currency.TrySpend(_model.ConfirmCost, CurrencySpendLocation.ConsumableBoost)) return;
        _received?.SetReceivedBoost(_model, ConsumableItemReceiveMode.Silent);
        _usePrompt?.Open();
        _model.AddAmount(1);
    }

    public void AddAmountOwned(int amount) => _model.AddAmount(amount);

    public void ModifyAmountOwnedBy(int value) => _model.AddAmount(value);

    public void DecrementAmountOwned() => _model.AddAmount(-1);

    /// <summary>
    /// Adds |value| boosts; with <paramref name="showPanel"/> the boost-received panel confirms them. Unless
    /// <paramref name="showForMysteryBoost"/>, the received mystery boost is cleared, so the panel plays no reveal.
    /// </summary>
    public void ReceiveAmountWithPanel(int value, bool showPanel, bool showForMysteryBoost = false)
    {
        _received?.SetReceivedBoost(_model, showPanel ? ConsumableItemReceiveMode.StoredInInventory : ConsumableItemReceiveMode.Silent);
        _model.AddAmount(Math.Abs(value));
        if (!showForMysteryBoost) _mysteryReceived?.SetReceivedMysteryBoost(null);
    }

    /// <summary>Adds |value| boosts; with <paramref name="showPanel"/> the use-now prompt offers one for use at once.</summary>
    public void ReceiveAmountWithUsagePrompt(int value, bool showPanel)
    {
        _mysteryReceived?.SetReceivedMysteryBoost(null);
        if (showPanel)
        {
            _received?.SetReceivedBoost(_model, ConsumableItemReceiveMode.Silent);
            _usePrompt?.Open();
        }
        _model.AddAmount(Math.Abs(value));
    }
}
