using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Offers.Schedules;
using _Scripts.Entities.Boosts.InstantCash;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.Purchases.Packages;
using _Scripts.Entities.Shop.Goals.Received;
using _Scripts.Entities.Shop.Purchases.Delivery;
using _Scripts.Entities.Shop.Purchases.Items;
using _Scripts.Entities.Shop.Ui.InstantCash;
using _Scripts.Entities.Ui.Panels;
using R3;

namespace _Scripts.Entities.Shop.Offers.InstantCash;

/// <summary>
/// Buys an instant-cash offer with super cash once the player confirms: spends the price (nothing else happens when
/// that fails), grants every instant-cash item of the bundle, closes every panel when the offer was shown outside the
/// shop, marks the schedule's offer bought and reports the bundle as delivered. Keeps the purchase model's
/// affordability and the cash one item of its type pays now up to date for the confirmation.
/// </summary>
public sealed class InstantCashOfferConfirmableController : AbstractController, IConfirmableController
{
    private readonly InstantCashShopItemModel _model;
    private readonly IReadOnlyList<(InstantCashItemType Type, int Amount)> _items;
    private readonly InstantCashItemReceiveController _receive;
    private readonly ConfirmationPurchaseController _confirmation;
    private readonly ICurrencyController _superCash;
    private readonly AbstractLimitedOfferScheduleModel? _schedule;
    private readonly IEventBus _eventBus;
    private readonly bool _isInsideShop;
    private readonly BundleModel _bundle;

    public InstantCashOfferConfirmableController(InstantCashShopItemModel model, BundleModel bundle, InstantCashOfferReferences references,
        AbstractLimitedOfferScheduleModel? schedule, bool isInsideShop, IEventBus eventBus)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _bundle = bundle ?? throw new ArgumentNullException(nameof(bundle));
        ArgumentNullException.ThrowIfNull(references);
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _items = bundle.Items.OfType<InstantCashBundleItemModel>().Select(i => (i.InstantCashItemType, i.Amount)).ToList();
        _receive = references.InstantCashItemReceiveController;
        _confirmation = references.ConfirmationPurchaseController;
        _superCash = references.SuperCashController;
        _schedule = schedule;
        _isInsideShop = isInsideShop;
        var collection = references.InstantCashItemCollectionController;
        references.SuperCashModel.Amount.Subscribe(model.UpdateCanAfford).AddTo(Disposer);
        references.BoostedIdleModel.BoostedIdleCashPerSecond.Subscribe(_ => model.SetCashGain(collection.GetCashAmount(model.InstantCashItemType))).AddTo(Disposer);
    }

    /// <summary>Asks the player to confirm; the confirmation calls back <see cref="ConfirmAction"/>.</summary>
    public void TriggerConfirmation() => _confirmation.TriggerConfirmable(_model, this, null, null);

    public void ConfirmAction()
    {
        if (!_superCash.TrySpend(_model.ConfirmCost, CurrencySpendLocation.InstantCashOffer)) return;
        foreach (var (type, amount) in _items) _receive.ReceiveAmount(type, amount);
        if (!_isInsideShop) _eventBus.Publish(new PanelWasOpenedEvent(null, false, false));
        _schedule?.SetCurrentOfferBought();
        _eventBus.Publish(new BundleProcessorCompletedEvent(ReceivedBundles.From(_bundle)));
    }
}
