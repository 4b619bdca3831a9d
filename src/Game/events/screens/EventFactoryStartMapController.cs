using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Events.Screens;

/// <summary>
/// The start screen on the map: opens the start panel and moves the camera to the event district. The start screen
/// counts as seen when the player leaves the map after it was shown (closing the panel alone shows it again next visit);
/// quitting the game with the map open leaves it too, marked before the quit's save (<paramref name="quitting"/>), so a
/// restart does not greet the player with it again.
/// </summary>
public sealed class EventFactoryStartMapController(EventFactorySelectorModel selector, TutorialBaseModel featureTutorial, VisibleController panel,
    MapCameraFocusModel? cameraFocus, Engine.Transform? focusAnchor, IEventBus eventBus, Observable<Unit>? quitting = null)
    : AbstractEventFactoryStartTutorialController(selector, featureTutorial)
{
    private readonly VisibleController _panel = panel ?? throw new ArgumentNullException(nameof(panel));
    private readonly IEventBus _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
    private bool _waitingForLeave;

    public override void Show()
    {
        _panel.Open();
        if (cameraFocus != null && focusAnchor != null) cameraFocus.SetFocusPoint(focusAnchor, false);
        if (_waitingForLeave) return;
        _waitingForLeave = true;
        var left = _eventBus.Receive<ClosingMapSceneEvent>().Select(_ => Unit.Default);
        (quitting == null ? left : left.Merge(quitting)).Take(1)
            .Subscribe(_ => EventFactorySelectorModel.CurrentEvent.CurrentValue?.SetStartTutorialComplete()).AddTo(Disposer);
    }

    public override void Hide() => _panel.Close(CloseSource.UiInteraction);
}
