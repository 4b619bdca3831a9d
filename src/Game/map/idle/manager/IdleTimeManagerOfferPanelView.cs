using _Scripts.Core;
using _Scripts.Services.Iap;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Idle;

/// <summary>
/// The idle time manager's full-screen offer: what the manager does (the extended idle time), its store price on the
/// buy button, which starts the store purchase, and a close button.
/// </summary>
public sealed class IdleTimeManagerOfferPanelView : AbstractView
{
    public Text? Title { get; set; }
    public Text? DescriptionText { get; set; }
    public Button? BuyButton { get; set; }
    public Text? PriceText { get; set; }
    public Button? CloseButton { get; set; }

    public IVisibleModel? VisibleModel { get; set; }
    public Ui.VisibleController? PanelController { get; set; }
    public IdleTimeManagerOfferController? Offer { get; set; }
    public IapPurchaseModel? PurchaseModel { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        var visible = VisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the offer has no visible model.");
        var offer = Offer ?? throw new InvalidOperationException(SceneObject.Name + ": the offer has no controller.");
        visible.Visible.Subscribe(v => SceneObject.SetActive(v)).AddTo(d);
        BuyButton?.OnClickAsObservable().Subscribe(_ => offer.Buy()).AddTo(d);
        CloseButton?.OnClickAsObservable().Subscribe(_ => PanelController?.Close(CloseSource.UiInteraction)).AddTo(d);
        PurchaseModel?.LocalizedPriceString.Subscribe(price => { if (PriceText != null) PriceText.Value = price; }).AddTo(d);
    }

    protected override void Localize()
    {
        if (Title != null) Title.Value = LocalizationService.GetLocalizedTerm(LocaKeys.ManagerOffer);
        if (DescriptionText != null)
            DescriptionText.Value = LocalizationService.IdleTimeManagerDescription(IdleConstants.ExtendedMaxIdleTimeInSeconds, true);
    }

    protected override void OnDispose() { }
}
