/*
 * Runs a sprite world through its own orthographic camera inside a gallery page, with the game's
 * scroll strategy, tutorial arrow and panels attached to it. Pointer data passes from the engine
 * through a region filter to the scroll strategy, and the tap handler reads the same filter, so
 * both agree on which presses belong to the floor. The arrow hangs from the first workstation of
 * that world, while the settings and quit panels are instantiated in the persistent scene and
 * share one panel model and one back-key source. Views get their models and controllers before
 * Initialize is called, and subscriptions are collected in the disposer that Build creates.
 */
using System.Numerics;
using _Scripts.Core.Analytics.Privacy;
using _Scripts.Core.Domain;
using _Scripts.Core.Lifecycle;
using _Scripts.Core.Online.Backend;
using _Scripts.Core.Services.BuildInfo;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.StoredSettings;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Audio;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Quit;
using _Scripts.Entities.Ui.Settings;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Engine;
using Engine.Input;
using Engine.Rendering;
using Engine.Runtime;
using Engine.UI;
using R3;

namespace Brightworks.Desktop.Gallery;

/// <summary>
/// A factory floor driven by the mouse: a drag scrolls it (and glides on), the wheel zooms about the cursor, a click
/// on a workstation after a drag does nothing. A tutorial arrow points at the first workstation; the buttons open the
/// settings panel (music and sound switches) and the quit confirmation, which Escape also asks for.
/// </summary>
public sealed class CameraTutorialPage : IGalleryPage
{
    /// <summary>
    /// Distance below the page's top edge. The page height and the button row are both derived from
    /// it: 120 + 640 + 200 makes the page 960 high, and the buttons start at 120 + 640 + 30 = 790.
    /// </summary>
    private const float PreviewTop = 120f;
    private const float PreviewWidth = 1000f;
    private const float PreviewHeight = 640f;

    public string Title => "Factory floor: camera, tutorial arrow, settings and quit";

    public void Build(SceneObject root, GameHost host)
    {
        GalleryLayout.SetHeight(root, PreviewTop + PreviewHeight + 200);
        GalleryPageKit.LoadTables(host);
        var disposer = new CompositeDisposable();
        var bus = GalleryPageKit.CreatePageBus();
        var status = GalleryLayout.Caption(root, "Drag the floor, turn the wheel over it, click a workstation.", 0, 0, 1000, 28);

        var world = new SceneObject("camera-page-world");
        var frame = world.AddChild("Floor").AddComponent(new SpriteRenderer
        {
            Sprite = SpriteLibrary.Get("background"), DrawMode = SpriteDrawMode.Sliced, Size = new Vector2(40, 140), Color = Color.FromBytes(0x5A, 0x6B, 0x80),
        });
        // With a centred sprite, a height of 140 around y = -55 spans 15 down to -125, which takes
        // in the workstations from 0 to -104 with room at both ends. Adding slots means enlarging
        // the floor too.
        frame.Transform.Position = new Vector3(0, -55, 0);
        for (var slot = 1; slot <= 14; slot++)
        {
            // The name is used as a key: the tap handler finds workstations by the prefix, and the
            // tutorial arrow looks up Workstation 1 exactly.
            var ws = world.AddChild("Workstation " + slot).AddComponent(new SpriteRenderer
            {
                Sprite = SpriteLibrary.Get(slot <= 3 ? "gear" : "lock"), DrawMode = SpriteDrawMode.Sliced, Size = new Vector2(5, 5), SortingOrder = 2,
            });
            // Odd slots stand at x = -6 and even ones at 6, each 8 units below the one before:
            // slot 1 at (-6, 0), slot 2 at (6, -8), slot 14 at (6, -104).
            ws.Transform.Position = new Vector3(slot % 2 == 0 ? 6 : -6, -8f * (slot - 1), 0);
        }

        var preview = RectTransform.Create("Factory Floor", root).Place(new Vector2(0, 1), new Vector2(PreviewWidth, PreviewHeight), new Vector2(0, -PreviewTop), new Vector2(0, 1));
        var camera = world.AddChild("Floor Camera").AddComponent(new Camera { OrthographicSize = 20f, ClearFlags = CameraClearFlags.Nothing });
        // The sprites lie at z = 0, so the camera stands off their plane; under an orthographic
        // projection this distance does not change their size.
        camera.Transform.Position = new Vector3(0, 0, -10);
        var view = preview.SceneObject.AddComponent<WorldPreview>();
        view.World = world;
        view.Camera = camera;
        // A transparent image shows nothing but gives the pointer a graphic to hit, so that the
        // DragSwallower on the same object receives drags and wheel turns.
        var hit = preview.SceneObject.AddComponent<Image>();
        hit.Color = Color.Clear;
        preview.SceneObject.AddComponent<DragSwallower>();

        // The rectangle is passed as a function and read when needed, since the gallery can scroll
        // the preview to another place on the screen; a value taken here would go stale.
        var input = new RegionPointerInput(new EnginePointerInput(host), () => preview.ScreenRect);
        // The default zoom repeats the camera's OrthographicSize of 20, so the two start in
        // agreement; change them together.
        var strategy = new CameraScrollStrategy(camera, frame, new ScrollConfig(), new CameraZoomConfig { DefaultZoom = 20, MinZoom = 8, MaxZoom = 60 },
            host.LateUpdates().Share(), input, useMouse: true).AddTo(disposer);
        // Mirrors the strategy's scrolling state for the tap handler below, which must know
        // whether the floor is still moving when the button is released.
        var scrollable = new ScrollableModel().AddTo(disposer);
        strategy.IsScrolling.Subscribe(scrollable.UpdateIsScrolling).AddTo(disposer);
        var taps = 0;
        // The order of the test counts: reading IsPrimaryUp runs Track and so brings the press
        // state up to date, which StartedInside by itself does not do.
        Observable.EveryUpdate(host.FrameRunner).Where(_ => input.IsPrimaryUp && input.StartedInside).Subscribe(_ =>
        {
            var w = camera.ScreenToWorldPoint(new Vector3(input.PointerPosition, 0));
            // Searches the world's direct children only. Squares of 5 units that are 8 apart in
            // height do not overlap, so at most one can contain the point; a click on bare floor
            // finds null and is ignored.
            var tapped = world.Children.FirstOrDefault(o => o.Name.StartsWith("Workstation") && o.GetComponent<SpriteRenderer>()!.Bounds.Contains(new Vector2(w.X, w.Y)));
            if (tapped == null) return;
            // Either sign of a drag blocks the tap: the floor still scrolling, or a release far
            // from the press. The counter is raised only in the other branch, so blocked clicks
            // leave it unchanged.
            status.Value = scrollable.IsScrolling.CurrentValue || input.WasDrag ? tapped.Name + ": the click ended a drag, nothing opens" : tapped.Name + " tapped (" + ++taps + ")";
        }).AddTo(disposer);

        // The savegame data is built here and seeded as running, so the tutorial state does not
        // depend on stored progress. The data holds the state as an int, hence the cast.
        var tutorialModel = new TutorialModel(new TutorialSavegame(new TutorialSavegameData { TutorialState = (int)TutorialState.TutorialRunning }),
            Factory.D1_F0_IronOreFactory, Factory.D1_F0_IronOreFactory, true, EventFactoryTutorialBehaviour.AlwaysCompleted).AddTo(disposer);
        var tutorialController = new EmptyTutorialController(tutorialModel, bus).AddTo(disposer);
        var arrow = TutorialViewTemplate.Build(world.Children.First(o => o.Name == "Workstation 1").Transform);
        // With centred sprites the workstation reaches 2.5 above its middle, and the arrow, 3 high
        // around 4.5, spans 3 to 6, which leaves a gap of 0.5.
        arrow.Arrow!.Transform.LocalPosition = new Vector3(0, 4.5f, 0);
        arrow.Arrow.GetComponent<SpriteRenderer>()!.Size = new Vector2(3, 3);
        arrow.FeatureGameObjects = [arrow.SceneObject];
        arrow.TutorialModel = tutorialModel;
        arrow.TutorialController = tutorialController;
        arrow.Frames = host.FrameRunner;
        arrow.Initialize(disposer);
        // Comes after arrow.Initialize, so the view is already bound to the model when the
        // tutorial starts.
        tutorialController.StartWithUserActionExpected();

        BuildPanels(root, host, bus, disposer);
    }

    /// <summary>
    /// Wires both panels to one PanelSystemModel and one EscapeKey, so they work on the same record
    /// of panels and the same back presses. Each panel controller is made before its view, because
    /// ShowAsPanel and the close buttons need it.
    /// </summary>
    private static void BuildPanels(SceneObject root, GameHost host, IEventBus bus, CompositeDisposable disposer)
    {
        var scene = host.Scenes.PersistentScene;
        var panels = new PanelSystemModel().AddTo(disposer);
        var back = new EscapeKey(host).AddTo(disposer);
        var store = new StoredSettingsManager(host.Settings, new SessionCredentialStore(), false);
        // One audio model serves the settings switches and the caption at the foot of the page,
        // which is how the caption follows the switches.
        var audio = new AudioPlayerModel(store).AddTo(disposer);
        var opener = new LoggingUrlOpener(new GalleryLoggers());

        var settingsPanel = new PanelController(bus, new VisibleModel(), panels, back, false, true, false).AddTo(disposer);
        var settings = SettingsPanelTemplates.SettingsPanel.Instantiate(scene);
        ShowAsPanel(settings.SceneObject, settingsPanel, disposer);
        // The argument true includes inactive objects. ShowAsPanel has just deactivated the panel,
        // so without it the close buttons would not be found.
        foreach (var close in settings.SceneObject.GetComponentsInChildren<CloseVisibleView>(true))
        {
            close.VisibleController = settingsPanel;
            close.Initialize(disposer);
        }
        settings.SettingsController = new SettingsController(audio).AddTo(disposer);
        settings.BuildInfoProvider = new GalleryBuildInfo();
        settings.DeviceAuthentication = new FixedBackendId();
        settings.PrivacyPolicyController = new PrivacyPolicyController(new NoConsentServiceStandIn(), opener, SettingsConfig.Load(host.Assets).PrivacyPolicyUrl).AddTo(disposer);
        settings.Initialize(disposer);

        var quitPanel = new PanelController(bus, new VisibleModel(true), panels, back, false, true, false).AddTo(disposer);
        var quitView = QuitAppFactory.QuitAppPanel.Instantiate(scene);
        ShowAsPanel(quitView.SceneObject, quitPanel, disposer);
        quitView.QuitAppController = new QuitAppController(new HostApplicationServiceStandIn(host), back, panels, bus, quitPanel, host.FrameRunner).AddTo(disposer);
        quitView.Initialize(disposer);

        var y = PreviewTop + PreviewHeight + 30;
        GalleryPageKit.Button(root, "Settings", 0, y, 260, 90, "button", 36, () => settingsPanel.Open(), disposer, "Open Settings");
        // Presses the back key instead of opening the quit panel itself, so the button and Escape
        // take the same route through QuitAppController.
        GalleryPageKit.Button(root, "Quit…", 280, y, 260, 90, "button_red", 36, back.Press, disposer, "Ask To Quit");
        var sound = GalleryLayout.Caption(root, "", 560, y + 10, 440, 28);
        // A muted flag of true reads as off: music muted and effects not muted gives "music off,
        // sound on". The text is rebuilt when either flag changes.
        audio.MusicMuted.CombineLatest(audio.SoundEffectsMuted, (m, s) => $"music {(m ? "off" : "on")}, sound {(s ? "off" : "on")}; Escape asks to quit")
            .Subscribe(t => sound.Value = t).AddTo(disposer);
    }

    /// <summary>Shows and hides <paramref name="view"/> with <paramref name="panel"/>; it starts hidden.</summary>
    private static void ShowAsPanel(SceneObject view, PanelController panel, CompositeDisposable disposer)
    {
        var visible = view.AddComponent<VisibleView>();
        visible.VisibleModel = panel.VisibleModel;
        visible.VisibleController = panel;
        // Must come before Initialize; afterwards it would override whatever state the view takes
        // from its model while initializing.
        view.SetActive(false);
        visible.Initialize(disposer);
    }

    /// <summary>Takes the drags and wheel turns over the floor, so the gallery's own scroll view leaves them to the floor camera.</summary>
    private sealed class DragSwallower : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
    {
        /// <summary>
        /// Empty bodies suffice, because an event goes to the nearest object that handles its
        /// interface and does not travel on to the scroll view above. The floor camera gets its
        /// input from RegionPointerInput, not from these calls.
        /// </summary>
        public void OnBeginDrag(PointerEventData eventData) { }
        public void OnDrag(PointerEventData eventData) { }
        public void OnEndDrag(PointerEventData eventData) { }
        public void OnScroll(PointerEventData eventData) { }
    }

    /// <summary>The pointer as the floor sees it: presses and wheel turns count only over the floor's rectangle.</summary>
    private sealed class RegionPointerInput(IPointerInput inner, Func<Rect> region) : IPointerInput
    {
        /// <summary>
        /// Decided at the press and kept until the next one, so a drag may leave the rectangle and
        /// still count, while a press begun outside stays excluded even if the pointer moves in.
        /// </summary>
        private bool _startedInside;
        private Vector2 _pressedAt;
        /// <summary>
        /// Frame in which the press state was last sampled; -1 matches no frame count, so the first
        /// call is not skipped.
        /// </summary>
        private long _frame = -1;

        public bool StartedInside => _startedInside;
        /// <summary>
        /// Measures the straight distance from the press to the pointer, not the path: an offset of
        /// (6, 8) is 10 and counts as a drag, (3, 4) is 5 and does not. A drag that returns to its
        /// start is therefore caught only by the scrolling state.
        /// </summary>
        public bool WasDrag => Vector2.Distance(_pressedAt, inner.PointerPosition) > 8f;

        /// <summary>
        /// Samples the press once a frame, whichever getter asks first; later calls in that frame
        /// return at once. It must run in the frame of the press itself, which holds because the
        /// tap handler reads IsPrimaryUp on every update.
        /// </summary>
        private void Track()
        {
            var frame = Engine.Runtime.EngineState.Current.ScrollFrame.FrameCount;
            if (frame == _frame) return;
            _frame = frame;
            if (inner.IsPrimaryDown)
            {
                _startedInside = region().Contains(inner.PointerPosition);
                _pressedAt = inner.PointerPosition;
            }
        }

        public Vector2 PointerPosition => inner.PointerPosition;
        public bool IsPrimaryDown { get { Track(); return inner.IsPrimaryDown && _startedInside; } }
        public bool IsPrimaryHeld { get { Track(); return inner.IsPrimaryHeld && _startedInside; } }
        public bool IsPrimaryUp { get { Track(); return inner.IsPrimaryUp && _startedInside; } }
        /// <summary>
        /// A wheel turn has no press to belong to, so the pointer's present position decides, and
        /// outside the floor the axis reads 0.
        /// </summary>
        public float WheelAxis => region().Contains(inner.PointerPosition) ? inner.WheelAxis : 0f;
        public int TouchCount => inner.TouchCount;
        public Touch GetTouch(int index) => inner.GetTouch(index);
        public int ScreenWidth => inner.ScreenWidth;
        public int ScreenHeight => inner.ScreenHeight;
        public float SmoothDeltaTime => inner.SmoothDeltaTime;
    }

    /// <summary>Escape as the back key of the page.</summary>
    private sealed class EscapeKey : IBackButtonService, IDisposable
    {
        private readonly Subject<Unit> _pressed = new();
        private readonly IDisposable _polling;

        /// <summary>
        /// GetKeyDown is true only in the frame where the key goes down, so holding Escape gives
        /// one press.
        /// </summary>
        public EscapeKey(GameHost host) =>
            _polling = Observable.EveryUpdate(host.FrameRunner).Where(_ => host.State.Input.GetKeyDown(KeyCode.Escape)).Subscribe(_ => Press());

        public Observable<Unit> OnBackButtonPressed => _pressed;
        public ReadOnlyReactiveProperty<bool> IsEnabled { get; } = new ReactiveProperty<bool>(true);
        /// <summary>
        /// Ignores the request, so IsEnabled stays true whatever a caller asks.
        /// </summary>
        public void SetIsEnabled(bool isEnabled) { }
        public void Press() => _pressed.OnNext(Unit.Default);

        public void Dispose()
        {
            // Polling stops first; otherwise an Escape could still push a value into the disposed
            // subject.
            _polling.Dispose();
            _pressed.Dispose();
        }
    }

    /// <summary>
    /// Reports one constant id and ignores writes, which gives the settings panel a value without a
    /// backend.
    /// </summary>
    private sealed class FixedBackendId : IBackendPersistence
    {
        public ReadOnlyReactiveProperty<string> MostRecentBackendId { get; } = new ReactiveProperty<string>("GALLERY");

        public void SetMostRecentBackendId(string backendId) { }
    }

    private sealed class GalleryBuildInfo : IBuildInfoProvider
    {
        public bool IsDebugBuild => true;
        public string Version => "0.1.0";
        public int BuildNumber => 1;
        public string BundleIdentifier => "brightworks";
        public BackendConfiguration BackendConfiguration => _Scripts.Core.Services.BuildInfo.BackendConfiguration.Development;
        public bool IsDevelopmentBackend => true;
        public bool IsReleaseBackend => false;
        public RuntimePlatform Platform => RuntimePlatform.LinuxPlayer;
        public bool IsAndroid => false;
        public bool IsIos => false;
        public bool IsEditor => false;
    }

    /// <summary>
    /// Hands out a new console logger on each call; the type or category asked for does not affect
    /// the output.
    /// </summary>
    private sealed class GalleryLoggers : ILoggerFactory
    {
        public ILogger CreateLogger<T>() => new ConsoleLogger();
        public ILogger CreateLogger(string category) => new ConsoleLogger();
    }
}
