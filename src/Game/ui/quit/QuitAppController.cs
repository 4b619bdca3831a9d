/*
 * Decides when the back key brings up the quit confirmation, and carries out the quit once it is
 * confirmed. The constructor subscribes to the panel count, scene changes and back presses; the
 * first two keep the state that each press is checked against. All three subscriptions end with
 * the controller's disposer.
 */
using _Scripts.Core.Lifecycle;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Ui.Quit;

/// <summary>
/// The back key, pressed in the factory view with no panel open, asks whether to quit. A press that closed panels
/// (whichever of its listeners ran first) opens nothing: the last frame in which a panel closed is remembered.
/// </summary>
public sealed class QuitAppController : AbstractController
{
    private readonly IApplicationServiceStandIn _application;
    private readonly PanelSystemModel _panels;
    private readonly FrameProvider _frames;
    private Scenes _currentScene = Scenes.Game;
    /// <summary>
    /// Starts at -1, which matches no frame count of zero or more, so nothing is held back before
    /// the first close.
    /// </summary>
    private long _lastFrameAPanelClosed = -1;

    public QuitAppController(IApplicationServiceStandIn application, IBackButtonService backButton, PanelSystemModel panels, IEventBus eventBus,
        VisibleController quitPanel, FrameProvider frames)
    {
        _application = application ?? throw new ArgumentNullException(nameof(application));
        _panels = panels ?? throw new ArgumentNullException(nameof(panels));
        _frames = frames ?? throw new ArgumentNullException(nameof(frames));
        QuitPanel = quitPanel ?? throw new ArgumentNullException(nameof(quitPanel));
        ArgumentNullException.ThrowIfNull(backButton);
        ArgumentNullException.ThrowIfNull(eventBus);
        // Pairwise compares each count with the one before: 2 to 1 records the frame, 1 to 2 does
        // not. The first count has no predecessor and records nothing.
        panels.OpenPanelCount.Pairwise().Where(p => p.Current < p.Previous).Subscribe(_ => _lastFrameAPanelClosed = _frames.GetFrameCount()).AddTo(Disposer);
        eventBus.Receive<ActiveSceneChangedEvent>().Subscribe(e => _currentScene = e.NewActiveScene).AddTo(Disposer);
        backButton.OnBackButtonPressed.Subscribe(_ => OnBackPressed()).AddTo(Disposer);
    }

    public VisibleController QuitPanel { get; }

    private void OnBackPressed()
    {
        if (_currentScene != Scenes.Game) return;
        // Both tests are needed because listener order is open. If the last panel closes in frame
        // 120 before this runs, the count is already 0, but the remembered 120 still blocks the
        // press; a press in frame 121 opens the quit panel.
        if (_panels.OpenPanelCount.CurrentValue > 0 || _lastFrameAPanelClosed == _frames.GetFrameCount()) return;
        QuitPanel.Open();
    }

    public void QuitApp()
    {
        QuitPanel.Close(CloseSource.UiInteraction);
        _application.Quit();
    }
}
