/*
 * Assembles the purchase overlay from a pooled view, a ConfirmationPurchaseController and the
 * strategy for its confirm button. CreateConfirmationVcBundle does the whole job by calling the
 * other public methods, which can also be used one at a time. The PanelController given to the
 * controller and to the view should be the same one, since the first opens and closes what the
 * second displays.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.FactoryFloor.Confirmation.Init;

/// <summary>
/// Builds a scene's purchase overlay. Its panel is hosted by the foundation's visible model and panel controller
/// (a visible view on the overlay shows and hides it) until the UI shell's panel system replaces them.
/// </summary>
public sealed class ConfirmationOverlayFactory : AbstractViewFactory
{
    private readonly ConfirmationConfig _config;
    /// <summary>
    /// Null until SetupViewPools has run, which is why CreateConfirmPurchaseView calls Initialize
    /// before it takes a view.
    /// </summary>
    private ViewPool<ConfirmPurchaseView>? _pool;

    public ConfirmationOverlayFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
        ConfirmationConfig config)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _config = config ?? throw new ArgumentNullException(nameof(config));
    }

    protected override void SetupViewPools() => _pool = CreateViewPool(_config.ConfirmPurchaseScreenOverlayPrefab).AddTo(Disposer);

    public VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController> CreateConfirmationVcBundle(VisibleModel visibleModel,
        PanelController panelController, IConfirmPurchaseStrategy strategy)
    {
        // The controller is made first because the view is set up with it, and the bundle then
        // returns the same pair.
        var controller = CreateConfirmationController(panelController);
        return new VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController>(
            CreateConfirmPurchaseView(controller, visibleModel, panelController, strategy), controller);
    }

    public ConfirmationPurchaseController CreateConfirmationController(PanelController panelController) =>
        AddToScene(new ConfirmationPurchaseController(panelController, EventBus));

    public ConfirmPurchaseView CreateConfirmPurchaseView(ConfirmationPurchaseController controller, VisibleModel visibleModel,
        PanelController panelController, IConfirmPurchaseStrategy strategy)
    {
        Initialize();
        var view = GetView(_pool!);
        SetupConfirmPurchaseView(view, controller, visibleModel, panelController, strategy);
        return view;
    }

    /// <summary>
    /// Separate from the pool, so an overlay obtained in another way can be wired identically.
    /// </summary>
    public void SetupConfirmPurchaseView(ConfirmPurchaseView view, ConfirmationPurchaseController controller, VisibleModel visibleModel,
        PanelController panelController, IConfirmPurchaseStrategy strategy)
    {
        ArgumentNullException.ThrowIfNull(view);
        // An existing VisibleView is reused so that the overlay's visibility is not driven twice.
        var visibility = view.GetComponent<VisibleView>() ?? view.SceneObject.AddComponent<VisibleView>();
        visibility.VisibleModel = visibleModel;
        visibility.VisibleController = panelController;
        visibility.Initialize(SceneDisposer);
        // All three are set before Initialize: ConfirmPurchaseView.Setup throws without the
        // controller, and it calls the strategy, which reads the controller back from the view. A
        // missing strategy would leave the confirm button without a handler.
        view.ConfirmationPurchaseController = controller;
        view.ConfirmPurchaseStrategy = strategy;
        view.EventBus = EventBus;
        view.Initialize(SceneDisposer);
    }
}
