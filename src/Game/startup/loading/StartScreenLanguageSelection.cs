using System.Numerics;
using _Scripts.Core;
using _Scripts.Core.Balancing;
using _Scripts.Services.Device;
using _Scripts.Services.EventBus;
using _Scripts.Services.StoredSettings;
using Engine;
using Engine.Input;
using Engine.Rendering;
using Engine.Runtime;
using Engine.UI;
using Entities;
using R3;

namespace _Scripts.Entities.Startup;

/// <summary>
/// What the start screen needs to let the player choose the language: the term table and the stored language
/// (chosen from the system language on the first start), the UI wired to the host's input, a "Languages" button at
/// the bottom of the screen and the language panel it opens.
/// </summary>
public sealed class StartScreenLanguageSelection : IDisposable
{
    public const string LocalizationTablePath = "Balancing/LocalizationEntity.json";

    private readonly CompositeDisposable _disposables = new();

    private StartScreenLanguageSelection(GameHost host, IInputSource input)
    {
        var settings = new StoredSettingsManager(host.Settings, new SessionCredentialStore(), new EngineDebugService().IsDebugBuild);
        var importer = new LocalizationImporter(new BalancingTableLoader(host.Assets).Load<LocalizationEntity>(LocalizationTablePath));
        importer.Initialize();
        new LocalizationServiceInitializer(importer, new StoredLanguageSetting(settings)).Initialize();

        Ui = new UiSystem(host, input).AddTo(_disposables);
        var scene = host.Scenes.PersistentScene;
        var eventBus = new ReactiveEventBus();
        var sceneDisposal = new SceneDisposalService(eventBus).AddTo(_disposables);
        var sceneRoot = scene.CreateObject("StartScreenRoot").AddComponent<SceneRoot>();

        var cameraObject = scene.CreateObject("StartScreenCamera");
        Camera = cameraObject.AddComponent<Camera>();
        // The start screen is drawn straight into the renderer before the UI; the camera keeps it.
        Camera.ClearFlags = CameraClearFlags.Nothing;

        var config = host.Assets.LoadConfig<LocalizationConfig>(LocalizationConfig.ResourcePath);
        var localizationFactory = new LocalizationFactory(sceneDisposal, Scenes.Game, eventBus, sceneRoot, config,
            new VisibleFactory(sceneDisposal, Scenes.Game), new VisibleFeatureFactory(sceneDisposal, Scenes.Game, eventBus),
            new CameraCanvasHelperFactory(sceneDisposal, Scenes.Game)).AddTo(_disposables);
        localizationFactory.Initialize();
        var panelModel = new VisibleModel().AddTo(_disposables);
        LanguagePanelController = new PanelController(panelModel).AddTo(_disposables);
        LanguagePanel = localizationFactory.CreateLanguagePanel(panelModel, LanguagePanelController, Camera);

        LanguageButton = BuildLanguageButton(sceneRoot.SceneObject);
        LanguageButton.LanguagePanelController = LanguagePanelController;
        LanguageButton.Initialize(sceneDisposal.GetSceneDisposer(Scenes.Game));
        Disposable.Create(() => sceneDisposal.GetSceneDisposer(Scenes.Game).Dispose()).AddTo(_disposables);
    }

    public UiSystem Ui { get; }
    public Camera Camera { get; }
    public PanelController LanguagePanelController { get; }
    public LanguagePanelView LanguagePanel { get; }
    public StartScreenLanguageButtonView LanguageButton { get; }

    public static StartScreenLanguageSelection Install(GameHost host, IInputSource input)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(input);
        return new StartScreenLanguageSelection(host, input);
    }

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
