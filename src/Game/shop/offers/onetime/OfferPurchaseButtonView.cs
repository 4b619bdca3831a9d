using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Purchases;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Offers.OneTime;

/// <summary>
/// An offer's buy button: its label is the store's price, it stays disabled until the store can sell the product, and
/// a tap starts the purchase through the offer's controller.
/// </summary>
public sealed class OfferPurchaseButtonView : AbstractView
{
    public Button? PurchaseButton { get; set; }
    public Text? PriceText { get; set; }
    public IapPurchaseModel? IapPurchaseModel { get; set; }
    public LimitedOfferController? LimitedOfferController { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        var button = PurchaseButton ?? throw new InvalidOperationException(SceneObject.Name + ": the offer has no buy button.");
        var model = IapPurchaseModel ?? throw new InvalidOperationException(SceneObject.Name + ": the offer has no store price.");
        var offer = LimitedOfferController ?? throw new InvalidOperationException(SceneObject.Name + ": the offer has no controller.");
        model.LocalizedPriceString.Subscribe(price =>
        {
            if (PriceText != null) PriceText.Value = price;
        }).AddTo(d);
        model.IsPurchasable.Subscribe(purchasable => button.Interactable = purchasable).AddTo(d);
        button.OnClickAsObservable().Where(_ => model.IsPurchasable.CurrentValue).Subscribe(_ => offer.Purchase()).AddTo(d);
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
