/*
 * Drives the coming-soon panel from two reactive values of the selector, the current season and
 * its state. Either one emitting runs FollowSeason, which picks themed visuals with a ticking
 * countdown, default visuals, or the jump into the season scene. Opening the panel only sends a
 * request that returns nothing; the view reads the season from the selector alone. The selector
 * must be set before Setup, while absent images, texts and services are skipped.
 */
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Enums;
using _Scripts.Core.Timing;
using _Scripts.Entities.Events.Seasons.Model;
using _Scripts.Entities.Events.Seasons.Visuals;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Events.Seasons.Views;

/// <summary>
/// The coming-soon panel: asks the calendar whenever it opens (signed in or not), shows a scheduled season's theme
/// and counts down to its start every second, or neutral visuals and "starts soon" while no season is known; once the
/// current season runs while the panel is open, it closes and the season scene loads.
/// </summary>
public sealed class EventSeasonComingSoonView : AbstractView
{
    public Text? StartsInText { get; set; }
    public Text? ComingSoonText { get; set; }
    public Text? DescriptionText { get; set; }
    public Image? HeaderImage { get; set; }
    public Image? BannerImage { get; set; }
    public Image? GlowImage { get; set; }
    public Image? BackgroundImage { get; set; }

    public EventSeasonSelectorModel? Selector { get; set; }
    public IVisibleModel? VisibleModel { get; set; }
    public IVisibleController? VisibleController { get; set; }
    public EventSeasonComingSoonController? Controller { get; set; }
    public EventSeasonVisualsService? VisualsService { get; set; }
    public SceneManagementFacade? Facade { get; set; }
    public EventSeasonComingSoonDefaultConfig? DefaultConfig { get; set; }
    public TimeProvider? Timer { get; set; }

    /// <summary>
    /// Holds at most one ticking interval: assigning a new one disposes the old, so repeated
    /// FollowSeason runs do not stack timers.
    /// </summary>
    private readonly SerialDisposable _countdown = new();

    protected override void Setup()
    {
        var d = Disposer!;
        d.Add(_countdown);
        var selector = Selector!;
        // Both properties emit their current value on subscription, so FollowSeason already paints
        // the panel during Setup.
        selector.CurrentEventSeason.AsUnitObservable().Merge(selector.CurrentEventSeasonState.AsUnitObservable()).Subscribe(_ => FollowSeason()).AddTo(d);
        selector.CurrentEventSeasonTheme.Where(_ => selector.HasCurrentEventSeason).Subscribe(ShowTheme).AddTo(d);
        // Pairwise needs two values, so only a change from hidden to visible fetches; a panel
        // already visible at Setup sends no request.
        VisibleModel?.Visible.Pairwise().Where(p => !p.Previous && p.Current).Subscribe(_ => Controller?.FetchEventSeasonData()).AddTo(d);
        SetTimerText();
    }

    private void FollowSeason()
    {
        var selector = Selector!;
        var state = selector.CurrentEventSeasonState.CurrentValue;
        if (state != EventSeasonState.Running && selector.HasCurrentEventSeason)
        {
            ShowTheme(selector.CurrentEventSeasonTheme.CurrentValue);
            _countdown.Disposable = Observable.Interval(TimeConstants.TimerUpdateInterval, Timer ?? TimeProvider.System).Subscribe(_ => SetTimerText());
        }
        else if (state != EventSeasonState.Running) ShowDefault();
        else
        {
            _countdown.Disposable = null;
            // The scene loads only from a visible panel, so a season that starts while the panel
            // is closed does not pull the player out of the current scene.
            if (VisibleModel?.Visible.CurrentValue == true)
            {
                VisibleController?.Close(CloseSource.UiInteraction);
                Facade?.ToEventSeason(EventSeasonSceneAction.None);
            }
        }
        // Refreshes the text at once, since the interval's first tick comes only after one full
        // period.
        SetTimerText();
    }

    private void ShowTheme(EventSeasonTheme theme)
    {
        if (VisualsService == null) return;
        var c = VisualsService.GetEventSeasonVisualsConfig(theme);
        Paint(c.HeaderMainSprite, c.ThemeColor, c.FullScreenOfferSetting.BackgroundColor, c.ComingSoonGlowColor);
    }

    private void ShowDefault()
    {
        if (DefaultConfig == null) return;
        Paint(DefaultConfig.HeaderMainSprite, DefaultConfig.ThemeColor, DefaultConfig.BackgroundColor, DefaultConfig.GlowColor);
    }

    /// <summary>
    /// The header is a sprite name; the other three are colour strings, parsed only when their
    /// image is set.
    /// </summary>
    private void Paint(string header, string banner, string background, string glow)
    {
        HeaderImage?.WithSprite(header);
        if (BannerImage != null) BannerImage.Color = EventSeasonColors.Parse(banner);
        if (BackgroundImage != null) BackgroundImage.Color = EventSeasonColors.Parse(background);
        if (GlowImage != null) GlowImage.Color = EventSeasonColors.Parse(glow);
    }

    public void SetTimerText()
    {
        if (StartsInText == null || Selector == null) return;
        // The clamp covers the gap between the start time passing and the state changing: 90
        // seconds left shows 90, 2 seconds past the start shows 0.
        StartsInText.Value = Selector.HasCurrentEventSeason && Selector.CurrentEventSeason.CurrentValue is { } season
            ? LocalizationService.StartsInX(Math.Max(0, season.GetTimeToStart().TotalSeconds))
            : LocalizationService.StartsSoon();
    }

    protected override void Localize()
    {
        SetTimerText();
        if (ComingSoonText != null) ComingSoonText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.EventFactoryComingSoon);
        if (DescriptionText != null) DescriptionText.Value = LocalizationService.EventSeasonComingSoonDescription();
    }

    protected override void OnDispose() => _countdown.Disposable = null;
}
