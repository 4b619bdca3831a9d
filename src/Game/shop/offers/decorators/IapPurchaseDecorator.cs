using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Shop.Offers.Panels;
using _Scripts.Entities.Shop.Purchases;
using R3;

namespace _Scripts.Entities.Shop.Offers.Decorators;

/// <summary>
/// The store purchase: the store's price and ribbon, and a buy button that asks the store for the bundle. The button
/// stays disabled until the purchase model is initialized and the store can sell the product, so an early tap buys nothing.
/// </summary>
public sealed class IapPurchaseDecorator(OfferPackageAbstractDecorable decorable, IIapService iapService, IapBundleModel bundle, IapPurchaseModel purchaseModel)
    : OfferPackageAbstractDecorator(decorable)
{
    protected override void Decorate(OfferPackageView view, CompositeDisposable disposer)
    {
        view.PriceSource = () => purchaseModel.LocalizedPriceString.CurrentValue;
        purchaseModel.IsInitialized.Subscribe(_ =>
        {
            view.RefreshTexts();
            UpdateInteractable(view);
        }).AddTo(disposer);
        purchaseModel.IsPurchasable.Subscribe(_ => UpdateInteractable(view)).AddTo(disposer);
        purchaseModel.LocalizedPriceString.Subscribe(price =>
        {
            if (view.PriceText != null) view.PriceText.Value = price;
        }).AddTo(disposer);
        view.DiscountRibbon?.SetActive(purchaseModel.HasDiscountRibbon);
        view.PurchaseButton?.OnClickAsObservable().Subscribe(_ =>
        {
            if (!CanPurchase) return;
            iapService.PurchaseProduct(bundle);
        }).AddTo(disposer);
    }

    private bool CanPurchase => purchaseModel.IsInitialized.CurrentValue && purchaseModel.IsPurchasable.CurrentValue;

    private void UpdateInteractable(OfferPackageView view)
    {
        if (view.PurchaseButton != null) view.PurchaseButton.Interactable = CanPurchase;
    }
}
