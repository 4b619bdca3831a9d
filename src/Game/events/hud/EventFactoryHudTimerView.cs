using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Events.Hud;

/// <summary>
/// The event factory's HUD timer: while the elite badge can still be won, the time left for it; otherwise how long the
/// event still runs. A tap opens the current event's badges panel; the timer hides while any panel is open.
/// </summary>
public sealed class EventFactoryHudTimerView : AbstractView
{
    public const string ObjectName = "Event Timer";

    private readonly SerialDisposable _currentEventDisposer = new();
    private EventFactoryDataModel? _currentEvent;

    public Text? TimerText { get; set; }
    public Button? BadgesOpenButton { get; set; }
    public SceneObject? ElementsToHide { get; set; }
    public EventFactorySelectorModel? EventFactorySelectorModel { get; set; }
    public PanelController? CurrentEventFactoryBadgesPanelController { get; set; }
    public PanelSystemModel? PanelSystemModel { get; set; }
    public IEventBus? EventBus { get; set; }

    public static EventFactoryHudTimerView Create(Transform parent)
    {
        // In the floor's left margin, under the HUD's cards and the event-ticket counter, and above the no-ad banner
        // (890 units down the screen).
        var rect = RectTransform.Create(ObjectName, parent.SceneObject).Place(new(0, 1), new(320, 128), new(12, -752), new(0, 1));
        var root = rect.SceneObject;
        var background = root.AddComponent<Image>().WithSprite("panel");
        background.Type = ImageType.Sliced;
        var view = root.AddComponent<EventFactoryHudTimerView>();
        view.ElementsToHide = root;
        view.BadgesOpenButton = root.AddComponent<Button>();
        view.BadgesOpenButton.TargetGraphic = background;
        UiBuilder.CreateImage(root, "Badge Icon", new(70, 70), Color.White, "EventBadge").RectTransform.Place(new(0, 0.5f), new(70, 70), new(10, 0), new(0, 0.5f));
        view.TimerText = UiBuilder.CreateText(root, "Timer Text", "", 28, new(228, 116), SpriteLibrary.Ink, TextAnchor.MiddleLeft);
        view.TimerText.RectTransform.Place(new(0, 0.5f), new(228, 116), new(84, 0), new(0, 0.5f));
        return view;
    }

    protected override void Setup()
    {
        var selector = EventFactorySelectorModel ?? throw new InvalidOperationException(SceneObject.Name + ": the timer has no event selector.");
        _currentEventDisposer.AddTo(Disposer!);
        selector.CurrentEvent.Where(e => e != null).Subscribe(e =>
        {
            _currentEvent = e;
            _currentEventDisposer.Disposable = e!.RemainingSeconds.Subscribe(_ => Localize());
        }).AddTo(Disposer!);
        BadgesOpenButton?.OnClickAsObservable().Subscribe(_ =>
        {
            EventBus?.Publish(new PlayAudioEvent(AudioName.PanelOpen, false, AudioChannel.SoundEffects));
            CurrentEventFactoryBadgesPanelController?.Open();
        }).AddTo(Disposer!);
        PanelSystemModel?.OpenPanelCount.Subscribe(count => ElementsToHide?.SetActive(count == 0)).AddTo(Disposer!);
    }

    /// <summary>The elite time left while the elite badge can be won, else the time to the event's end.</summary>
    public static string TimerTextFor(EventFactoryDataModel e) =>
        e.CanUnlockEliteBadge
            ? LocalizationService.EventFactoryTimeToUnlockEliteBadge(e.TimeLeftForEliteBadgeInSeconds)
            : LocalizationService.EndsInX(Math.Max(0, e.GetTimeToEnd().TotalSeconds));

    protected override void Localize()
    {
        if (TimerText != null && _currentEvent != null) TimerText.Value = TimerTextFor(_currentEvent);
    }

    protected override void OnDispose() { }
}
