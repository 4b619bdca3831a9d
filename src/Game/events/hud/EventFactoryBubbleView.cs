using _Scripts.Core.Events.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Events.Hud;

/// <summary>
/// The HUD bubble of a regular factory that tells of the coming or running event, with its time to start or end and its
/// theme's icon: shown once the event feature and the map are unlocked, for a scheduled event until it is tapped, for a
/// running one until tapped or the event factory has been visited. When the event starts before its start screen was
/// seen, a tapped bubble shows again. A tap opens the map.
/// </summary>
public sealed class EventFactoryBubbleView : AbstractHudBubbleView
{
    public const string ObjectName = "Event Bubble";

    private readonly SerialDisposable _currentEventDisposer = new();
    private EventFactoryDataModel? _currentEvent;

    public Text? TimerText { get; set; }
    public Image? IconImage { get; set; }
    public bool HasVisitedEventFactory { get; set; }
    public ReadOnlyReactiveProperty<TutorialState>? EnterMapTutorialState { get; set; }
    public IReadOnlyList<EventBubbleConfig> EventBubbleConfigs { get; set; } = [];
    public EventFactorySelectorModel? SelectorModel { get; set; }
    public ITutorialModel? EventFactoryFeatureTutorialModel { get; set; }
    public Action? OpenMap { get; set; }

    public static EventFactoryBubbleView Create(Transform parent)
    {
        var view = HudTemplates.CreateIconBubble<EventFactoryBubbleView>(parent, ObjectName, "EventBadge", BubbleType.EventFactoryBubble, out var icon, out var label);
        view.IconImage = icon;
        // Along the bubble's foot, on the band the bubbles draw behind their labels; "coming soon" takes two lines.
        label.FontSize = 26;
        label.MinFontSize = 24;
        label.RectTransform.Place(new(0.5f, 0), new(150, 60), new(0, 4));
        view.TimerText = label;
        return view;
    }

    protected override void Setup()
    {
        base.Setup();
        var selector = SelectorModel ?? throw new InvalidOperationException(SceneObject.Name + ": the bubble has no event selector.");
        _currentEventDisposer.AddTo(Disposer!);
        selector.CurrentEvent.Where(e => e != null).Subscribe(e =>
        {
            var d = new CompositeDisposable();
            _currentEventDisposer.Disposable = d;
            _currentEvent = e;
            e!.EventState.Subscribe(_ => Refresh()).AddTo(d);
            e.RemainingSeconds.Subscribe(_ => Refresh()).AddTo(d);
            e.EventTheme.Subscribe(UpdateIcon).AddTo(d);
        }).AddTo(Disposer!);
        EventFactoryFeatureTutorialModel?.CurrentState.Subscribe(_ => Refresh()).AddTo(Disposer!);
        EnterMapTutorialState?.Subscribe(_ => Refresh()).AddTo(Disposer!);
        BubbleButton?.OnClickAsObservable().Subscribe(_ =>
        {
            _currentEvent?.SetBubbleClicked();
            OpenMap?.Invoke();
            Refresh();
        }).AddTo(Disposer!);
        Refresh();
    }

    public bool CanAccessMap => EnterMapTutorialState?.CurrentValue == TutorialState.AfterTutorial;

    public override bool IsBubbleAvailable() => ShouldShow();

    public bool ShouldShow()
    {
        var e = _currentEvent;
        if (e == null) return false;
        if (EventFactoryFeatureTutorialModel?.CurrentState.CurrentValue != TutorialState.AfterTutorial || !CanAccessMap) return false;
        var state = e.EventState.CurrentValue;
        if (state == EventFactoryState.Running && !e.HasSeenEventStartScreen.CurrentValue && e.HasClickedBubble.CurrentValue) e.ResetBubbleClicked();
        return state switch
        {
            EventFactoryState.Scheduled => !e.HasClickedBubble.CurrentValue,
            EventFactoryState.Running => !e.HasClickedBubble.CurrentValue && !HasVisitedEventFactory,
            _ => false,
        };
    }

    public void OnClick() => BubbleButton?.Click();

    private void Refresh()
    {
        if (HudBubbleSystemModel == null) return;
        UpdateBubbleVisibility();
        Localize();
    }

    private void UpdateIcon(EventTheme theme)
    {
        var config = EventBubbleConfigs.FirstOrDefault(c => c.Theme == theme);
        if (config != null && IconImage != null) IconImage.Sprite = SpriteLibrary.Get(config.BubbleSprite);
    }

    protected override void Localize()
    {
        if (TimerText == null || _currentEvent == null || !SceneObject.ActiveSelf) return;
        var seconds = Math.Max(0, _currentEvent.RemainingSeconds.CurrentValue.TotalSeconds);
        TimerText.Value = _currentEvent.EventState.CurrentValue switch
        {
            // One line under the badge, as the offers' bubbles count down: the clock and the time left (to the start
            // of a scheduled event); the map it opens says which.
            EventFactoryState.Running or EventFactoryState.Scheduled => LocalizationService.TimeWithInlineSprite(Math.Floor(seconds), 2),
            _ => LocalizationService.EventFactoryComingSoon(),
        };
    }
}
