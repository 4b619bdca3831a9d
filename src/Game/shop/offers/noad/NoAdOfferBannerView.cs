using _Scripts.Core;
using Engine;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop;

/// <summary>
/// The no-ad banner at the screen's left edge ("No Ad Banner"): shown while the offer is available and no panel is
/// open; it slides out when the controller expands it and back when it collapses. A tap opens the offer. Closing the
/// full-screen offer panel while it shows the no-ad offer collapses the banner; without such a panel a tap does.
/// </summary>
public sealed class NoAdOfferBannerView : AbstractView
{
    public IapPackageAvailabilityModel? AvailabilityModel { get; set; }
    public NoAdOfferBannerController? NoAdOfferBannerController { get; set; }
    public NoAdOfferBannerModel? NoAdOfferBannerModel { get; set; }
    public PanelSystemModel? PanelSystemModel { get; set; }
    public IVisibleModel? FullScreenOfferVisibleModel { get; set; }
    public OfferSelectionModel? OfferSelectionModel { get; set; }
    public NoAdOfferConfig Config { get; set; } = new();

    public Text? NoMoreAdsText { get; set; }
    public RectTransform? Banner { get; set; }
    public Button? Button { get; set; }

    /// <summary>The banner's x while slid in (only its tab shows); slid out it stands at 0.</summary>
    public float CollapsedX { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        var availability = AvailabilityModel ?? throw new InvalidOperationException(SceneObject.Name + ": the banner has no availability.");
        var controller = NoAdOfferBannerController ?? throw new InvalidOperationException(SceneObject.Name + ": the banner has no controller.");
        var model = NoAdOfferBannerModel ?? throw new InvalidOperationException(SceneObject.Name + ": the banner has no model.");
        var panels = PanelSystemModel ?? throw new InvalidOperationException(SceneObject.Name + ": the banner has no panel system.");
        availability.IsAvailable.CombineLatest(panels.IsAnyPanelOpen, (available, panel) => available && !panel).Subscribe(SceneObject.SetActive).AddTo(d);
        if (Banner != null) Banner.AnchoredPosition = new(CollapsedX, Banner.AnchoredPosition.Y);
        model.ShouldExpandBanner.Skip(1).Subscribe(Slide).AddTo(d);
        if (model.ShouldExpandBanner.CurrentValue) Slide(true);
        Button?.OnClickAsObservable().Subscribe(_ =>
        {
            controller.OpenOffer();
            if (FullScreenOfferVisibleModel == null) controller.CollapseBanner();
        }).AddTo(d);
        if (FullScreenOfferVisibleModel is { } offerPanel)
            offerPanel.Visible.Pairwise().Where(p => p.Previous && !p.Current && OfferSelectionModel?.SelectedBundleId.CurrentValue == controller.Bundle)
                .Subscribe(_ => controller.CollapseBanner()).AddTo(d);
        Disposable.Create(() =>
        {
            if (Banner != null) Tweens.Kill(Banner);
        }).AddTo(d);
    }

    private void Slide(bool expand)
    {
        if (Banner is not { } banner) return;
        Tweens.Kill(banner);
        var target = expand ? 0f : CollapsedX;
        Tweens.To(() => banner.AnchoredPosition.X, x => banner.AnchoredPosition = new(x, banner.AnchoredPosition.Y), target, Config.SlideDuration)
            .SetEase(expand ? Ease.OutBack : Ease.InQuad).SetDelay(Config.InitialDelay).SetTarget(banner);
    }

    protected override void Localize()
    {
        if (NoMoreAdsText != null) NoMoreAdsText.Value = LocalizationService.NoMoreAds();
    }

    protected override void OnDispose() { }
}
