/*
 * Drives three season panels: the pass offer, the welcome of a first visit and the badge just
 * received. The views share one pattern: their inputs are set as properties, Setup binds them to
 * models and paints the theme, and Localize writes the texts that follow from the current state.
 * In the offer, a showing records the season, a tap sends the bundle to the store, and the window
 * closes only when the ownership model reports the pass. The welcome controller ties closing its
 * panel to the reward and the entered mark, and the badge view opens its own panel on a new claim.
 */
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Events.Seasons.Badges;
using _Scripts.Entities.Events.Seasons.Model;
using _Scripts.Entities.Events.Seasons.Objectives;
using _Scripts.Entities.Events.Seasons.Pass;
using _Scripts.Entities.Events.Seasons.Views;
using _Scripts.Entities.Events.Seasons.Visuals;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Events.Seasons.Scene;

/// <summary>
/// The "Season Pass Offer": the season's time left, its start and end dates, the first premium reward, a strip of
/// four previewed premium rewards and the "Buy Button" with the store's price. Opening it names the season the pass
/// is offered for; a tap while connected hands the bundle to the store, whose sheet the player confirms or cancels.
/// It closes once the pass is owned.
/// </summary>
public sealed class FullScreenSeasonPassOfferView : AbstractView
{
    public Image? Background { get; set; }
    public Image? Banner { get; set; }
    public Text? TitleText { get; set; }
    public Text? TimerText { get; set; }
    public Text? PremiumAccessText { get; set; }
    public Text? FirstRewardText { get; set; }
    public Image? FirstRewardImage { get; set; }
    public Text? ItemsDescriptionText { get; set; }
    public Text? CollectDescriptionText { get; set; }
    public Text? SeasonStartText { get; set; }
    public Text? SeasonEndText { get; set; }
    public Button? BuyButton { get; set; }
    public Text? BuyButtonText { get; set; }
    /// <summary>
    /// The strip's slots. The list has no setter, so slots are added to it, and they must be there
    /// before ApplyTheme runs or their frames miss the theme's colour.
    /// </summary>
    public List<(Image Frame, Image Icon, Text Amount)> Elements { get; } = new();

    public EventSeasonSelectorModel? Selector { get; set; }
    public EventSeasonVisualsConfig? ThemeVisuals { get; set; }
    public IOwnershipModel? PassOwnership { get; set; }
    public IConnectivityService? Connectivity { get; set; }
    public IIapService? Store { get; set; }
    public IapPurchaseModel? Purchase { get; set; }
    public SeasonPassPurchaseProcessor? Passes { get; set; }
    public IVisibleModel? VisibleModel { get; set; }
    public IVisibleController? Panel { get; set; }
    public SeasonPassOfferRewardCollectionModel? Preview { get; set; }
    public IEventSeasonObjectiveModel? FirstPremiumReward { get; set; }

    /// <summary>
    /// Holds the countdown of the current season only: assigning the next subscription disposes the
    /// previous one, so two seasons never write the timer together.
    /// </summary>
    private readonly SerialDisposable _remaining = new();

    /// <summary>The texts drawn straight on the window's background.</summary>
    public IEnumerable<Text> TextsOnTheBackground =>
        new[] { TimerText, PremiumAccessText, FirstRewardText, ItemsDescriptionText, CollectDescriptionText, SeasonStartText, SeasonEndText }.OfType<Text>();

    /// <summary>The theme's colours; the texts on the window's background take the ink that reads on it (a dark theme's are white).</summary>
    public void ApplyTheme(EventSeasonVisualsConfig theme)
    {
        // Parsed up front because the ink is derived from it too, even when no Background image is
        // set.
        var background = EventSeasonColors.Parse(theme.FullScreenOfferSetting.BackgroundColor);
        if (Background != null) Background.Color = background;
        if (Banner != null) Banner.Color = EventSeasonColors.Parse(theme.ThemeColor);
        foreach (var e in Elements) e.Frame.Color = EventSeasonColors.Parse(theme.ThemeColor);
        var ink = EventSeasonColors.InkOn(background);
        foreach (var text in TextsOnTheBackground) text.Color = ink;
    }

    protected override void Setup()
    {
        var d = Disposer!;
        d.Add(_remaining);
        ApplyTheme(ThemeVisuals!);
        // Each season change swaps the inner countdown. A null season assigns null, which stops
        // the old countdown and leaves the last text standing.
        Selector!.CurrentEventSeason.Subscribe(season => _remaining.Disposable = season?.RemainingSeconds.Subscribe(s =>
        {
            // Clamped at zero: a remaining time of -3 is shown as 0.
            if (TimerText != null) TimerText.Value = LocalizationService.EndsInTimeWithInlineSprite(Math.Max(0, s));
        })).AddTo(d);
        Purchase?.LocalizedPriceString.Subscribe(p => { if (BuyButtonText != null) BuyButtonText.Value = p; }).AddTo(d);
        // Pairwise needs two values, so a pass already owned when the view is set up closes
        // nothing. Only the step from false to true does, which is also how a purchase ends the
        // offer, since the tap itself leaves the window open.
        PassOwnership!.IsPurchased.Pairwise().Where(p => !p.Previous && p.Current).Subscribe(_ => Panel?.Close(CloseSource.UiInteraction)).AddTo(d);
        // Runs at every change to visible, not just the first, so the pass is tied to the season
        // running at that showing. With no running season nothing is recorded.
        VisibleModel?.Visible.Where(v => v).Subscribe(_ =>
        {
            if (Selector.RunningEventSeason is { } running) Passes?.OfferShownFor(running.EventSeasonId);
        }).AddTo(d);
        // Comparing with false lets a missing connectivity service count as connected: null and
        // true pass the tap on, and only a known false drops it.
        BuyButton?.OnClickAsObservable().Where(_ => Connectivity?.IsConnected.CurrentValue != false)
            .Subscribe(_ => Store?.PurchaseProduct(new IapBundleModel(BundleId.Season_Pass_Offer))).AddTo(d);
        Preview?.RewardItems.Subscribe(_ => RefreshStrip()).AddTo(d);
        // The items' description depends on this flag, so a change writes the texts again through
        // Localize.
        Preview?.HasSilverBadgeReward.Subscribe(_ => Localize()).AddTo(d);
        // The icon is set once here, while the amount of the same first item is written by
        // Localize.
        var first = FirstPremiumReward?.RewardItems.FirstOrDefault();
        if (first != null) FirstRewardImage?.WithSprite(SeasonRewardIcons.StripSprite(first.Type, first.SubType, ThemeVisuals!, boostBySubType: true));
    }

    private void RefreshStrip()
    {
        var items = Preview!.RewardItems.CurrentValue;
        // All or nothing: three rewards for four slots leave the strip as it was. Equal counts
        // also keep the shared index below within both lists.
        if (items.Count != Elements.Count || items.Count == 0) return;
        for (var i = 0; i < Elements.Count; i++)
        {
            Elements[i].Icon.WithSprite(SeasonRewardIcons.StripSprite(items[i].Type, items[i].SubType, ThemeVisuals!, boostBySubType: true));
            // An InstantCash amount goes through the time formatter, the other kinds through the
            // plain amount formatter.
            Elements[i].Amount.Value = items[i].Type == RewardProcessorType.InstantCash ? LocalizationService.Time(items[i].Amount, 2) : LocalizationService.Amount(items[i].Amount, false);
        }
    }

    protected override void Localize()
    {
        if (TitleText != null) TitleText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.SeasonPass);
        if (PremiumAccessText != null) PremiumAccessText.Value = LocalizationService.AccessExclusiveRewards();
        if (CollectDescriptionText != null) CollectDescriptionText.Value = LocalizationService.EventSeasonGetRewardsForEventsDescription();
        if (ItemsDescriptionText != null && Preview != null)
            ItemsDescriptionText.Value = Preview.HasSilverBadgeReward.CurrentValue ? LocalizationService.YouCanAlreadyClaim() : LocalizationService.SneakPeek();
        var first = FirstPremiumReward?.RewardItems.FirstOrDefault();
        // Without a first reward the text is left as it is.
        if (FirstRewardText != null && first != null) FirstRewardText.Value = SeasonRewardTexts.Amount(first, ThemeVisuals?.Theme ?? EventSeasonThemeExtensions.Default);
        // The dates are read as they stand when Localize runs; nothing here subscribes to them.
        if (Selector?.CurrentEventSeason.CurrentValue is { } season)
        {
            if (SeasonStartText != null) SeasonStartText.Value = LocalizationService.SeasonStart() + " " + LocalizationService.DateTimeStringWithLetteredMonth(season.StartTime.CurrentValue);
            if (SeasonEndText != null) SeasonEndText.Value = LocalizationService.SeasonEnd() + " " + LocalizationService.DateTimeStringWithLetteredMonth(season.EndTime.CurrentValue);
        }
    }

    protected override void OnDispose() => _remaining.Disposable = null;
}

/// <summary>The welcome panel of a season's first visit: the theme's banner, the description and the first free reward, formatted by its kind.</summary>
public sealed class EventSeasonWelcomeScreenView : AbstractView
{
    public Image? Banner { get; set; }
    public Image? Header { get; set; }
    public Text? BannerText { get; set; }
    public Text? TitleText { get; set; }
    public Text? DescriptionText { get; set; }
    public Text? FirstRewardDescriptionText { get; set; }
    public Text? RewardText { get; set; }
    public Image? RewardIcon { get; set; }
    public Text? TapText { get; set; }

    public EventSeasonVisualsConfig? ThemeVisuals { get; set; }
    public VisualsForAllEventSeasonsConfig? AllVisuals { get; set; }
    public IEventSeasonObjectiveModel? FirstReward { get; set; }

    protected override void Setup()
    {
        if (Banner != null) Banner.Color = EventSeasonColors.Parse(ThemeVisuals!.ThemeColor);
        Header?.WithSprite(ThemeVisuals!.HeaderMainSprite);
        // Null when there is no objective or its list is empty; the icon is then left alone, and
        // Localize empties the amount.
        var first = FirstReward?.RewardItems.FirstOrDefault();
        if (first != null) RewardIcon?.WithSprite(SeasonRewardIcons.ItemSprite(first.Type, first.SubType, AllVisuals!, ThemeVisuals!));
    }

    protected override void Localize()
    {
        var theme = ThemeVisuals?.Theme ?? EventSeasonThemeExtensions.Default;
        if (BannerText != null) BannerText.Value = LocalizationService.ThemeSeason(theme);
        if (TitleText != null) TitleText.Value = LocalizationService.WelcomeToNewEventSeason();
        if (DescriptionText != null) DescriptionText.Value = LocalizationService.EventSeasonAnnouncementDescription(theme);
        if (FirstRewardDescriptionText != null) FirstRewardDescriptionText.Value = LocalizationService.EventSeasonFirstRewardDescription();
        if (TapText != null) TapText.Value = LocalizationService.TapToBegin();
        var first = FirstReward?.RewardItems.FirstOrDefault();
        if (RewardText != null) RewardText.Value = first == null ? "" : SeasonRewardTexts.Amount(first, theme);
    }

    protected override void OnDispose() { }
}

/// <summary>
/// Opens the welcome panel on the first visit of a season; when it closes, the first reward it announces ("Here is your
/// first season reward!") is handed over (<paramref name="giveFirstReward"/>) and the season is marked entered.
/// </summary>
public sealed class EventSeasonWelcomeScreenController : AbstractController
{
    public EventSeasonWelcomeScreenController(IVisibleModel visible, IVisibleController panel, IOwnershipModel enteredOnce, Action? giveFirstReward = null)
    {
        // The ownership model serves as the "entered" flag. Once it is set, nothing is subscribed
        // and the panel stays shut.
        if (enteredOnce.IsPurchased.CurrentValue) return;
        // Waits for a close, not for mere invisibility: the values false, true, false give the
        // pairs (false, true) and (true, false), and only the second passes. Take(1) keeps a later
        // reopening from giving the reward again.
        visible.Visible.Pairwise().Where(p => p.Previous && !p.Current).Take(1).Subscribe(_ =>
        {
            // The reward comes before the mark, so if handing it over throws, the season is not
            // marked entered.
            giveFirstReward?.Invoke();
            enteredOnce.SetIsPurchased(true);
        }).AddTo(Disposer);
        // Opened last, with the subscription in place, so even a close that happens during Open is
        // noticed.
        panel.Open();
    }
}

/// <summary>The badge-received panel: the badge of the claimed badge objective's tier in the theme's colours.</summary>
public sealed class EventSeasonBadgeReceivedView : AbstractView
{
    public Text? TitleText { get; set; }
    public Text? ContinueText { get; set; }
    public Image? ShineImage { get; set; }
    public Image? BadgeImage { get; set; }
    public EventSeasonVisualsConfig? ThemeVisuals { get; set; }
    public EventSeasonBadgeSelectorModel? BadgeSelector { get; set; }
    public IVisibleController? Panel { get; set; }

    /// <summary>
    /// Skip(1) drops the value replayed on subscribing, so a badge claimed before this view was set
    /// up does not open the panel again. Null and the None tier are passed over, having no badge to
    /// show.
    /// </summary>
    protected override void Setup() =>
        BadgeSelector!.LastClaimedEventSeasonBadgeObjective.Skip(1).Where(o => o != null && o.EventSeasonBadgeTier != EventSeasonBadgeTier.None).Subscribe(o =>
        {
            var setting = ThemeVisuals!.GetEventSeasonBadgeSetting(o!.EventSeasonBadgeTier);
            BadgeImage?.WithSprite(setting.EventBadgeSprite);
            if (ShineImage != null) ShineImage.Color = EventSeasonColors.Parse(setting.BackgroundGlowColor);
            if (TitleText != null)
            {
                TitleText.Color = EventSeasonColors.Parse(setting.BadgeTextColor);
                // Written here and not in Localize, because the title depends on the tier just
                // claimed.
                TitleText.Value = LocalizationService.EventSeasonBadgeReceived(o.EventSeasonBadgeTier);
            }
            // Comes after the sprite, colours and title are set, so the panel opens with the new
            // badge already on it.
            Panel?.Open();
        }).AddTo(Disposer!);

    protected override void Localize()
    {
        if (ContinueText != null) ContinueText.Value = LocalizationService.TapToContinue();
    }

    protected override void OnDispose() { }
}
