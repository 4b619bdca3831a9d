/*
 * Shows the state of a running or idle ad campaign and offers the video that extends it. Build
 * creates the widgets once on top of the shared question panel; the owner then assigns the models,
 * and Setup subscribes to them. A change in any of the observed values leads to one full Refresh,
 * which recomputes texts, bars and button label from the current values and ends with
 * RefreshBanner. Localize also ends in Refresh, because most of the texts are composed there. The
 * view only reads the campaign; extending it is left to the watch button's controller.
 */
using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Timing;
using _Scripts.Entities.Boosts.VideoButtons;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.FactoryVisuals;
using _Scripts.Entities.Ui.Icons;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.RateUs;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Boosts.AdCampaign;

/// <summary>
/// The ad campaign panel: what one more video brings (factor and extension), the time the campaign still runs and
/// what the next video would add to it (two bars), the longest it can run, and the watch button. Its banner names
/// the factory, or the whole district while every factory of it is owned (a video then extends all of them).
/// </summary>
public sealed class AdCampaignView : AbstractView
{
    /// <summary>
    /// The factory names the panel's template with this; the two names below are given to the
    /// buttons in Build.
    /// </summary>
    public const string PanelName = "Ad Campaign Panel";
    public const string WatchButtonName = "Watch Button";
    public const string CloseButtonName = "Close Button";

    /// <summary>
    /// Build fills these widgets. They stay nullable, and the refresh methods skip a missing one
    /// instead of failing.
    /// </summary>
    public Text? Header { get; set; }
    public Text? BannerHeadline { get; set; }
    public Image? Banner { get; set; }
    public Image? FactoryIcon { get; set; }
    public SceneObject? AdIcon { get; set; }
    public SceneObject? ResourceBubble { get; set; }
    public Image? ResourceIcon { get; set; }
    public Text? Explanation { get; set; }
    public Text? Remaining { get; set; }
    public Text? MaxBoostDuration { get; set; }
    public Image? SliderGhost { get; set; }
    public Image? SliderMain { get; set; }
    public VideoButtonView? WatchButton { get; set; }
    public Button? CloseButton { get; set; }

    /// <summary>
    /// The owner sets these inputs before the view is initialised. Setup insists on the modifier,
    /// timer, district ownership and panel controller; the others are optional, apart from
    /// CurrentFactory, which as an enum value cannot be null.
    /// </summary>
    public SalesModifierModel? SalesModifierModel { get; set; }
    public TimedModel? TimedModel { get; set; }
    public Factory CurrentFactory { get; set; }
    public IOwnershipModel? HasAllRequiredFactoriesOwnershipModel { get; set; }
    public IOwnershipModel? NoAdOfferOwnershipModel { get; set; }
    public PanelController? Panel { get; set; }
    public VisualsForAllFactoriesConfig? Visuals { get; set; }
    public ResourceIconsService? ResourceIcons { get; set; }
    /// <summary>The resource the factory imports, shown in the banner's bubble while the video boosts this factory alone.</summary>
    public Resource? ImportResource { get; set; }

    /// <summary>The panel: window, title, banner, explanation, the two bars, remaining and maximum time, watch and close buttons.</summary>
    public static AdCampaignView Build(SceneObject root, int sortingOrder, string loadingSprite, string adIcon = "watchad", string bubbleSprite = "circle white")
    {
        // The question panel supplies the window and is adapted: its question becomes the
        // explanation, its extra line the remaining time and its negative button the close button.
        // The extra line must be requested here, since Remaining relies on it.
        var parts = QuestionPanelTemplates.Build(root, sortingOrder, withExtraLine: true);
        var view = root.AddComponent<AdCampaignView>();
        var window = parts.Title.SceneObject.Parent!;
        view.Header = parts.Title;
        view.Explanation = parts.Question;
        view.Explanation.SceneObject.Name = "Explanation";
        // The rows hang from the window's top edge and are stacked by hand: the banner starts at
        // -150 and is 80 high, so the explanation starts at -230; its 150 end at -380, just above
        // the remaining time at -385. Changing one height means moving the rows below it.
        view.Explanation.RectTransform.Place(new(0.5f, 1), new(780, 150), new(0, -230), new(0.5f, 1));
        // The banner: the district's colour behind the factory's (or the district's cash) icon, the headline, and at its
        // right the video mark (the whole district) or the bubble of the imported resource (this factory alone).
        view.Banner = UiBuilder.CreateImage(window, "Banner Ribbon", new(800, 80), Color.White, "panel");
        view.Banner.Type = ImageType.Sliced;
        view.Banner.RaycastTarget = false;
        view.Banner.RectTransform.Place(new(0.5f, 1), new(800, 80), new(0, -150), new(0.5f, 1));
        view.FactoryIcon = UiBuilder.CreateImage(view.Banner.SceneObject, "Factory Icon", new(64, 64), Color.White);
        view.FactoryIcon.PreserveAspect = true;
        view.FactoryIcon.RaycastTarget = false;
        view.FactoryIcon.RectTransform.Place(new(0, 0.5f), new(64, 64), new(16, 0), new(0, 0.5f));
        // The video mark and the resource bubble share the banner's right end. RefreshBanner shows
        // at most one of them, so they never overlap on screen.
        var ad = UiBuilder.CreateImage(view.Banner.SceneObject, "Ad Icon", new(64, 64), Color.White, adIcon);
        ad.PreserveAspect = true;
        ad.RaycastTarget = false;
        ad.RectTransform.Place(new(1, 0.5f), new(64, 64), new(-16, 0), new(1, 0.5f));
        view.AdIcon = ad.SceneObject;
        var bubble = UiBuilder.CreateImage(view.Banner.SceneObject, "Resource Bubble", new(68, 68), Color.White, bubbleSprite);
        bubble.RaycastTarget = false;
        bubble.RectTransform.Place(new(1, 0.5f), new(68, 68), new(-14, 0), new(1, 0.5f));
        view.ResourceBubble = bubble.SceneObject;
        view.ResourceIcon = UiBuilder.CreateImage(bubble.SceneObject, "Resource Icon", new(52, 52), Color.White);
        view.ResourceIcon.PreserveAspect = true;
        view.ResourceIcon.RaycastTarget = false;
        view.BannerHeadline = UiBuilder.CreateText(view.Banner.SceneObject, "Banner", "", 40, new(600, 64), Color.White, TextAnchor.MiddleCenter);
        view.BannerHeadline.RectTransform.Place(new(0.5f, 0.5f), new(600, 64), Vector2.Zero, new(0.5f, 0.5f));
        view.Remaining = parts.Extra!;
        view.Remaining.SceneObject.Name = "Remaining Time";
        view.Remaining.RectTransform.Place(new(0.5f, 1), new(780, 60), new(0, -385), new(0.5f, 1));
        // Three bars lie in the same rectangle, so their creation order matters: background, then
        // the time after the next video, then the running time on top. Of the middle bar only the
        // part beyond the running time stays visible, which is what the video adds.
        var track = Bar(window, "Boost Time Track", new Color(0.82f, 0.84f, 0.88f, 1));
        // The background bar is always full and is not kept in a property, as Refresh has nothing
        // to change on it.
        track.FillAmount = 1;
        view.SliderGhost = Bar(window, "Next Video Time", new Color(0.55f, 0.85f, 0.55f, 1));
        view.SliderMain = Bar(window, "Boost Time", new Color(0.15f, 0.6f, 0.2f, 1));
        view.MaxBoostDuration = UiBuilder.CreateText(window, "Max Boost Time", "", 34, new(780, 50), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        view.MaxBoostDuration.RectTransform.Place(new(0.5f, 1), new(780, 50), new(0, -510), new(0.5f, 1));
        // The template's positive button is replaced by a video button, which has its own loading
        // sprite and label for an available video.
        SceneObject.Destroy(parts.Positive.SceneObject);
        view.WatchButton = VideoButtonView.Create<VideoButtonView>(window, WatchButtonName, new Vector2(340, 120), "button", 44, loadingSprite);
        // Centred 190 right of the middle and 340 wide, the button spans 20 to 360, which keeps it
        // wholly in the window's right half.
        view.WatchButton.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new(340, 120), new(190, 60), new(0.5f, 0));
        // The shine glosses only the button's top edge, so the white label stays on the button's full green.
        view.WatchButton.ShinyImage!.RectTransform.Place(new(0.5f, 1), new(328, 30), new(0, -6), new(0.5f, 1));
        parts.Negative.SceneObject.Name = CloseButtonName;
        view.CloseButton = parts.Negative;
        return view;
    }

    /// <summary>
    /// The horizontal fill lets Refresh set a bar's length as a share from 0 to 1 through
    /// FillAmount, without resizing it.
    /// </summary>
    private static Image Bar(SceneObject window, string name, Color color)
    {
        var track = UiBuilder.CreateImage(window, name, new Vector2(700, 36), color, "BarWhite");
        track.RectTransform.Place(new(0.5f, 1), new(700, 36), new(0, -455), new(0.5f, 1));
        track.Type = ImageType.Filled;
        track.FillMethod = FillMethod.Horizontal;
        track.RaycastTarget = false;
        return track;
    }

    protected override void Setup()
    {
        var d = Disposer!;
        var modifier = SalesModifierModel ?? throw new InvalidOperationException(SceneObject.Name + ": the panel has no sales modifier.");
        var timed = TimedModel ?? throw new InvalidOperationException(SceneObject.Name + ": the panel has no timer.");
        var all = HasAllRequiredFactoriesOwnershipModel ?? throw new InvalidOperationException(SceneObject.Name + ": the panel has no district ownership.");
        var panel = Panel ?? throw new InvalidOperationException(SceneObject.Name + ": the panel has no panel controller.");
        // A missing offer contributes an empty stream, so the merge works without it. Reactive
        // properties send their current value on subscription, so the panel is filled at once and
        // not only at the first change.
        Observable.Merge(modifier.CurrentTotalFactor.AsUnitObservable(), modifier.FactorWhenActive.AsUnitObservable(), modifier.MaxDuration.AsUnitObservable(),
                modifier.TimePerExtension.AsUnitObservable(), timed.TimeRemainingInSeconds.AsUnitObservable(), all.IsPurchased.AsUnitObservable(),
                NoAdOfferOwnershipModel?.IsPurchased.AsUnitObservable() ?? Observable.Empty<Unit>())
            .Subscribe(_ => Refresh()).AddTo(d);
        // Closing reports a user interaction as its source. Without a close button the whole chain
        // is skipped, including AddTo.
        CloseButton?.OnClickAsObservable().Subscribe(_ => panel.Close(CloseSource.UiInteraction)).AddTo(d);
        // The bubble's icon is bound once, here, so ImportResource has to be assigned before the
        // view is initialised; a later change would not reach the icon.
        if (ResourceIcons != null && ResourceIcon != null && ImportResource is { } resource) ResourceIcons.SubscribeToResource(ResourceIcon, resource).AddTo(d);
    }

    /// <summary>
    /// Only the header and close label depend on the language alone. The other texts mix terms with
    /// numbers, so Refresh writes them; it returns early while the models are missing.
    /// </summary>
    protected override void Localize()
    {
        if (Header != null) Header.Value = LocalizationService.AdCampaignHeader();
        if (CloseButton != null) QuestionPanelTemplates.LabelOf(CloseButton).Value = LocalizationService.GetLocalizedTerm(LocaKeys.Close);
        Refresh();
    }

    /// <summary>
    /// Nothing to release here: the subscriptions made in Setup belong to the view's Disposer.
    /// </summary>
    protected override void OnDispose() { }

    /// <summary>What the next video adds: one extension, never beyond the longest run.</summary>
    public double ExtensionOfNextVideo => Math.Min(TimedModel!.TimePerExtension(), TimedModel.GetMaxDurationFromData() - TimedModel.TimeRemainingInSeconds.CurrentValue);

    /// <summary>The colour of the time a video adds: the green of the boost bar, readable on the panel's light ground.</summary>
    public const string TimeHighlight = "#1E7A2C";

    /// <summary>
    /// The hint under the header: the boost factor and the time one video adds (whole minutes), that time in
    /// <see cref="TimeHighlight"/> rather than the light highlight the term is given on dark panels.
    /// </summary>
    public static string Instructions(double factorWhenActive, double secondsOfNextVideo)
    {
        // Rounding down never promises more than the video gives: 119 seconds read as 1 minute.
        // Below 60 seconds the result is 0, which goes to the minutes term, while 600 seconds give
        // 10 minutes and are formatted as a time of 600 seconds.
        var minutes = (int)Math.Floor(secondsOfNextVideo / 60);
        var time = minutes > 0 ? LocalizationService.Time(minutes * 60, 2) : LocalizationService.NumberOfMinutesShortened(minutes);
        return LocalizationService.GetFormattedLocalizationTerm(LocaKeys.AdCampaignInstructions,
            LocalizationService.Amount(factorWhenActive, true), $"<color={TimeHighlight}>{time}</color>");
    }

    private void Refresh()
    {
        if (SalesModifierModel == null || TimedModel == null) return;
        // The raw value is kept beside the clamped one because its sign decides the watch button's
        // label below, while bars and texts need a value of at least 0.
        var remaining = TimedModel.TimeRemainingInSeconds.CurrentValue;
        var current = Math.Max(0, remaining);
        // With a maximum of 7200, an extension of 1800 and 6600 seconds remaining, the next video
        // adds only 600. If the remaining time exceeds the maximum, the difference is negative and
        // becomes 0.
        var next = Math.Max(ExtensionOfNextVideo, 0);
        var max = TimedModel.GetMaxDurationFromData();
        if (Explanation != null) Explanation.Value = Instructions(SalesModifierModel.FactorWhenActive.CurrentValue, next);
        // A maximum of 0 would divide by zero, so the bar is then empty. In the example above 6600
        // / 7200 fills about 0.92.
        if (SliderMain != null) SliderMain.FillAmount = max > 0 ? (float)Math.Clamp(current / max, 0, 1) : 0;
        // This bar holds the running time plus the addition, not the addition alone: (6600 + 600)
        // / 7200 fills it completely.
        if (SliderGhost != null) SliderGhost.FillAmount = max > 0 ? (float)Math.Clamp((current + next) / max, 0, 1) : 0;
        // At or below a thousandth of a second the line is emptied, so an ended campaign does not
        // show a zero time.
        if (Remaining != null)
            Remaining.Value = current > 0.001
                ? LocalizationService.GetLocalizedTerm(LocaKeys.RemainingBoostTime) + ": " + LocalizationService.Time(current, 3)
                : "";
        if (MaxBoostDuration != null) MaxBoostDuration.Value = LocalizationService.GetFormattedLocalizationTerm(LocaKeys.MaxBoostTime, LocalizationService.Time(max, 2));
        // Owning the no-ad offer takes precedence and turns the label into a claim. Otherwise a
        // negative remaining time picks the plain watch label, and any other value the one for
        // watching more.
        if (WatchButton?.AvailableText is { } watch)
            watch.Value = NoAdOfferOwnershipModel?.IsPurchased.CurrentValue == true
                ? LocalizationService.GetLocalizedTerm(LocaKeys.Claim)
                : remaining < 0 ? LocalizationService.WatchAdWithInlineSprite() : LocalizationService.WatchMoreAdWithInlineSprite();
        RefreshBanner();
    }

    private void RefreshBanner()
    {
        // Without an ownership model the banner treats the district as not fully owned and shows
        // the single factory.
        var district = HasAllRequiredFactoriesOwnershipModel?.IsPurchased.CurrentValue == true;
        if (BannerHeadline != null)
            BannerHeadline.Value = district ? LocalizationService.BoostDistrict(CurrentFactory.ToDistrict()) : LocalizationService.Factory(CurrentFactory);
        // The colour comes from the factory's district in both cases; only headline and icon tell
        // one factory from the whole district. Without visuals the banner keeps the white it was
        // built with.
        if (Banner != null && Visuals != null) Banner.Color = Visuals.GetDistrictBannerColor(CurrentFactory.ToDistrict());
        if (FactoryIcon != null && Visuals != null)
            FactoryIcon.WithSprite(district ? Visuals.GetFactoryCashIcon(CurrentFactory) : Visuals.GetFactoryImage(CurrentFactory));
        AdIcon?.SetActive(district);
        // Event factories and factories without an imported resource get no bubble, so the
        // banner's right end can stay empty.
        ResourceBubble?.SetActive(!district && !CurrentFactory.IsEventFactory() && ImportResource != null);
    }
}
