using _Scripts.Core.Mvc;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.Map.World;

/// <summary>
/// Brings the map camera to a tutorial's target: whenever the tutorial runs and waits for the player, the camera
/// jumps to the target, so the arrow that points at it is on screen.
/// </summary>
public sealed class TutorialMapFocusController : AbstractController
{
    private readonly ITutorialModel _tutorial;
    private readonly Engine.Transform _target;
    private readonly MapCameraFocusModel _focus;

    public TutorialMapFocusController(ITutorialModel tutorial, Engine.Transform target, MapCameraFocusModel focus)
    {
        _tutorial = tutorial ?? throw new ArgumentNullException(nameof(tutorial));
        _target = target ?? throw new ArgumentNullException(nameof(target));
        _focus = focus ?? throw new ArgumentNullException(nameof(focus));
        tutorial.CurrentState.Where(s => s == TutorialState.TutorialRunning).Subscribe(_ => SetFocus()).AddTo(Disposer);
        tutorial.IsUserActionExpected.Where(expected => expected).Subscribe(_ => SetFocus()).AddTo(Disposer);
    }

    private void SetFocus()
    {
        if (_tutorial.CurrentState.CurrentValue == TutorialState.TutorialRunning && _tutorial.IsUserActionExpected.CurrentValue)
            _focus.SetFocusPoint(_target, jumpToFocus: true);
    }
}
