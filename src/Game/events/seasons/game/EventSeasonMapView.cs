/*
 * Redraws the map's season entrance whenever the selector's season or state changes, and turns a
 * tap on the enter button into a banner, a panel or a scene change. The properties have to be
 * filled before Initialize, since Setup reads the selector without a null check. ShowState decides
 * what is visible and starts a countdown held in _state, replacing the one before; OnEnter reads
 * the state afresh at each tap. Localize rewrites the fixed texts and goes through ShowState again
 * for the countdown.
 */
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Timing;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Events.Seasons.Model;
using _Scripts.Entities.Events.Seasons.Visuals;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Events.Seasons.Game;

/// <summary>
/// The event season's entrance on the map's event island: the label, the season's building and a countdown (to the
/// start while scheduled, to the end while running) and the "Event Season Enter Button": locked until the
/// event-factory feature is unlocked; while nothing is current a coming-soon banner; while scheduled the coming-soon
/// panel; while running, the season scene (not while the camera scrolls).
/// </summary>
public sealed class EventSeasonMapView : AbstractView
{
    public Text? LabelText { get; set; }
    public Text? TimerText { get; set; }
    public Image? BuildingImage { get; set; }
    public Button? EnterButton { get; set; }
    public Text? EnterButtonText { get; set; }

    public EventSeasonVisualsService? VisualsService { get; set; }
    public EventSeasonSelectorModel? Selector { get; set; }
    public IVisibleController? ComingSoon { get; set; }
    public PopUpBannerController? Banner { get; set; }
    public IEventBus? EventBus { get; set; }
    public SceneManagementFacade? Facade { get; set; }
    public ITutorialModel? FeatureUnlock { get; set; }
    public ScrollableModel? Scrolling { get; set; }
    public TimeProvider? Timer { get; set; }

    /// <summary>
    /// Holds the one running countdown; assigning a new value disposes the old subscription.
    /// </summary>
    private readonly SerialDisposable _state = new();

    protected override void Setup()
    {
        var d = Disposer!;
        d.Add(_state);
        // Both streams replay their current value on subscribing, so the entrance is drawn during
        // Setup. Both are needed: a new season may have the same state as the last, which emits
        // nothing, and a season changes state without being replaced.
        Selector!.CurrentEventSeason.AsUnitObservable().Merge(Selector.CurrentEventSeasonState.AsUnitObservable()).Subscribe(_ => ShowState()).AddTo(d);
        EnterButton?.OnClickAsObservable().Subscribe(_ => OnEnter()).AddTo(d);
    }

    private void ShowState()
    {
        // The old countdown must stop before anything else: its Tick captured the earlier state
        // and season and would go on writing them, even when this method returns early.
        _state.Disposable = null;
        var state = Selector!.CurrentEventSeasonState.CurrentValue;
        var season = Selector.CurrentEventSeason.CurrentValue;
        // The pattern covers both states and && applies to the whole of it, so a season is
        // required for Scheduled as well; Tick relies on that when it uses season!.
        var shown = state is EventSeasonState.Scheduled or EventSeasonState.Running && season != null;
        TimerText?.SceneObject.SetActive(shown);
        BuildingImage?.SceneObject.SetActive(shown);
        if (!shown) return;
        BuildingImage?.WithSprite(VisualsService!.GetEventSeasonVisualsConfig(Selector.CurrentEventSeasonTheme.CurrentValue).SeasonBuildingSprite);
        void Tick()
        {
            if (TimerText == null) return;
            // Clamped because the moment can pass before the model's next state update: 0.4
            // seconds past the end gives -0.4 and shows as 0.
            TimerText.Value = state == EventSeasonState.Running
                ? LocalizationService.EndsInX(Math.Max(0, season!.GetTimeToEnd().TotalSeconds))
                : LocalizationService.StartsInX(Math.Max(0, season!.GetTimeToStart().TotalSeconds));
        }
        // The interval first fires after a full period, so the text is written once by hand.
        Tick();
        _state.Disposable = Observable.Interval(TimeConstants.TimerUpdateInterval, Timer ?? TimeProvider.System).Subscribe(_ => Tick());
    }

    private void OnEnter()
    {
        // A missing FeatureUnlock counts as locked, since null is not true.
        if (FeatureUnlock?.IsCompleted.CurrentValue != true)
        {
            Banner?.ShowBannerWithText(LocalizationService.EventFactoryFeatureLockedDescription());
            return;
        }
        switch (Selector!.CurrentEventSeasonState.CurrentValue)
        {
            case EventSeasonState.None or EventSeasonState.Completed:
                Banner?.ShowBannerWithText(LocalizationService.GetLocalizedTerm(LocaKeys.ComingSoon));
                break;
            case EventSeasonState.Scheduled:
                ComingSoon?.Open();
                EventBus?.Publish(new PlayAudioEvent(AudioName.PanelOpen, false, AudioChannel.SoundEffects));
                break;
            case EventSeasonState.Running:
                // A missing scroll model counts as standing still, so only a reported scroll
                // blocks the scene change.
                if (Scrolling?.IsScrolling.CurrentValue != true) Facade?.ToEventSeason(EventSeasonSceneAction.None);
                break;
        }
    }

    protected override void Localize()
    {
        if (LabelText != null) LabelText.Value = LocalizationService.EventSeason();
        if (EnterButtonText != null) EnterButtonText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.Enter);
        // Redraws the countdown in the new language at once instead of at the next tick.
        if (Selector != null) ShowState();
    }

    protected override void OnDispose() => _state.Disposable = null;
}
