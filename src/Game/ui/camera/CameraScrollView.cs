/*
 * Creates the zoomable scroll strategy for a scene's camera and switches it on and off with the
 * open panels. Setup needs the camera, bounding sprite, late-update source and input to be
 * assigned beforehand and otherwise throws an exception that names the scene object. From then on
 * the strategy works from the late-update stream until Disposer ends it.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Panels;
using R3;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>The zoomable camera of the map and the skill tree: a <see cref="global::_Scripts.Entities.Ui.Cameras.CameraScrollStrategy"/> active while no panel is open.</summary>
public sealed class CameraScrollView : AbstractView
{
    private CameraScrollStrategy? _strategy;

    public CameraZoomConfig CameraZoomConfig { get; set; } = new();
    public ScrollConfig ScrollConfig { get; set; } = new();
    public Engine.Rendering.SpriteRenderer? BoundingSprite { get; set; }
    public PanelSystemModel? PanelSystemModel { get; set; }
    public Engine.Rendering.Camera? SceneCamera { get; set; }
    public ILateUpdateSource? LateUpdates { get; set; }
    public IPointerInput? Input { get; set; }
    /// <summary>The desktop drives the camera with the mouse; touch screens with fingers.</summary>
    public bool UseMouse { get; set; } = true;

    public IZoomableScrollStrategy? ZoomableCameraScrollStrategyStrategy => _strategy;

    protected override void Setup()
    {
        var camera = SceneCamera ?? throw new InvalidOperationException(SceneObject.Name + ": the camera scroll view has no camera.");
        _strategy = new CameraScrollStrategy(camera, BoundingSprite ?? throw new InvalidOperationException(SceneObject.Name + ": no bounding sprite."),
            ScrollConfig, CameraZoomConfig, (LateUpdates ?? throw new InvalidOperationException(SceneObject.Name + ": no late-update stream.")).LateUpdates,
            Input ?? throw new InvalidOperationException(SceneObject.Name + ": no pointer input."), UseMouse);
        _strategy.AddTo(Disposer!);
        var strategy = _strategy;
        // The current count arrives on subscribing, so a panel that is already open disables the
        // strategy at once: 0 activates it, 1 or more deactivates it. Without a panel model the
        // whole chain is skipped and the strategy stays active, as its constructor left it.
        PanelSystemModel?.OpenPanelCount.Subscribe(count => strategy.SetIsActive(count < 1)).AddTo(Disposer!);
    }

    protected override void Localize() { }

    protected override void OnDispose() => _strategy = null;
}
