using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.FactoryFloor.Settings;
using _Scripts.Entities.Ui.Languages;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using Engine;
using Engine.Injection;
using Engine.Rendering;
using Engine.Runtime;
using Engine.UI;
using R3;

namespace _Scripts.Services.Startup.Loading;

/// <summary>
/// What the start screen needs to let the player choose the language, built by the <c>Game</c> scene's context:
/// the UI wired to the host's input, a "Languages" button at the bottom of the screen and the language panel it
/// opens. The terms and the stored language come from the project context and the <c>Init</c> scene.
/// </summary>
public sealed class StartScreenLanguageSelection : IStartScreenLanguageSelection, IInitializable, IDisposable
{
    private readonly CompositeDisposable _disposables = new();
    private readonly UiSystem _ui;
    private readonly ISceneDisposalService _sceneDisposal;
    private readonly SceneRoot _sceneRoot;
    private readonly LocalizationFactory _localizationFactory;

    public StartScreenLanguageSelection(GameHost host, UiSystem ui, ISceneDisposalService sceneDisposal, SceneRoot sceneRoot,
        LocalizationFactory localizationFactory)
    {
        ArgumentNullException.ThrowIfNull(host);
        _ui = ui ?? throw new ArgumentNullException(nameof(ui));
        _sceneDisposal = sceneDisposal ?? throw new ArgumentNullException(nameof(sceneDisposal));
        _sceneRoot = sceneRoot ?? throw new ArgumentNullException(nameof(sceneRoot));
        _localizationFactory = localizationFactory ?? throw new ArgumentNullException(nameof(localizationFactory));
    }

    public void Initialize()
    {
        Ui = _ui;
        var scene = _sceneRoot.SceneObject.Scene!;
        var cameraObject = scene.CreateObject("StartScreenCamera");
        Camera = cameraObject.AddComponent<Camera>();
        // The start screen is drawn straight into the renderer before the UI; the camera keeps it.
        Camera.ClearFlags = CameraClearFlags.Nothing;

        _localizationFactory.Initialize();
        var panelModel = new VisibleModel().AddTo(_disposables);
        LanguagePanelController = new PanelController(panelModel).AddTo(_disposables);
        LanguagePanel = _localizationFactory.CreateLanguagePanel(panelModel, LanguagePanelController, Camera);
        // Every factory switch disposes the game scene's views and parks them in their pools, this panel and its rows
        // among them (the pools park first: they subscribed before this). The panel is taken out again at once, so the
        // settings' language link opens a live panel in every factory, not only in the first one.
        _sceneDisposal.GetSceneDisposalEvent(Scenes.Game)
            .Subscribe(_ => LanguagePanel = _localizationFactory.CreateLanguagePanel(panelModel, LanguagePanelController, Camera))
            .AddTo(_disposables);

        LanguageButton = BuildLanguageButton(_sceneRoot.SceneObject);
        LanguageButton.LanguagePanelController = LanguagePanelController;
        // The button lives as long as this Game scene: its disposer is the one current now. By the time this scene's
        // context goes, the scene disposal may already have put a fresh disposer in place for the next Game scene (a
        // restart); that one must stay untouched, or the next factory load starts on a disposed disposer.
        var gameDisposer = _sceneDisposal.GetSceneDisposer(Scenes.Game);
        LanguageButton.Initialize(gameDisposer);
        Disposable.Create(gameDisposer.Dispose).AddTo(_disposables);
    }

    public UiSystem Ui { get; private set; } = null!;
    public Camera Camera { get; private set; } = null!;
    public PanelController LanguagePanelController { get; private set; } = null!;
    /// <summary>The language panel; the same view is taken out of its pool again after each factory switch.</summary>
    public LanguagePanelView LanguagePanel { get; private set; } = null!;
    public StartScreenLanguageButtonView LanguageButton { get; private set; } = null!;
    AbstractView IStartScreenLanguageSelection.LanguageButton => LanguageButton;

    public void Dispose() => _disposables.Dispose();

    private StartScreenLanguageButtonView BuildLanguageButton(SceneObject parent)
    {
        var canvasObject = parent.AddChild("StartScreenCanvas");
        canvasObject.AddComponent<RectTransform>();
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = Camera;
        canvasObject.AddComponent<CanvasScaler>();

        var rect = RectTransform.Create("LanguageButton", canvasObject).Place(new(0.5f, 0), new(420, 110), new(0, 120));
        var image = rect.SceneObject.AddComponent<Image>().WithSprite("ButtonBlue");
        image.Type = ImageType.Sliced;
        var button = rect.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        var label = RectTransform.Create("Label", rect.SceneObject).Stretch().SceneObject.AddComponent<Text>();
        label.FontSize = 44;
        label.FontStyle = FontStyle.Bold;
        label.Color = Color.White;
        label.Alignment = TextAnchor.MiddleCenter;
        label.Wrap = false;
        var view = rect.SceneObject.AddComponent<StartScreenLanguageButtonView>();
        view.Bind(button, label);
        return view;
    }
}
