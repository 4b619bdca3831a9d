/*
 * Takes the panel and its rows from two pools and hands them what they need to run.
 * CreateLanguagePanel is the whole path: it sets up the panel, then adds a row under the panel's
 * list parent for each configured language, and the rows share the panel's controller so that a
 * choice can close it. The pools exist only once SetupViewPools has run. In both set-up methods a
 * view gets its data first and is initialized last, against the scene's disposer.
 */
using _Scripts.Core.Localization.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Canvases;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using Engine.Rendering;
using R3;

namespace _Scripts.Entities.Ui.Languages;

/// <summary>Builds the language panel and one row per supported language, from pooled views.</summary>
public sealed class LocalizationFactory : AbstractViewFactory
{
    private readonly LocalizationConfig _config;
    private readonly VisibleFactory _visibleFactory;
    private readonly VisibleFeatureFactory _visibleFeatureFactory;
    private readonly CameraCanvasHelperFactory _cameraCanvasHelperFactory;
    private ViewPool<LanguageView>? _languageViewPool;
    private ViewPool<LanguagePanelView>? _languagePanelViewPool;

    public LocalizationFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
        LocalizationConfig config, VisibleFactory visibleFactory, VisibleFeatureFactory visibleFeatureFactory,
        CameraCanvasHelperFactory cameraCanvasHelperFactory)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _config = config ?? throw new ArgumentNullException(nameof(config));
        _visibleFactory = visibleFactory ?? throw new ArgumentNullException(nameof(visibleFactory));
        _visibleFeatureFactory = visibleFeatureFactory ?? throw new ArgumentNullException(nameof(visibleFeatureFactory));
        _cameraCanvasHelperFactory = cameraCanvasHelperFactory ?? throw new ArgumentNullException(nameof(cameraCanvasHelperFactory));
    }

    protected override void SetupViewPools()
    {
        // The pools belong to the factory's own disposer, while the views taken from them are
        // initialized with the scene's.
        _languageViewPool = CreateViewPool(_config.LanguageTemplate.Instantiate).AddTo(Disposer);
        _languagePanelViewPool = CreateViewPool(_config.LanguagePanelTemplate.Instantiate).AddTo(Disposer);
    }

    /// <summary>The panel (hidden until its controller opens it) with one row per supported language, in the config's order.</summary>
    public LanguagePanelView CreateLanguagePanel(IVisibleModel visibleModel, PanelController panelController, Camera? camera)
    {
        var panel = SetupLanguagePanelView(visibleModel, panelController, camera);
        // A language listed twice gets two rows, as nothing here filters the list.
        foreach (var language in _config.SupportedLanguages)
            SetupLanguageView(language, panelController, panel.LanguageListParent);
        return panel;
    }

    public LanguagePanelView SetupLanguagePanelView(IVisibleModel visibleModel, PanelController panelController, Camera? camera)
    {
        ArgumentNullException.ThrowIfNull(visibleModel);
        ArgumentNullException.ThrowIfNull(panelController);
        var panel = GetView(Pool(_languagePanelViewPool));
        // The same controller goes to the visible view, the close buttons and the rows, so they
        // all act on one panel.
        _visibleFactory.SetupVisibleView(Required<VisibleView>(panel), visibleModel, panelController);
        _cameraCanvasHelperFactory.SetupCameraCanvasView(panel.SceneObject, camera, true);
        foreach (var close in panel.SceneObject.GetComponentsInChildren<CloseVisibleView>(true))
            _visibleFeatureFactory.SetupCloseVisibleView(close, panelController, Scenes.Game);
        // Comes after the helpers have set up the panel's other components, so the panel view
        // starts on a complete object.
        panel.Initialize(SceneDisposer);
        return panel;
    }

    public LanguageView SetupLanguageView(Language language, PanelController languagesPanelController, Engine.Transform parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var view = GetView(Pool(_languageViewPool));
        view.SetParent(parent);
        // The row reads its language both for its label and to hide its button when that language
        // is current. A pooled row may still carry an earlier language, so this must be set before
        // Initialize.
        view.Language = language;
        view.LanguagesPanelController = languagesPanelController ?? throw new ArgumentNullException(nameof(languagesPanelController));
        view.Initialize(SceneDisposer);
        return view;
    }

    /// <summary>
    /// Turns a call made before SetupViewPools into a clear error instead of a null reference.
    /// </summary>
    private ViewPool<T> Pool<T>(ViewPool<T>? pool) where T : AbstractView =>
        pool ?? throw new InvalidOperationException(nameof(LocalizationFactory) + " is not initialized.");

    private static T Required<T>(LanguagePanelView panel) where T : class =>
        panel.GetComponent<T>() ?? throw new InvalidOperationException($"{panel.SceneObject.Name} has no {typeof(T).Name} component");
}
