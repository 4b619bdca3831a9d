/*
 * Drives the event island on the map from a stream of current events. Setup checks the selector,
 * hides the island's available part and subscribes; each non-null event then goes through
 * TakeEvent, which drops the former event's subscriptions and listens to the new one's state,
 * countdowns and theme. Those streams call UpdateState, UpdateTimer and UpdateTheme, which read
 * the shared _currentEvent rather than the emitted value, so that field must be set before
 * subscribing. The properties have to be filled before the view is initialized, and most are
 * optional: a missing widget is skipped.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.SceneGraph;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.World;

/// <summary>
/// The event island: the themed building of the current event (the food one once an event is over), its title and a
/// countdown to its start or end, its enter button while an event runs, and until the event feature
/// is unlocked a lock that explains how to unlock it. Idle cash shows only for the event the island was built for.
/// </summary>
public sealed class MapEventFactoryView : AbstractMapFactoryView
{
    /// <summary>
    /// Holds the subscriptions of one event at a time; assigning a new set disposes the one before,
    /// and the view's Disposer ends the last.
    /// </summary>
    private readonly SerialDisposable _currentEventDisposer = new();
    /// <summary>
    /// Null until the first event arrives. A null from the selector does not clear it, since only
    /// non-null events reach TakeEvent.
    /// </summary>
    private MapCurrentEvent? _currentEvent;

    public SceneObject? FactoryAvailableParent { get; set; }
    public SceneObject? FactoryScheduledParent { get; set; }
    public SceneObject? FactoryRunningParent { get; set; }
    public Text? TimerText { get; set; }
    public Text? EventBadgesBanner { get; set; }
    public Text? FeatureLockedDescription { get; set; }
    public Image? FactoryNameBannerImage { get; set; }
    public Image? LockedFactorySprite { get; set; }

    /// <summary>The island's ground, whose picture (and its outline's) follows the event's theme.</summary>
    public Image? IslandPlot { get; set; }
    public SceneObjectsVisibilityToggler ObjectsOnlyShownWithCorrectEventId { get; } = new();
    public SceneObjectsVisibilityToggler ObjectsOnlyShownWhenFeatureUnlocked { get; } = new();
    public Text? FactoryTitle { get; set; }
    public Button? FeatureLockedButton { get; set; }

    /// <summary>Where the enter-season tutorial's arrow stands: the season's entrance on this island lays it over its enter button.</summary>
    public Engine.Transform? SeasonTutorialArrowParent { get; set; }

    public IMapEventSelectorStandIn? EventSelector { get; set; }
    public IOwnershipModel? EventFactoryFeatureUnlocked { get; set; }
    public MapEventFactoryController? MapEventFactoryController { get; set; }
    public AllMapEventFactoryVisualsConfig? AllMapEventFactoryVisualsConfig { get; set; }
    public PopUpBannerController? PopUpBannerController { get; set; }
    public Color BannerColor { get; set; } = Color.White;
    public ILogger? Logger { get; set; }
    /// <summary>
    /// Id of the event that was current when the island was built, or -1 if there was none.
    /// </summary>
    public int EventIdAtLoad { get; set; } = -1;

    /// <summary>
    /// Falls back to the food factory so that callers get a valid factory before any event is
    /// known.
    /// </summary>
    public override Factory GetFactory() => _currentEvent?.Factory ?? Factory.DE1_F0_FoodEventFactory;

    /// <summary>
    /// False without a controller, because the comparison is then against null.
    /// </summary>
    public bool IsSelected => GetFactory() == MapEventFactoryController?.CurrentFactory;

    /// <summary>
    /// Built during event 7, the island answers true while 7 is current and false once event 8 is
    /// taken.
    /// </summary>
    public bool IsCorrectEventId => _currentEvent != null && _currentEvent.EventId == EventIdAtLoad;

    protected override void Setup()
    {
        var selector = EventSelector ?? throw new InvalidOperationException(SceneObject.Name + ": the event island has no event selector.");
        // Tied to the Disposer before any event can be taken, so that event subscriptions cannot
        // outlive the view.
        _currentEventDisposer.AddTo(Disposer!);
        base.Setup();
        // Must precede the event subscription below: an event that is already current is delivered
        // during Subscribe and may show the island again.
        ShowInactive();
        EventFactoryFeatureUnlocked?.IsPurchased.Subscribe(ObjectsOnlyShownWhenFeatureUnlocked.Render).AddTo(Disposer!);
        // Null events pass here too, unlike in the next subscription, so the texts are refreshed
        // for them as well.
        selector.CurrentEvent.Subscribe(_ => Localize()).AddTo(Disposer!);
        selector.CurrentEvent.Where(e => e != null).Subscribe(e =>
        {
            Logger?.Debug("[EventFactory] CurrentEvent: {0}", e!.EventId);
            TakeEvent(e!);
        }).AddTo(Disposer!);
        UpdateOutline();
        ObjectsOnlyShownWithCorrectEventId.Render(IsCorrectEventId);
        FeatureLockedButton?.OnClickAsObservable().Subscribe(_ => PopUpBannerController?.ShowBannerWithText(LocalizationService.EventFactoryFeatureLockedDescription()))
            .AddTo(Disposer!);
    }

    private void TakeEvent(MapCurrentEvent current)
    {
        var d = new CompositeDisposable();
        // Ends the former event's subscriptions first, so its late ticks can no longer redraw the
        // island.
        _currentEventDisposer.Disposable = d;
        ShowInactive();
        // Has to come before the subscriptions, whose handlers run at once with the current values
        // and read this field.
        _currentEvent = current;
        // The theme is refreshed with the state because a completed event switches the pictures to
        // the food theme.
        current.State.Subscribe(_ => { UpdateState(); UpdateTheme(); }).AddTo(d);
        current.SecondsToStart.Subscribe(_ => UpdateTimer()).AddTo(d);
        current.SecondsToEnd.Subscribe(_ => UpdateTimer()).AddTo(d);
        current.Theme.Subscribe(_ => UpdateTheme()).AddTo(d);
        // Repeated although ShowInactive already did it, since at that point the title was still
        // worked out from the former event.
        Localize();
    }

    /// <summary>
    /// None whenever there is no event, so a Scheduled or Running state implies that _currentEvent
    /// is not null.
    /// </summary>
    private EventFactoryState State => _currentEvent?.State.CurrentValue ?? EventFactoryState.None;

    private void ShowInactive()
    {
        FactoryAvailableParent?.SetActive(false);
        Localize();
    }

    private void UpdateState()
    {
        // The enter button only while the event runs: before its start there is nothing to enter (its badges panel would
        // open empty); the countdown says when it starts.
        EnterButton?.SceneObject.SetActive(State == EventFactoryState.Running);
        // The scheduled and running parts exclude each other. In the other states hiding their
        // common switch, FactoryAvailableParent, is enough, so their own flags stay as they were.
        switch (State)
        {
            case EventFactoryState.Scheduled:
                FactoryAvailableParent?.SetActive(true);
                FactoryScheduledParent?.SetActive(true);
                FactoryRunningParent?.SetActive(false);
                break;
            case EventFactoryState.Running:
                FactoryAvailableParent?.SetActive(true);
                FactoryRunningParent?.SetActive(true);
                FactoryScheduledParent?.SetActive(false);
                break;
            default:
                FactoryAvailableParent?.SetActive(false);
                break;
        }
        UpdateTimer();
    }

    private void UpdateTimer()
    {
        if (TimerText == null) return;
        // The countdown arms can dereference _currentEvent because State is None without one; None
        // and Completed both read as coming soon.
        TimerText.Value = State switch
        {
            EventFactoryState.Scheduled => LocalizationService.StartsInX(_currentEvent!.SecondsToStart.CurrentValue),
            EventFactoryState.Running => LocalizationService.EndsInX(_currentEvent!.SecondsToEnd.CurrentValue),
            _ => LocalizationService.EventFactoryComingSoon(),
        };
    }

    private void UpdateTheme()
    {
        if (_currentEvent == null || AllMapEventFactoryVisualsConfig == null) return;
        // Only Completed overrides the event's theme; a scheduled event already shows its own
        // building.
        var theme = State == EventFactoryState.Completed ? EventTheme.Food : _currentEvent.Theme.CurrentValue;
        var visuals = AllMapEventFactoryVisualsConfig.GetVisualsConfigForTheme(theme);
        if (FactorySprite != null) FactorySprite.Sprite = Engine.Rendering.SpriteLibrary.Get(visuals.BuildingSprite);
        if (LockedFactorySprite != null) LockedFactorySprite.Sprite = Engine.Rendering.SpriteLibrary.Get(visuals.LockedBuildingSprite);
        var island = Engine.Rendering.SpriteLibrary.Get(visuals.IslandSprite);
        if (IslandPlot != null) IslandPlot.Sprite = island;
        // The outlines take the same picture as the ground so that their shape matches it.
        foreach (var outline in Outlines) outline.Sprite = island;
        if (FactoryNameBannerImage != null) FactoryNameBannerImage.Color = BannerColor;
    }

    /// <summary>
    /// All conditions must hold: at least 1.0 to collect (0.99 shows nothing), a factory other than
    /// the controller's current one, and the event the island was built for.
    /// </summary>
    protected override bool ShouldShowIdleCash() =>
        IdleModel != null && IdleModel.TotalIdleCashToCollect.CurrentValue >= 1.0 && GetFactory() != MapEventFactoryController?.CurrentFactory && IsCorrectEventId;

    protected override void OnEnterFactoryButtonClicked() => MapEventFactoryController?.OnEnterButtonClicked();

    protected override void Localize()
    {
        base.Localize();
        // The themed title is for a scheduled or running event; with no event, or a completed one,
        // the general name stands.
        if (FactoryTitle != null)
            FactoryTitle.Value = _currentEvent == null || State is EventFactoryState.None or EventFactoryState.Completed
                ? LocalizationService.EventFactory()
                : LocalizationService.GetEventFactoryTitle(_currentEvent.Theme.CurrentValue);
        UpdateTimer();
        if (EventBadgesBanner != null) EventBadgesBanner.Value = LocalizationService.EventBadges();
        if (FeatureLockedDescription != null) FeatureLockedDescription.Value = LocalizationService.EventFactoryFeatureLockedDescription();
    }

    protected override void OnDispose() { }
}
