using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers;
using _Scripts.Entities.Boosts.Idle;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// The idle panel's idle time manager section: the time away against the cap as text and as a slider (the square root
/// of the share, so short absences still show), the default and the extended maximum, and the manager's hire button,
/// usable while the game is online.
/// </summary>
public sealed class IdlePanelManagerView : AbstractView
{
    public const double IdleTimeSliderExponent = 0.5;
    public const BundleId IdleTimeManagerOfferBundleId = BundleId.IdleTimeManagerOffer;

    public Text? TimeAwayText { get; set; }
    public Slider? IdleTimeSlider { get; set; }
    public Image? SliderFill { get; set; }
    public Text? DefaultMaxText { get; set; }
    public Text? UncappedMaxText { get; set; }
    public Text? DescriptionText { get; set; }
    public Button? HireButton { get; set; }
    public Text? HireButtonText { get; set; }
    public Engine.SceneObject? ManagerBadge { get; set; }

    public IdleConfig? Config { get; set; }
    public FactorySessionModel? Session { get; set; }
    public IOwnershipModel? ManagerOwnership { get; set; }
    public LegacyMaxIdleTimeModel? LegacyMaxIdleTime { get; set; }
    public IConnectivityService? Connectivity { get; set; }
    public PopUpBannerController? Banner { get; set; }
    public IOfferSelectionController? OfferSelection { get; set; }
    public ILogger? Logger { get; set; }

    private bool Owned => ManagerOwnership?.IsPurchased.CurrentValue == true;
    private double UncappedMaximum => LegacyMaxIdleTime?.HasLegacyMaxIdleTime.CurrentValue == true ? IdleConstants.LegacyMaxIdleTimeInSeconds : IdleConstants.ExtendedMaxIdleTimeInSeconds;

    protected override void Setup()
    {
        var d = Disposer!;
        var session = Session ?? throw new InvalidOperationException(SceneObject.Name + ": the manager section has no session.");
        if (IdleTimeSlider != null) IdleTimeSlider.Interactable = false;
        var owned = ManagerOwnership?.IsPurchased ?? new ReactiveProperty<bool>(false);
        var legacy = LegacyMaxIdleTime?.HasLegacyMaxIdleTime ?? new ReactiveProperty<bool>(false);
        Observable.Merge(owned.AsUnitObservable(), legacy.AsUnitObservable()).Subscribe(_ => RefreshOwnership()).AddTo(d);
        Connectivity?.IsConnected.Subscribe(connected => { if (HireButton != null) HireButton.Interactable = connected; }).AddTo(d);
        HireButton?.NotInteractableClick.Subscribe(_ => Banner?.ShowBannerWithText(LocalizationService.FeatureRequiresInternet())).AddTo(d);
        HireButton?.OnClickAsObservable().Subscribe(_ => OfferSelection?.OpenOffer(IdleTimeManagerOfferBundleId)).AddTo(d);
        Observable.Merge(session.TotalUnclaimedIdleCashTime.AsUnitObservable(), session.MaxIdleTimeInSeconds.AsUnitObservable(),
            session.TotalUncappedUnclaimedIdleCashTimeInSeconds.AsUnitObservable(), owned.AsUnitObservable()).Subscribe(_ => RefreshTime()).AddTo(d);
    }

    private void RefreshOwnership()
    {
        var owned = Owned;
        HireButton?.SceneObject.SetActive(!owned);
        ManagerBadge?.SetActive(owned);
        if (SliderFill != null && Config != null) SliderFill.Color = owned ? Config.SliderFill : Config.CappedSliderFill;
        if (UncappedMaxText != null)
        {
            var max = UncappedMaximum;
            UncappedMaxText.Value = max == IdleConstants.ExtendedMaxIdleTimeInSeconds ? LocalizationService.NumberOfHoursShortened(48) : LocalizationService.Time(max, 2);
            if (Config != null) UncappedMaxText.Color = Config.GetMaxIdleTimeTextColor(owned);
        }
        PlaceDefaultMaxText();
        RefreshTime();
    }

    /// <summary>Where <paramref name="seconds"/> stand on the track, as a share of it: the square root of their share of the longest idle time.</summary>
    public float ShareOfTrack(double seconds) => (float)Math.Min(Math.Pow(Math.Max(seconds, 0) / UncappedMaximum, IdleTimeSliderExponent), 1);

    /// <summary>The default idle time's label stands under its own place on the track.</summary>
    private void PlaceDefaultMaxText()
    {
        if (DefaultMaxText == null || IdleTimeSlider?.SceneObject.GetComponent<RectTransform>() is not { } track) return;
        var label = DefaultMaxText.RectTransform;
        var trackLeft = track.AnchoredPosition.X - track.SizeDelta.X / 2;
        label.AnchoredPosition = new(trackLeft + ShareOfTrack(IdleConstants.DefaultMaxIdleTimeInSeconds) * track.SizeDelta.X, label.AnchoredPosition.Y);
    }

    private void RefreshTime()
    {
        var session = Session;
        if (session == null) return;
        var cap = session.MaxIdleTimeInSeconds.CurrentValue;
        var unclaimed = session.TotalUnclaimedIdleCashTime.CurrentValue.TotalSeconds;
        var uncapped = session.TotalUncappedUnclaimedIdleCashTimeInSeconds.CurrentValue;
        var shown = Owned ? unclaimed : Math.Max(uncapped, unclaimed);
        if (TimeAwayText != null) TimeAwayText.Value = LocalizationService.IdleTimeDescription(cap, shown);
        Logger?.Debug("Actual Idle Time In Seconds: {0}", uncapped);
        // The track runs from no time to the longest idle time, the two ends its labels name: the handle stands at the
        // time away the text names.
        if (IdleTimeSlider != null) IdleTimeSlider.SetValueWithoutNotify(ShareOfTrack(shown));
        if (DescriptionText != null)
            DescriptionText.Value = Owned
                ? LocalizationService.IdleTimeManagerDescription(cap, cap == IdleConstants.ExtendedMaxIdleTimeInSeconds)
                // Without the manager the idle time is the cap the time-away line names ("up to 2h"); the longer
                // time the manager would give stands beside the locked slider.
                : LocalizationService.IdleTimeManagerDescriptionWithoutOffer(cap, cap % 3600 == 0);
    }

    protected override void Localize()
    {
        if (HireButtonText != null) HireButtonText.Value = LocalizationService.Hire();
        if (DefaultMaxText != null) DefaultMaxText.Value = LocalizationService.Time(IdleConstants.DefaultMaxIdleTimeInSeconds, 2);
        RefreshOwnership();
    }

    protected override void OnDispose() { }
}
