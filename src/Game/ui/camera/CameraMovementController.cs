/*
 * Decides when the camera of one scene may scroll and passes scroll requests and edge states on to
 * CameraMovementModel. A change of the open panel count or of the active scene makes it evaluate
 * IsAllowedToScroll again and write the result to the model, where the view picks it up. Requests
 * to scroll to the top or bottom go to the model unchecked, as plain or forced signals.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Panels;
using R3;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>
/// The camera may scroll while its scene is the active one and no panel is open; a caller can forbid scrolling
/// but never allow it against that rule.
/// </summary>
public sealed class CameraMovementController : AbstractController, ICameraMovementController
{
    private readonly CameraMovementModel _model;
    private readonly PanelSystemModel _panels;
    private readonly Scenes _activeInScene;
    private Scenes _currentScene;

    public CameraMovementController(CameraMovementModel model, PanelSystemModel panels, Scenes activeInScene, IEventBus eventBus)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _panels = panels ?? throw new ArgumentNullException(nameof(panels));
        _activeInScene = activeInScene;
        _currentScene = activeInScene;
        ArgumentNullException.ThrowIfNull(eventBus);
        // Subscribing delivers the present count at once, so the model is set during construction;
        // _panels and both scene fields must already be assigned by then.
        panels.OpenPanelCount.Subscribe(_ => _model.SetCanScroll(IsAllowedToScroll)).AddTo(Disposer);
        eventBus.Receive<ActiveSceneChangedEvent>().Subscribe(e =>
        {
            // Stored first, because IsAllowedToScroll on the next line compares this field.
            _currentScene = e.NewActiveScene;
            _model.SetCanScroll(IsAllowedToScroll);
        }).AddTo(Disposer);
    }

    public bool IsAllowedToScroll => _currentScene == _activeInScene && _panels.OpenPanelCount.CurrentValue < 1;

    public void SetCanScroll(bool value) => _model.SetCanScroll(value && IsAllowedToScroll);
    public void SetIsAtTop(bool value) => _model.SetIsAtTop(value);
    public void SetIsAtBottom(bool value) => _model.SetIsAtBottom(value);

    public void ScrollToTop(bool force)
    {
        if (force) _model.SendScrollToTopForced();
        else _model.SendScrollToTop();
    }

    public void ScrollToBottom(bool force)
    {
        if (force) _model.SendScrollToBottomForced();
        else _model.SendScrollToBottom();
    }
}
