/*
 * Assembles the error pop-up from a pooled view, its own model and a panel bundle. SetupViewPools
 * must have run before CreateErrorPopUpMcBundle, which takes a view from the pool. The panel's
 * controller is shared: the view holds it, and ErrorPopUpController opens the pop-up through it.
 * The returned bundle carries the error model and controller, not the panel's.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.Ui.Panels;
using R3;

namespace _Scripts.Entities.Ui.Errors;

/// <summary>Builds the game scene's error pop-up: a stackable panel without external close button or dark fader.</summary>
public sealed class ErrorPopUpFactory : AbstractViewFactory
{
    private readonly ErrorPopUpConfig _config;
    private readonly PanelSystemModel _panelSystemModel;
    private readonly PanelFactory _panelFactory;
    private readonly PanelHelperFactory _panelHelperFactory;
    private readonly ILogger? _logger;
    /// <summary>
    /// Null until SetupViewPools runs; CreateErrorPopUpMcBundle throws in that state.
    /// </summary>
    private ViewPool<ErrorPopUpView>? _pool;

    public ErrorPopUpFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
        PanelSystemModel panelSystemModel, PanelFactory panelFactory, PanelHelperFactory panelHelperFactory, ILoggerFactory? loggerFactory = null,
        ErrorPopUpConfig? config = null)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _panelSystemModel = panelSystemModel ?? throw new ArgumentNullException(nameof(panelSystemModel));
        _panelFactory = panelFactory ?? throw new ArgumentNullException(nameof(panelFactory));
        _panelHelperFactory = panelHelperFactory ?? throw new ArgumentNullException(nameof(panelHelperFactory));
        // Stays null without a logger factory; the error controller accepts that and then logs
        // nothing.
        _logger = loggerFactory?.CreateLogger<ErrorPopUpController>();
        _config = config ?? new ErrorPopUpConfig();
    }

    protected override void SetupViewPools() => _pool = CreateViewPool(_config.ErrorPopUpPrefab.Instantiate).AddTo(Disposer);

    /// <summary>
    /// Every call takes a view from the pool and builds a new model, panel and controller, so two
    /// calls give two independent pop-ups.
    /// </summary>
    public McBundle<ErrorPopUpModel, ErrorPopUpController> CreateErrorPopUpMcBundle(ILogger? logger = null)
    {
        var model = AddToScene(new ErrorPopUpModel());
        var panel = _panelFactory.CreatePanelMcBundle(_panelSystemModel, false, false, true);
        var view = GetView(_pool ?? throw new InvalidOperationException(nameof(ErrorPopUpFactory) + " is not initialized."));
        // The view gets its models and the panel's controller before the helper initializes it
        // below, so they are in place by then.
        view.ErrorPopUpModel = model;
        view.ErrorPopUpVisibleController = panel.Controller;
        view.VisibleModel = panel.Model;
        _panelHelperFactory.CreateHelper(panel.Model, view, panel.Controller).SetUpVisibleView().Initialize();
        // A logger passed by the caller takes precedence over the factory's own.
        var controller = AddToScene(new ErrorPopUpController(model, panel.Controller, logger ?? _logger));
        return new McBundle<ErrorPopUpModel, ErrorPopUpController>(model, controller);
    }
}
