using _Scripts.Core.Domain;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Enums;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Ui.Hud;

/// <summary>
/// The close button of a secondary scene's HUD. A click on it, or the back key while no panel is open, plays the
/// interaction sound and leaves the scene: back to the factory when the scene was opened from there, else to the map.
/// </summary>
public sealed class SceneCloseView : AbstractView
{
    /// <summary>What the close button of a secondary scene's HUD is called.</summary>
    public const string CloseButtonName = "Close Button";

    private Button? _closeButton;

    public Scenes OpenedFromScene { get; set; }
    public SceneManagementFacade? SceneManagementController { get; set; }
    public IBackButtonService? BackButtonService { get; set; }
    public PanelSystemModel? PanelSystemModel { get; set; }
    public IEventBus? EventBus { get; set; }

    /// <summary>
    /// The factory whose island the map opens on when this scene goes back to the map (the event season's scene goes
    /// back to the event island); none opens the map as usual, on the current factory.
    /// </summary>
    public Factory? MapFocus { get; set; }

    public Button? CloseButton => _closeButton;

    /// <summary>Called by the template that builds the button.</summary>
    public void Bind(Button closeButton) => _closeButton = closeButton ?? throw new ArgumentNullException(nameof(closeButton));

    protected override void Setup()
    {
        var button = _closeButton ?? GetComponent<Button>() ?? throw new InvalidOperationException(SceneObject.Name + ": SceneCloseView has no button.");
        if (SceneManagementController == null) throw new InvalidOperationException(SceneObject.Name + ": SceneCloseView has no scene facade.");
        button.OnClickAsObservable().Subscribe(_ => CloseScene()).AddTo(Disposer!);
        // A press that closes a panel leaves the scene open, even where the panel heard the press first: the count
        // is also read as it stood at the end of the last frame, before the press.
        _openPanelsAtLastFrameEnd = OpenPanels;
        BackButtonService?.OnBackButtonPressed
            .Where(_ => OpenPanels < 1 && _openPanelsAtLastFrameEnd < 1)
            .Subscribe(_ => CloseScene()).AddTo(Disposer!);
    }

    private int _openPanelsAtLastFrameEnd;

    private int OpenPanels => PanelSystemModel?.OpenPanelCount.CurrentValue ?? 0;

    protected override void LateUpdate() => _openPanelsAtLastFrameEnd = OpenPanels;

    public void CloseScene()
    {
        EventBus?.Publish(new PlayAudioEvent(AudioName.UIInteract, false, AudioChannel.SoundEffects));
        if (OpenedFromScene == Scenes.Game) SceneManagementController!.ToGame();
        else if (MapFocus is { } focus) SceneManagementController!.ToMapForFocusedFactory(focus);
        else SceneManagementController!.ToMap(MapSceneAction.None);
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
