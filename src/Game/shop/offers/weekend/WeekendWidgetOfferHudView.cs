/*
 * Shows a countdown and a package's colours on the HUD, and opens that package on a tap. All
 * properties have to be assigned before Setup, which checks the four it can't work without, then
 * subscribes to visibility, time left and clicks, and finally styles the images from the config.
 * Visibility is driven by switching the whole scene object on and off, so other code that sets its
 * active state would be overruled at the next change of a source.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers;
using _Scripts.Core.Shop.Offers.Schedules;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Offers.Weekend;

/// <summary>
/// The "Weekend Offer" widget on the HUD: the weekend package's look and the time its window has left; shown while
/// online, while the offer runs and while no panel is open. A tap (not the end of a scroll, no panel open) opens the
/// package in the full-screen offer panel. The package is the one of the factory load that built the widget.
/// </summary>
public sealed class WeekendWidgetOfferHudView : AbstractView
{
    public AbstractLimitedOfferScheduleModel? LimitedOfferScheduleModel { get; set; }
    public BundleId WeekendWidgetOfferBundleId { get; set; }
    public WeekendWidgetOfferConfig? WeekendWidgetOfferConfig { get; set; }
    public IConnectivityService? ConnectivityService { get; set; }
    public PanelSystemModel? PanelSystemModel { get; set; }
    public IOfferSelectionController? OfferSelectionController { get; set; }
    public ScrollableModel? ScrollableModel { get; set; }

    public Text? TimerText { get; set; }
    public Text? LabelText { get; set; }
    public Image? BackgroundTopImage { get; set; }
    public Image? BackgroundBottomImage { get; set; }
    public Image? MainIconImage { get; set; }
    public Image? FrameImage { get; set; }
    public Button? OpenOfferButton { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        // These four checks run before any subscription is made, so a missing dependency fails
        // Setup without leaving it half wired.
        var schedule = LimitedOfferScheduleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the weekend widget has no schedule.");
        var config = WeekendWidgetOfferConfig ?? throw new InvalidOperationException(SceneObject.Name + ": the weekend widget has no config.");
        var connectivity = ConnectivityService ?? throw new InvalidOperationException(SceneObject.Name + ": the weekend widget has no connectivity.");
        var panels = PanelSystemModel ?? throw new InvalidOperationException(SceneObject.Name + ": the weekend widget has no panel system.");
        // Re-evaluated whenever one of the three sources changes, using the latest value of the
        // others: online and valid with a panel open gives false, and closing the panel turns it
        // true again.
        connectivity.IsConnected.CombineLatest(schedule.IsCurrentOfferValid, panels.IsAnyPanelOpen, (online, valid, panel) => online && valid && !panel)
            .Subscribe(SceneObject.SetActive).AddTo(d);
        schedule.CurrentOfferTimeLeft.Subscribe(_ => UpdateTimer()).AddTo(d);
        // Both conditions are read at click time. A null ScrollableModel counts as not scrolling,
        // and without an OfferSelectionController the tap does nothing.
        OpenOfferButton?.OnClickAsObservable()
            .Where(_ => ScrollableModel?.IsScrolling.CurrentValue != true && !panels.IsAnyPanelOpen.CurrentValue)
            .Subscribe(_ => OfferSelectionController?.OpenOffer(WeekendWidgetOfferBundleId)).AddTo(d);
        var bundle = WeekendWidgetOfferBundleId;
        // The config looks the bundle up by its first-district equivalent, so D3's small package
        // gets the D1 small row; a bundle with no row throws KeyNotFoundException here.
        if (MainIconImage != null) MainIconImage.Sprite = Engine.Rendering.SpriteLibrary.Get(config.GetMainSpriteColorForBundleId(bundle));
        if (FrameImage != null) FrameImage.Color = config.GetFrameColorForBundleId(bundle);
        if (BackgroundBottomImage != null) BackgroundBottomImage.Color = config.GetBottomGradientColorForBundleId(bundle);
        if (BackgroundTopImage != null) BackgroundTopImage.Color = config.GetTopGradientColorForBundleId(bundle);
    }

    private void UpdateTimer()
    {
        // Drops the fraction of a second, so 59.9 s left is shown as 59.
        if (TimerText != null && LimitedOfferScheduleModel != null)
            TimerText.Value = LocalizationService.TimeWithInlineSprite(Math.Floor(LimitedOfferScheduleModel.CurrentOfferTimeLeft.CurrentValue.TotalSeconds), 2);
    }

    protected override void Localize()
    {
        if (LabelText != null) LabelText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.WeekendOffer);
        // The time text comes from the localization service too, so it is rebuilt here without
        // waiting for the next tick of the schedule.
        UpdateTimer();
    }

    protected override void OnDispose() { }
}
