using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Visuals;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.FactoryVisuals;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using R3;

namespace _Scripts.Entities.FactoryFloor.Floor;

/// <summary>
/// The factory camera in a factory load: the scene camera the floor moves with (frame 1, before the floor), its
/// movement and wheel zoom over the floor (frame 13), its first position and the fast-scroll buttons (frame 16).
/// Publishes the <see cref="Engine.Rendering.Camera"/>, the <see cref="global::_Scripts.Entities.Ui.Cameras.ScrollableModel"/> and the camera's
/// <see cref="global::_Scripts.Entities.Ui.Cameras.CameraMovementController"/>.
/// </summary>
public sealed class FactoryCameraLoadStep(
    SceneRoot sceneRoot,
    CameraMovementFactory cameraMovement,
    CameraMovementConfig cameraConfig,
    CameraZoomConfig zoomConfig,
    IPointerInput pointer,
    ILateUpdateSource lateUpdates,
    FastScrollFactory fastScroll,
    PanelSystemModel panelSystem,
    VisualsForAllFactoriesConfig visuals,
    FactoryVisualsService factoryVisuals) : IFactoryLoadStep
{
    /// <summary>Order of the camera in the first frame: after the HUD, before the floor that it draws.</summary>
    public const int CameraOrder = 10;

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.Hud, CameraOrder, BuildCamera),
        new(FactoryLoadFrame.Camera, 0, BuildMovement),
        new(FactoryLoadFrame.FastScroll, 0, BuildFirstPosition),
    ];

    public IEnumerable<Type> Publishes => [typeof(Engine.Rendering.Camera), typeof(ScrollableModel), typeof(CameraMovementController)];

    /// <summary>The scene camera the floor moves with, and its movement (drag) and wheel zoom.</summary>
    public Engine.Rendering.Camera? Camera { get; private set; }
    public CameraMovementView? CameraView { get; private set; }
    public McBundle<CameraMovementModel, CameraMovementController>? CameraMovement { get; private set; }
    public ScrollableModel? Scrollable { get; private set; }

    /// <summary>The buttons that scroll the camera to the top of the floor or to its lowest unlocked workstation.</summary>
    public FastScrollView? FastScroll { get; private set; }

    private void BuildCamera(FactoryLoadingContext context)
    {
        var cameraObject = sceneRoot.SceneObject.AddChild("Factory Camera");
        Disposable.Create(() => { if (!cameraObject.IsDestroyed) Engine.SceneObject.Destroy(cameraObject); }).AddTo(context.Disposer);
        var camera = cameraObject.AddComponent<Engine.Rendering.Camera>();
        camera.OrthographicSize = FactoryFloorView.DefaultCameraSize;
        // Beyond the floor's edges the camera shows the district's floor colour.
        camera.BackgroundColor = factoryVisuals.GetFactoryVisualsConfig(context.Factory).FloorColor;
        camera.Depth = -1;
        camera.Transform.Position = new System.Numerics.Vector3(0, 0, -10);
        Camera = context.Publish(camera);
    }

    /// <summary>The camera travels from the top of the floor down to where the last slot row and the buy button are in view.</summary>
    private void BuildMovement(FactoryLoadingContext context)
    {
        var p = context.Get<ProductionFloorAssembly>();
        var disposer = context.Disposer;
        var s = FactoryFloorView.WorldUnitsPerPixel;
        cameraConfig.HighestPosY = 0f;
        cameraConfig.LowestPosY = LowestCameraY(p.Slots.UnlockedSlots.CurrentValue);
        Scrollable = context.Publish(cameraMovement.CreateScrollableModel());
        CameraMovement = cameraMovement.CreateCameraMovementBundle(Scenes.Game);
        context.Publish(CameraMovement.Controller);
        var camera = Camera!;
        camera.Transform.Position = new System.Numerics.Vector3(0, 0, -10);
        camera.OrthographicSize = FactoryFloorView.DefaultCameraSize;
        var view = cameraMovement.SetupCameraMovementView(camera, Scrollable, p.Slots.UnlockedSlots,
            visuals, FactoryFloorView.FloorToWorldY, CameraMovement.Model, CameraMovement.Controller);
        CameraView = view;
        var strategy = (AbstractScrollStrategy)view.Strategy!;
        var setupSize = camera.OrthographicSize;
        // The travel of the view at its set-up size, widened by what a zoom-in leaves out of view on each side.
        // The camera moves sideways only when zoomed in, over the floor's width.
        void UpdateTravel()
        {
            var b = view.CalculateBounds();
            var d = MathF.Max(0f, setupSize - camera.OrthographicSize);
            var halfWidth = MathF.Max(0f, FactoryFloorLayout.Width / 2 * s - camera.OrthographicSize * camera.Aspect);
            strategy.Bounds = new ScrollBounds(-halfWidth, halfWidth, b.MinY - d, b.MaxY + d);
        }
        // Each bought slot lengthens the floor, and the camera's travel with it.
        p.Slots.UnlockedSlots.Subscribe(n =>
        {
            cameraConfig.LowestPosY = LowestCameraY(n);
            UpdateTravel();
        }).AddTo(disposer);
        var size = (int)setupSize;
        // The zoom range follows the floor: from the whole floor's width in to half of it; the speeds are authored.
        var zoom = zoomConfig.Copy();
        zoom.DefaultZoom = size;
        zoom.MaxZoom = size;
        zoom.MinZoom = size / 2;
        new FloorCameraZoom(camera, zoom,
            pointer, lateUpdates.LateUpdates, CameraMovement.Model.CanScroll, FactoryFloorLayout.Width / 2 * s,
            () => { UpdateTravel(); return strategy.Bounds; }).AddTo(disposer);
    }

    /// <summary>
    /// The camera starts over the factory's unlocked slots. The fast-scroll buttons sit on the HUD (over the floor when the
    /// scene has none), so they stay put while the floor scrolls; they drive the camera through its movement controller
    /// and hide while a panel is open.
    /// </summary>
    private void BuildFirstPosition(FactoryLoadingContext context)
    {
        CameraView!.ScrollToInitialPosition(context.Factory, context.Get<ProductionFloorAssembly>().Slots.UnlockedSlots.CurrentValue);
        var parent = context.Find<HudView>()?.SceneObject.Transform ?? context.Get<FactoryFloorView>().Overlay.Transform;
        FastScroll = fastScroll.CreateFastScrollView(CameraMovement!.Model, CameraMovement.Controller, panelSystem, parent);
    }

    /// <summary>The lowest camera height: the buy button under the last unlocked row then sits just above the HUD's bottom bar.</summary>
    private float LowestCameraY(int unlockedSlots) =>
        -MathF.Max(0f, (-visuals.GetWorkstationYPos(unlockedSlots + 1) - visuals.WorkstationOffsetY / 2 + FactoryFloorLayout.HudBarHeight) * FactoryFloorView.WorldUnitsPerPixel
                       - 2 * FactoryFloorView.DefaultCameraSize);
}
