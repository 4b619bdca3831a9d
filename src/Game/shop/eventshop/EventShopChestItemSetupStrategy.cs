/*
 * Setup wires the chest view's button to the controller and to the model's affordability, then
 * keeps the view so that a later Localize call can rewrite the price label. Both subscriptions
 * last until the caller's disposer is disposed.
 */
using _Scripts.Entities.Shop.Chests;
using _Scripts.Entities.SuperWorkers.Chests.Items;
using _Scripts.Services.Localization.Service;
using R3;

namespace _Scripts.Entities.Shop.EventShop;

/// <summary>The event shop's chest button: buys the chest with event tickets, interactable while the tickets cover it, labelled with its price in tickets.</summary>
public sealed class EventShopChestItemSetupStrategy(ChestShopItemModel model, EventChestRewardController controller) : IChestShopSetupStrategy
{
    private readonly ChestShopItemModel _model = model ?? throw new ArgumentNullException(nameof(model));
    private readonly EventChestRewardController _controller = controller ?? throw new ArgumentNullException(nameof(controller));
    private ChestShopItemView? _view;

    public void Setup(ChestShopItemView view, CompositeDisposable disposer)
    {
        _view = view ?? throw new ArgumentNullException(nameof(view));
        // Purchase itself tries to spend the price, so a click the tickets do not cover opens no
        // chest, whatever the button shows.
        view.PurchaseButton?.OnClickAsObservable().Subscribe(_ => _controller.Purchase()).AddTo(disposer);
        _model.CanAfford.Subscribe(canAfford =>
        {
            if (view.PurchaseButton != null) view.PurchaseButton.Interactable = canAfford;
        }).AddTo(disposer);
        Localize();
    }

    public void Localize()
    {
        // Writes nothing before Setup has stored a view, or when that view has no label.
        if (_view?.PurchaseButtonText is { } text) text.Value = GetPurchaseButtonText();
    }

    public string GetPurchaseButtonText() => LocalizationService.EventTicketsAmount(_model.ConfirmCost);
}
