/*
 * Supplies the factory scene with the quit dialog: a template that builds its objects, a pool that
 * reuses them, and the controller behind them. SetupViewPools has to run before SetupSaleView,
 * which takes a view from the pool, ties its visibility to the given model and initializes it. The
 * controller is created separately and passed in by the caller, so the same instance can serve the
 * back key and the buttons.
 */
using _Scripts.Core.Lifecycle;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.RateUs;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization;
using Engine;
using R3;

namespace _Scripts.Entities.Ui.Quit;

/// <summary>Builds the quit confirmation and its controller for the factory scene.</summary>
public sealed class QuitAppFactory : AbstractViewFactory
{
    private readonly IApplicationServiceStandIn _application;
    private readonly IBackButtonService _backButton;
    private readonly FrameProvider _frames;
    private readonly VisibleFactory _visibleFactory;
    /// <summary>
    /// Null until SetupViewPools runs; SetupSaleView throws if it is called before that.
    /// </summary>
    private ViewPool<QuitAppView>? _pool;

    public QuitAppFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
        IApplicationServiceStandIn application, IBackButtonService backButton, FrameProvider frames, VisibleFactory visibleFactory)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _application = application ?? throw new ArgumentNullException(nameof(application));
        _backButton = backButton ?? throw new ArgumentNullException(nameof(backButton));
        _frames = frames ?? throw new ArgumentNullException(nameof(frames));
        _visibleFactory = visibleFactory ?? throw new ArgumentNullException(nameof(visibleFactory));
    }

    /// <summary>
    /// Runs once for each new instance, so only wiring that holds for the view's whole life belongs
    /// here; the controller and visible model are given in SetupSaleView.
    /// </summary>
    public static Template<QuitAppView> QuitAppPanel { get; } = new("Quit Panel", root =>
    {
        var parts = QuestionPanelTemplates.Build(root, 130, withExtraLine: false);
        var view = root.AddComponent<QuitAppView>();
        view.QuitButton = parts.Positive;
        view.CancelButton = parts.Negative;
        // The shared builder creates the texts empty. Each pair ties a term to the text that shows
        // it, and QuitAppView.Localize fills them from this list, so a text left out here would
        // stay blank.
        view.TermTexts.AddRange([(LocaKeys.QuitQuestion, parts.Question), (LocaKeys.Quit, QuestionPanelTemplates.LabelOf(parts.Positive)),
            (LocaKeys.Cancel, QuestionPanelTemplates.LabelOf(parts.Negative))]);
        // Hides the unused title, moves the question up to 50 under the window's top and shortens
        // the window from 610 to 50 + 200 + 40 + 120 + 60 = 470.
        QuestionPanelTemplates.WithoutTitle(parts);
        return view;
    });

    protected override void SetupViewPools() => _pool = CreateViewPool(parent => QuitAppPanel.Instantiate(parent));

    /// <summary>
    /// The caller gives the panel model and the quit panel's controller; the remaining services are
    /// those this factory was built with. AddToScene registers the controller before it is
    /// returned.
    /// </summary>
    public QuitAppController CreateQuitAppController(PanelSystemModel panelSystemModel, VisibleController quitPanelController) =>
        AddToScene(new QuitAppController(_application, _backButton, panelSystemModel, EventBus, quitPanelController, _frames));

    public QuitAppView SetupSaleView(QuitAppController controller, IVisibleModel visibleModel, VisibleController visibleController)
    {
        var view = GetView(_pool ?? throw new InvalidOperationException("The quit factory is used before its view pool was set up."));
        // A view from the pool may already carry a VisibleView from an earlier use, so it is
        // looked up first and added only when absent; otherwise reuse would stack up components.
        var visible = view.SceneObject.GetComponent<VisibleView>() ?? view.SceneObject.AddComponent<VisibleView>();
        _visibleFactory.SetupVisibleView(visible, visibleModel, visibleController);
        // The click handlers read this property at the moment of the click, so a reused view acts
        // through the controller assigned last.
        view.QuitAppController = controller;
        view.Initialize(SceneDisposer);
        return view;
    }
}
