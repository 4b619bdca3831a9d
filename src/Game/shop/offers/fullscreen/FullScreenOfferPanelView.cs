using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Shop.Purchases.Ids;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Offers.FullScreen;

/// <summary>
/// The full-screen offer's look for the selected bundle: colours, picture, banner and title, ribbon, the permanent
/// boosts' clock texts, and the objects shown only for one bundle. Closes when the connection is lost.
/// </summary>
public sealed class FullScreenOfferPanelView : AbstractView
{
    public OfferSelectionModel? OfferSelectionModel { get; set; }
    public FullScreenOffersConfig? Config { get; set; }
    public IVisibleController? VisibleController { get; set; }
    public IConnectivityService? ConnectivityService { get; set; }

    public Image? Background { get; set; }
    public Image? TopGradient { get; set; }
    public Image? BottomGradient { get; set; }
    /// <summary>The strips each gradient band is drawn in, bottom first.</summary>
    public List<Image> TopGradientStrips { get; } = new();
    public List<Image> BottomGradientStrips { get; } = new();
    public Image? OfferImage { get; set; }
    public Image? BannerImage { get; set; }
    public Image? GlowImage { get; set; }
    public SceneObject? Ribbon { get; set; }
    public Text? HeaderText { get; set; }
    public Text? RibbonText { get; set; }
    public Text? MoreInfoText { get; set; }
    public Text? ClockInfoDescriptionText { get; set; }
    public Text? DoubleIdleCashText { get; set; }
    public SceneObject? LimitedOfferContainer { get; set; }
    public SceneObject? ClocksContainer { get; set; }
    public List<(BundleId Bundle, SceneObject Element)> BundleSpecificElements { get; } = new();

    public BundleId CurrentBundleId => OfferSelectionModel!.SelectedBundleId.CurrentValue;

    protected override void Setup()
    {
        var selection = OfferSelectionModel ?? throw new InvalidOperationException(SceneObject.Name + ": the full-screen offer has no selection.");
        ConnectivityService?.IsConnected.Where(online => !online).Subscribe(_ => VisibleController?.Close(CloseSource.UiInteraction)).AddTo(Disposer!);
        selection.SelectedBundleId.Subscribe(_ => Redraw()).AddTo(Disposer!);
    }

    private void Redraw()
    {
        var id = CurrentBundleId;
        LimitedOfferContainer?.SetActive(!BundleIdUtils.IsSeasonPassOffer(id));
        ClocksContainer?.SetActive(BundleIdUtils.IsPermanentSalesBoost(id));
        if (Config?.HasSetting(id) == true)
        {
            var s = Config.GetFullScreenOfferSettingForBundleId(id);
            if (BannerImage != null) BannerImage.Color = s.Banner;
            if (OfferImage != null) OfferImage.Sprite = SpriteLibrary.Get(s.MainSprite);
            if (GlowImage != null && s.PanelGlowSprite.Length > 0) GlowImage.Sprite = SpriteLibrary.Get(s.PanelGlowSprite);
            Ribbon?.SetActive(ShowsRibbon(id));
            if (Background != null) Background.Color = s.BackgroundTint;
            if (TopGradient != null) TopGradient.Color = Engine.Color.Lerp(s.Mid, s.Top, 0.5f);
            if (BottomGradient != null) BottomGradient.Color = Engine.Color.Lerp(s.Low, s.Mid, 0.5f);
            // The top band runs from the middle colour up to the top colour, the bottom band from the low colour up to the middle.
            Paint(TopGradientStrips, s.Mid, s.Top);
            Paint(BottomGradientStrips, s.Low, s.Mid);
        }
        Localize();
        foreach (var (bundle, element) in BundleSpecificElements) element.SetActive(bundle == id);
    }

    protected override void Localize()
    {
        var id = CurrentBundleId;
        if (HeaderText != null) HeaderText.Value = LocalizationService.IapPackageTitle(id);
        // Only a bundle whose look shows the deal ribbon has a ribbon text: another (the no-ad and the idle manager
        // offers among them) has none to ask for.
        if (RibbonText != null && ShowsRibbon(id)) RibbonText.Value = LocalizationService.IapPackageRibbonText(id);
        if (MoreInfoText != null) MoreInfoText.Value = LocalizationService.MoreInfo();
        if (DoubleIdleCashText != null) DoubleIdleCashText.Value = LocalizationService.AmountTimesIdleCash(FullScreenOffersConfig.PermanentSalesDefaultBoostFactor);
        if (ClockInfoDescriptionText != null && BundleIdUtils.IsPermanentSalesBoost(id)) ClockInfoDescriptionText.Value = LocalizationService.ClockOfferInfoDescription(id);
    }

    /// <summary>Colours the strips, bottom first, from <paramref name="bottom"/> to <paramref name="top"/>, each at its middle's share.</summary>
    private static void Paint(List<Image> strips, Engine.Color bottom, Engine.Color top)
    {
        for (var i = 0; i < strips.Count; i++) strips[i].Color = Engine.Color.Lerp(bottom, top, (i + 0.5f) / strips.Count);
    }

    private bool ShowsRibbon(BundleId id) => Config?.HasSetting(id) == true && Config.GetFullScreenOfferSettingForBundleId(id).HasDealRibbon;

    protected override void OnDispose() { }
}
