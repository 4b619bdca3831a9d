using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Offers.NoAd;

/// <summary>
/// The no-ad banner at the screen's left edge ("No Ad Banner"): shown while the offer is available and no panel is
/// open; it comes out when the controller expands it and goes when it collapses. A tap opens the offer. Closing the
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


    protected override void Setup()
    {
        var d = Disposer!;
        var availability = AvailabilityModel ?? throw new InvalidOperationException(SceneObject.Name + ": the banner has no availability.");
        var controller = NoAdOfferBannerController ?? throw new InvalidOperationException(SceneObject.Name + ": the banner has no controller.");
        var model = NoAdOfferBannerModel ?? throw new InvalidOperationException(SceneObject.Name + ": the banner has no model.");
        var panels = PanelSystemModel ?? throw new InvalidOperationException(SceneObject.Name + ": the banner has no panel system.");
        availability.IsAvailable.CombineLatest(panels.IsAnyPanelOpen, (available, panel) => available && !panel).Subscribe(SceneObject.SetActive).AddTo(d);
        // Already out when the view is made (a factory load): it stands out at once, without a slide.
        var expanded = model.ShouldExpandBanner.CurrentValue;
        if (Banner != null)
        {
            Banner.SceneObject.SetActive(expanded);
        }
        model.ShouldExpandBanner.Skip(1).Subscribe(Slide).AddTo(d);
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

    /// <summary>
    /// Out: the banner shows and grows to its size from its left edge; in: it hides. It never leaves the window, so it
    /// is never a button partly off screen.
    /// </summary>
    private void Slide(bool expand)
    {
        if (Banner is not { } banner) return;
        Tweens.Kill(banner);
        var transform = banner.Transform;
        transform.LocalScale = Vector3.One;
        banner.SceneObject.SetActive(expand);
        if (!expand) return;
        transform.LocalScale = new(GrowFrom, GrowFrom, 1);
        Tweens.To(() => transform.LocalScale.X, v => transform.LocalScale = new(v, v, 1), 1f, Config.SlideDuration)
            .SetEase(Ease.OutBack).SetDelay(Config.InitialDelay).SetTarget(banner);
    }

    /// <summary>The size the banner grows from when it comes out: large enough that its text stays readable (12 px and more).</summary>
    public const float GrowFrom = 0.95f;

    protected override void Localize()
    {
        if (NoMoreAdsText != null) NoMoreAdsText.Value = LocalizationService.NoMoreAds();
    }

    protected override void OnDispose() { }
}
