using _Scripts.Core.Mvc;
using _Scripts.Entities.Boosts.Idle;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Features;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.Idle.Manager;

/// <summary>
/// The idle time manager's full-screen offer: what the manager does (the extended idle time), its store price on the
/// buy button, which starts the store purchase, and a close button. Opened over the idle panel it holds the back key:
/// every open panel closes on that key, and the idle panel under the offer would close with it and pay its claim at
/// ×1 before the player has chosen.
/// </summary>
public sealed class IdleTimeManagerOfferPanelView : AbstractView
{
    public Text? Title { get; set; }
    public Text? DescriptionText { get; set; }
    public Button? BuyButton { get; set; }
    public Text? PriceText { get; set; }
    public Button? CloseButton { get; set; }

    public IVisibleModel? VisibleModel { get; set; }
    public VisibleController? PanelController { get; set; }
    public IdleTimeManagerOfferController? Offer { get; set; }
    public IapPurchaseModel? PurchaseModel { get; set; }
    public IVisibleModel? IdlePanel { get; set; }
    public BackButtonHolds? BackButtonHolds { get; set; }

    private bool _holdsBackKey;

    protected override void Setup()
    {
        var d = Disposer!;
        var visible = VisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the offer has no visible model.");
        var offer = Offer ?? throw new InvalidOperationException(SceneObject.Name + ": the offer has no controller.");
        visible.Visible.Subscribe(v =>
        {
            SceneObject.SetActive(v);
            if (v && IdlePanel?.Visible.CurrentValue == true) HoldBackKey();
            else if (!v) ReleaseBackKey();
        }).AddTo(d);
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

    private void HoldBackKey()
    {
        if (_holdsBackKey || BackButtonHolds == null) return;
        _holdsBackKey = true;
        BackButtonHolds.Hold();
    }

    private void ReleaseBackKey()
    {
        if (!_holdsBackKey) return;
        _holdsBackKey = false;
        BackButtonHolds?.Release();
    }

    protected override void OnDispose() => ReleaseBackKey();
}
