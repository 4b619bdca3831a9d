/*
 * Assembles a small working UI shell inside one gallery page: HUD with cash counter, panel, dark
 * background, banner, error pop-up and flying particles. Build creates the factories in dependency
 * order, all on one event bus and one scene disposal service, and initializes those that need it
 * before asking them for views. A single panel system model links the background, HUD, demo panel
 * and error pop-up, and its open count feeds the status line. Four button actions drive
 * everything, and Demo replays the same actions by frame number when the gallery was opened at
 * this page.
 */
using System.Numerics;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Session;
using _Scripts.Core.Ui.Particles;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Init;
using _Scripts.Entities.FactoryFloor.Currencies.Views;
using _Scripts.Entities.Ui.Background;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Canvases;
using _Scripts.Entities.Ui.DeviceOffsets;
using _Scripts.Entities.Ui.Errors;
using _Scripts.Entities.Ui.Features;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Entities.Ui.Shell;
using _Scripts.Entities.Ui.Tweeners;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Startup.Device;
using Engine;
using Engine.Rendering;
using Engine.Runtime;
using Engine.UI;
using R3;

namespace Brightworks.Desktop.Gallery;

/// <summary>
/// The UI shell on the real classes: a HUD with a cash counter, a panel that opens over the fader and closes by its
/// button, a tap on the background or Escape, the pop-up banner, the error pop-up, and a burst of cash particles
/// that land on the counter, which climbs as they arrive. When the gallery is opened at this page (see
/// <see cref="GalleryFocus"/>) it plays the particles and the banner; BRIGHTWORKS_UISHELL_DEMO set to "panel" or
/// "error" also opens that (for screenshots).
/// </summary>
public sealed class UiShellPage : IGalleryPage
{
    public string Title => "UI shell: panels, HUD, banner, errors and particles";

    public void Build(SceneObject root, GameHost host)
    {
        GalleryLayout.SetHeight(root, 560);
        // Terms must be in place before localized text is read, as the banner action does with
        // GetLocalizedTerm.
        GalleryPageKit.EnsureTerms();
        var (bus, scenes, sceneRoot, disposer) = GalleryPageKit.CreateScene(root);
        var gate = new FactoryReadyGate(bus);
        // One back key service is shared by the visible, feature and panel factories, so they all
        // act on the same enabled state. It is switched on here, and the status line at the end of
        // Build reports it.
        var backKey = new EscapeKeyBackButtonService(host, bus);
        backKey.Initialize();
        backKey.SetIsEnabled(true);
        disposer.Add(gate);
        disposer.Add(backKey);
        // Published by hand because this page loads no factory that would announce it, and only
        // after the gate has been built on the same bus.
        bus.Publish(new OnFactoryInitializedEvent());

        var visible = new VisibleFactory(scenes, Scenes.Game, backKey);
        var features = new VisibleFeatureFactory(scenes, Scenes.Game, bus, new BackButtonHolds(backKey), host.Clock);
        var devices = new DeviceSpecificFactory(scenes, Scenes.Game);
        var panels = new PanelFactory(scenes, Scenes.Game, bus, host.FrameRunner, visible, features, backKey);
        // This one model goes to the background, the HUD and the error pop-up as well as to the
        // demo panel. A second model would split the count of open panels, and the background
        // would not follow the panels opened on the other one.
        var panelSystem = panels.CreatePanelSystemModel();
        var helpers = new PanelHelperFactory(scenes, Scenes.Game, panels, features, visible, devices, new CameraCanvasHelperFactory(scenes, Scenes.Game));

        // The fader and background sit on a screen overlay of their own, as in a scene.
        var overlayRoot = host.Scenes.PersistentScene.CreateObject("UiShell Overlays").AddComponent<SceneRoot>();
        var background = new PanelBackgroundFactory(scenes, Scenes.Game, bus, overlayRoot, panelSystem, devices, features, frameProvider: host.FrameRunner);
        background.Initialize();
        background.CreatePanelBackgroundOverlayVcBundle();

        // The HUD, with the district's cash counter in its top bar.
        var hudArea = RectTransform.Create("Hud Area", root).At(0, 0, 1000, 200);
        var sessions = new OneSession();
        var sorting = new BubbleImporter(new BubbleSortingEntity());
        sorting.Initialize();
        var hud = new HudFactory(scenes, Scenes.Game, bus, sceneRoot, devices, features, visible, panelSystem, sessions, sorting, new HudBubbleDismissalStore(),
            frameProvider: host.FrameRunner);
        hud.Initialize();
        // The view is created first, then moved under the 1000 × 200 area and stretched, so it
        // fills that part of the page and not the whole screen. Reparenting has to come first
        // because stretching is relative to the parent.
        var hudView = hud.CreateHudView(HudType.Blue, HudVisibility.Top, 0, showCloseButton: false);
        hudView.SetParent(hudArea.Transform);
        hudView.GetComponent<RectTransform>()!.Stretch();

        var particles = new FlyingParticlesFactory(scenes, Scenes.Game, bus, overlayRoot);
        particles.Initialize();
        var particlesController = particles.CreateFlyingParticlesController();
        var cash = GalleryPageKit.Cash(1200, District.GeneralDistrict).AddTo(disposer);
        var cashController = new CashController(cash).AddTo(disposer);
        var currencies = new SceneCurrencyFactory(scenes, Scenes.Game, bus, sceneRoot);
        // The buffer joins two ends: its model is handed to the counter view below, while its
        // controller later receives each collected amount in Collect and works with the particles
        // controller given here.
        var buffer = currencies.CreateCurrencyBufferMcBundle(FlyingParticleType.GeneralFactoryCash, particlesController);
        var counter = currencies.SetupCurrencyView(currencies.CreateCurrencyView(), hudView.TopHudParentLower!, cash, buffer.Model, CurrencyViewType.Money,
            Factory.D1_F0_IronOreFactory, false, false);
        counter.SceneObject.Name = "Cash Counter";

        // A panel with its close button.
        var panel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: true, useDarkFader: true, stackable: false);
        var panelView = PanelTemplate().Instantiate(overlayRoot.Transform);
        // The helper ties the instantiated view to the panel's model and controller. Initialize
        // closes the chain, after the visible view, the close button and the appear animation have
        // been set up.
        helpers.CreateHelper(panel.Model, panelView, panel.Controller).SetUpVisibleView().SetupCloseVisibleView().SetupPanelAppearAnimationView().Initialize();

        var banner = new PopUpBannerFactory(scenes, Scenes.Game, bus, overlayRoot, visible, devices);
        banner.Initialize();
        // The banner gets a visible model and controller of its own, apart from the panel's, so
        // showing it does not go through the panel bundle.
        var bannerVisible = visible.CreateVisibleMcBundle(true);
        var bannerController = banner.CreatePopUpBannerMvcBundle(bannerVisible.Model, bannerVisible.Controller).Controller;

        var errors = new ErrorPopUpFactory(scenes, Scenes.Game, bus, overlayRoot, panelSystem, panels, helpers);
        errors.Initialize();
        var errorController = errors.CreateErrorPopUpMcBundle().Controller;

        // The order matters: Demo picks these actions by index, 0 for the panel, 1 for the banner,
        // 2 for the error and 3 for the cash. Reordering the buttons means changing those indexes
        // too.
        var buttons = new (string Label, string Sprite, Action Act)[]
        {
            ("Open panel", "ButtonBlue", () => panel.Controller.Open()),
            ("Show banner", "ButtonGold", () => bannerController.ShowBannerWithText(LocalizationService.GetLocalizedTerm(LocaKeys.SomethingWentWrong))),
            ("Show error", "ButtonRed", () => errorController.OpenForError(new InvalidOperationException("Upload refused: token=abc123"))),
            ("Collect 500 cash", "ButtonGreen", () => Collect(cashController, buffer.Controller, counter, root)),
        };
        GalleryPageKit.ButtonRow(root, 230, 230, 90, 250, 30, disposer, buttons);
        GalleryLayout.Caption(root, "The panel closes by its button, a tap on the dark background or Escape; the particles land on the counter, which climbs as they arrive.", 0, 350, 1000);
        var state = UiBuilder.CreateText(root, "Shell State", "", 30, new(1000, 50)).At(0, 460, 1000, 50);
        // The back key state is read at the moment the panel count emits, so the line shows both
        // values as they were at that change.
        panelSystem.OpenPanelCount.Subscribe(n => state.Value = $"open panels: {n}   ·   back key {(backKey.IsEnabled.CurrentValue ? "on" : "held off")}").AddTo(disposer);

        if (GalleryFocus.IsRequested(this)) Demo(host, buttons.Select(b => b.Act).ToArray());
    }

    private static void Collect(CashController cashController, CurrencyBufferController buffer, CurrencyView counter, SceneObject root)
    {
        const double amount = 500;
        // The model is credited with the full amount at once; the buffer then gets the same amount
        // together with 20 particles, which lets the counter climb as they land. Both calls must
        // use the same figure or the counter and the model would disagree.
        cashController.Earn(amount, CurrencyGainLocation.UnTracked);
        // The particles start at a point relative to the page's current place on screen, 80%
        // across and 35% along its height. A page at (0, 0) measuring 1000 × 560 gives (800, 196).
        var from = root.GetComponent<RectTransform>()!.ScreenRect;
        buffer.UpdateBufferAndParticles(amount, new Vector2(from.X + from.Width * 0.8f, from.Y + from.Height * 0.35f),
            counter.GetComponent<RectTransform>()!, 20);
    }

    /// <summary>Plays the particles and the banner once the gallery has scrolled here, then the panel or the error when asked.</summary>
    private static void Demo(GameHost host, Action[] acts)
    {
        // An unset variable becomes an empty string, which matches neither name, so just the
        // particles and the banner play.
        var demo = Environment.GetEnvironmentVariable("BRIGHTWORKS_UISHELL_DEMO") ?? "";
        var frames = 0;
        // Declared before the hook is added because the callback captures this variable to dispose
        // its own registration.
        IDisposable? hook = null;
        hook = host.AddHook(FramePhase.LateUpdate, () =>
        {
            frames++;
            // Frames are counted from 1 in LateUpdate: cash and banner play on frame 4, the
            // requested panel or error opens on frame 12, and frame 13 removes the hook, so each
            // action runs once.
            if (frames == 4) { acts[3](); acts[1](); }
            if (frames == 12 && demo.Equals("panel", StringComparison.OrdinalIgnoreCase)) acts[0]();
            if (frames == 12 && demo.Equals("error", StringComparison.OrdinalIgnoreCase)) acts[2]();
            if (frames > 12) hook?.Dispose();
        });
    }

    private static Template<VisibleView> PanelTemplate() => new("Demo Panel", panelRoot =>
    {
        panelRoot.AddComponent<RectTransform>();
        // Ten above the background's sorting order, so the panel is drawn over the fader that
        // darkens the rest.
        panelRoot.AddComponent<Canvas>().SortingOrder = PanelBackgroundTemplates.SortingOrder + 10;
        panelRoot.AddComponent<CanvasScaler>();
        var window = RectTransform.Create("Window", panelRoot).Place(new(0.5f, 0.5f), new(800, 700));
        window.SceneObject.AddComponent<Image>().WithSprite("PanelWhite").Type = ImageType.Sliced;
        UiBuilder.CreateText(window.SceneObject, "Panel Text", "<b>A panel</b><br>over the fader", 56, new(700, 300), SpriteLibrary.Ink, TextAnchor.MiddleCenter)
            .RectTransform.Place(new(0.5f, 0.6f), new(700, 300));
        var close = UiBuilder.CreateButton(window.SceneObject, "Panel Close Button", "Close", new(300, 100), "ButtonRed", 40);
        close.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new(300, 100), new(0, 60), new(0.5f, 0));
        close.SceneObject.AddComponent<CloseVisibleView>().Bind(close);
        // The animation targets the window and not the canvas root that carries the component. The
        // VisibleView returned below is what the template hands back on Instantiate.
        panelRoot.AddComponent<PanelAppearAnimationView>().TargetGameObject = window.SceneObject;
        return panelRoot.AddComponent<VisibleView>();
    });

    /// <summary>The page's play session: one, that never restarts.</summary>
    private sealed class OneSession : ISessionService
    {
        /// <summary>
        /// Emits nothing and does not complete, so a subscriber simply waits and no session start
        /// is ever reported.
        /// </summary>
        public Observable<SessionStartedType> OnSessionStarted => Observable.Never<SessionStartedType>();
        public TimeSpan LastOfflineTime => TimeSpan.Zero;
        /// <summary>
        /// Nothing writes to these three properties, so they stay at the TimeSpan default of zero.
        /// </summary>
        public ReadOnlyReactiveProperty<TimeSpan> LastSessionTime { get; } = new ReactiveProperty<TimeSpan>();
        public ReadOnlyReactiveProperty<TimeSpan> CurrentSessionTime { get; } = new ReactiveProperty<TimeSpan>();
        public ReadOnlyReactiveProperty<TimeSpan> OverallPlayTime { get; } = new ReactiveProperty<TimeSpan>();
    }
}
