using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.SuperWorkers.Chests.Items;
using _Scripts.Entities.SuperWorkers.Chests.Thunder;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using R3;

namespace _Scripts.Entities.Shop.Chests;

/// <summary>
/// The in-app shop's chest button. The thunder chest is a store package: its button shows the store's price, starts
/// one store purchase and stays disabled until that purchase completes or fails, and the item shows only while the
/// offer is available. The free chest's button is its own view's. Any other chest asks for confirmation when the
/// super cash covers it and otherwise opens the need-more-super-cash panel, which returns to the shop.
/// </summary>
public sealed class IapShopChestItemSetupStrategy(
    IEventBus eventBus,
    ReturnablePanelController? needMoreSuperCash,
    PanelController? shopPanel,
    ThunderChestOfferController? thunderChestOffer,
    IapPurchaseModel? thunderChestPurchase,
    IapPackageAvailabilityModel? thunderChestAvailability,
    ChestShopItemModel model,
    ChestShopItemController controller) : IChestShopSetupStrategy
{
    private readonly IEventBus _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
    private readonly ChestShopItemModel _model = model ?? throw new ArgumentNullException(nameof(model));
    private readonly ChestShopItemController _controller = controller ?? throw new ArgumentNullException(nameof(controller));
    private readonly SerialDisposable _purchaseWatch = new();
    private ChestShopItemView? _view;

    public ChestType ChestType => _model.ChestType;

    public void Setup(ChestShopItemView view, CompositeDisposable disposer)
    {
        _view = view ?? throw new ArgumentNullException(nameof(view));
        _purchaseWatch.AddTo(disposer);
        view.PurchaseButton?.OnClickAsObservable().Subscribe(_ => HandlePurchaseButtonClick()).AddTo(disposer);
        if (ChestType == Core.SuperWorkers.Enums.ChestType.Thunder)
        {
            thunderChestPurchase?.LocalizedPriceString.Subscribe(_ => Localize()).AddTo(disposer);
            thunderChestAvailability?.IsAvailable.Subscribe(view.SceneObject.SetActive).AddTo(disposer);
        }
        Localize();
    }

    public void Localize()
    {
        if (_view?.PurchaseButtonText is { } text) text.Value = GetPurchaseButtonText();
    }

    public string GetPurchaseButtonText()
    {
        if (ChestType == Core.SuperWorkers.Enums.ChestType.Thunder) return thunderChestPurchase?.LocalizedPriceString.CurrentValue ?? "";
        if (_model.IsRegularReward) return LocalizationService.GetLocalizedTerm(LocaKeys.Claim);
        return LocalizationService.SupercashAmount(_model.ConfirmCost);
    }

    public void HandlePurchaseButtonClick()
    {
        if (_model.IsRegularReward) return;
        if (ChestType == Core.SuperWorkers.Enums.ChestType.Thunder)
        {
            PurchaseThunderChest();
            return;
        }
        if (_model.CanAfford.CurrentValue) _controller.TriggerConfirmation();
        else needMoreSuperCash?.Open(shopPanel);
    }

    private void PurchaseThunderChest()
    {
        if (thunderChestOffer == null || _view?.PurchaseButton is not { } button || !button.Interactable) return;
        button.Interactable = false;
        var bundle = thunderChestPurchase?.BundleId ?? BundleId.Chest_Offer_Thunder;
        _purchaseWatch.Disposable = _eventBus.Receive<IapPurchaseCompletedEvent>().Where(e => e.ProductType == bundle).AsUnitObservable()
            .Merge(_eventBus.Receive<IapPurchaseFailed>().AsUnitObservable())
            .Take(1)
            .Subscribe(_ => button.Interactable = true);
        thunderChestOffer.Purchase();
    }
}
