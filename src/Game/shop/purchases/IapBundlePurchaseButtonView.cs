/*
 * Shows a bundle's store price on a button and passes clicks to the controller, which starts the
 * purchase. The price model is read once in Setup, so it must be assigned before that; the
 * controller is looked up at click time.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Purchases;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Purchases;

/// <summary>The store's price of a bundle on a button that starts its purchase; the button stays enabled.</summary>
public sealed class IapBundlePurchaseButtonView : AbstractView
{
    public IapBundlePurchaseButtonController? IapBundlePurchaseButtonController { get; set; }
    public IapPurchaseModel? IapPurchaseModel { get; set; }
    public Button? PurchaseButton { get; set; }
    public Text? PurchaseButtonText { get; set; }

    protected override void Setup()
    {
        // An assigned button wins over one found by GetComponent; with neither, setup throws.
        var button = PurchaseButton ?? GetComponent<Button>() ?? throw new InvalidOperationException(SceneObject.Name + ": no button.");
        // Subscribing emits the current price at once, so the text is filled before any change.
        IapPurchaseModel?.LocalizedPriceString.Subscribe(_ => Localize()).AddTo(Disposer!);
        button.OnClickAsObservable().Subscribe(_ => IapBundlePurchaseButtonController?.Purchase()).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        if (PurchaseButtonText != null && IapPurchaseModel != null) PurchaseButtonText.Value = IapPurchaseModel.LocalizedPriceString.CurrentValue;
    }

    protected override void OnDispose() { }
}
