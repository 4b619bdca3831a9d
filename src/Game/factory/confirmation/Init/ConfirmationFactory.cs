/*
 * Creates the controllers and views of confirmations and registers them with the scene. The usual
 * order is to create a controller over a PanelController, then pass it to CreateConfirmationView
 * together with the same panel's model and controller. Views come from a pool built from the
 * configured template, and their dependencies are assigned before they are initialized.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.FactoryFloor.Confirmation.Init;

/// <summary>Builds the plain confirmation panel, its controllers and the buttons that open it.</summary>
public sealed class ConfirmationFactory : AbstractViewFactory
{
    private readonly ConfirmationConfig _config;
    private readonly IConnectivityService _connectivityService;
    /// <summary>
    /// Filled by SetupViewPools, so it may only be used after Initialize.
    /// </summary>
    private ViewPool<ConfirmationView>? _pool;

    public ConfirmationFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
        ConfirmationConfig config, IConnectivityService connectivityService)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _config = config ?? throw new ArgumentNullException(nameof(config));
        _connectivityService = connectivityService ?? throw new ArgumentNullException(nameof(connectivityService));
    }

    /// <summary>
    /// The pool is added to the factory's Disposer and so ends with the factory.
    /// </summary>
    protected override void SetupViewPools() => _pool = CreateViewPool(_config.ConfirmationPanelPrefab).AddTo(Disposer);

    public ConfirmationPurchaseController CreateConfirmationPurchaseController(PanelController panelController) =>
        AddToScene(new ConfirmationPurchaseController(panelController, EventBus));

    public ConfirmationController CreateConfirmationController(PanelController panelController) =>
        AddToScene(new ConfirmationController(EventBus, panelController));

    public void SetupConfirmableButtonView(ConfirmableButtonView view, ITriggerConfirmationController triggerController)
    {
        ArgumentNullException.ThrowIfNull(view);
        // The view subscribes to its button during initialization, so the trigger is set first and
        // no click finds it missing.
        view.TriggerConfirmationController = triggerController;
        view.Initialize(SceneDisposer);
    }

    /// <summary>A pooled panel over the controller; the camera argument of the panel helpers is not needed by this host.</summary>
    public ConfirmationView CreateConfirmationView(ConfirmationController confirmationController, VisibleModel visibleModel, PanelController panelController)
    {
        // Has to precede GetView, which needs the pool to exist.
        Initialize();
        var view = GetView(_pool!);
        // A view that already carries a VisibleView keeps it, so one object does not get two
        // components driving its visibility.
        var visibility = view.GetComponent<VisibleView>() ?? view.SceneObject.AddComponent<VisibleView>();
        visibility.VisibleModel = visibleModel;
        visibility.VisibleController = panelController;
        visibility.Initialize(SceneDisposer);
        // ConfirmationView.Setup throws without a controller and wires the offline reaction only
        // if the service is present, so both are assigned before Initialize.
        view.ConfirmationController = confirmationController;
        view.ConnectivityService = _connectivityService;
        view.Initialize(SceneDisposer);
        return view;
    }
}
