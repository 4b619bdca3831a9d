/*
 * Builds the idle-income views from templates and hands them out through one pool per template.
 * SetupViewPools has to run first, because it fills the pool fields that the Take methods and
 * CreateLoadingForegroundView read through Pool. A Take method returns a view that is not yet
 * wired: the caller sets its models and controllers, then initializes it with a disposer of its
 * own or through Initialize. Only the loading foreground is both wired and initialized here.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Map.Idle.Manager;
using _Scripts.Entities.Ui.Loading;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.Map.Idle;

/// <summary>Takes the idle views from their pools; the load step binds and initializes them.</summary>
public sealed class IdleFactory : AbstractViewFactory
{
    /// <summary>
    /// The pools are null from construction until SetupViewPools assigns them, hence the nullable
    /// types; read them through Pool, not directly.
    /// </summary>
    private ViewPool<IdlePanelView>? _idlePanels;
    /// <summary>
    /// The double and triple panels share one view type but keep separate pools, because each is
    /// instantiated from its own template; a shared pool could not tell which layout to return.
    /// </summary>
    private ViewPool<IdleCashResultPanelView>? _doublePanels;
    private ViewPool<IdleCashResultPanelView>? _triplePanels;
    private ViewPool<IdleCashCalculationView>? _hudIdleCash;
    private ViewPool<OpenProductionOverviewView>? _bottleneckButtons;
    private ViewPool<ProductionOverviewView>? _productionOverviews;
    private ViewPool<IdlePanelOfferView>? _offerSlots;
    private ViewPool<IdleTimeManagerOfferPanelView>? _managerOffers;
    private ViewPool<IdleTimeManagerOfferBubbleView>? _managerBubbles;
    private ViewPool<LoadingForegroundView>? _loadingForegrounds;

    public IdleFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot) { }

    /// <summary>
    /// A new view needs three matching parts: a field, its pool created here and a Take method. If
    /// the pool is left out here, the code still compiles and the Take method throws on its first
    /// call.
    /// </summary>
    protected override void SetupViewPools()
    {
        _idlePanels = CreateViewPool(parent => IdleTemplates.IdlePanel.Instantiate(parent));
        _doublePanels = CreateViewPool(parent => IdleTemplates.DoublePanel.Instantiate(parent));
        _triplePanels = CreateViewPool(parent => IdleTemplates.TriplePanel.Instantiate(parent));
        _hudIdleCash = CreateViewPool(parent => IdleTemplates.HudIdleCash.Instantiate(parent));
        _bottleneckButtons = CreateViewPool(parent => IdleTemplates.BottleneckButton.Instantiate(parent));
        _productionOverviews = CreateViewPool(parent => IdleTemplates.ProductionOverview.Instantiate(parent));
        _offerSlots = CreateViewPool(parent => IdleTemplates.OfferSlot.Instantiate(parent));
        _managerOffers = CreateViewPool(parent => IdleTemplates.ManagerOffer.Instantiate(parent));
        _managerBubbles = CreateViewPool(parent => IdleTemplates.ManagerOfferBubble.Instantiate(parent));
        _loadingForegrounds = CreateViewPool(parent => IdleTemplates.LoadingForeground.Instantiate(parent));
    }

    public IdlePanelView TakeIdlePanel() => GetView(Pool(_idlePanels));
    public IdleCashResultPanelView TakeDoublePanel() => GetView(Pool(_doublePanels));
    public IdleCashResultPanelView TakeTriplePanel() => GetView(Pool(_triplePanels));
    public IdleCashCalculationView TakeHudIdleCash() => GetView(Pool(_hudIdleCash));
    public OpenProductionOverviewView TakeBottleneckButton() => GetView(Pool(_bottleneckButtons));
    public ProductionOverviewView TakeProductionOverview() => GetView(Pool(_productionOverviews));
    public IdlePanelOfferView TakeOfferSlot() => GetView(Pool(_offerSlots));
    public IdleTimeManagerOfferPanelView TakeManagerOffer() => GetView(Pool(_managerOffers));
    public IdleTimeManagerOfferBubbleView TakeManagerOfferBubble() => GetView(Pool(_managerBubbles));

    /// <summary>A loading foreground shown and hidden with <paramref name="visibleModel"/>, initialized into <paramref name="disposer"/>.</summary>
    public LoadingForegroundView CreateLoadingForegroundView(IVisibleModel visibleModel, IdleConfig config, TimeProvider clock, R3.CompositeDisposable disposer)
    {
        var view = GetView(Pool(_loadingForegrounds));
        // The model, spinner step and clock are assigned before Initialize, so the view has them
        // when its initialization runs; keep that order when adding a property.
        view.VisibleModel = visibleModel ?? throw new ArgumentNullException(nameof(visibleModel));
        view.SpinnerStepSeconds = (config ?? throw new ArgumentNullException(nameof(config))).LoadingSpinnerStepSeconds;
        view.Clock = clock ?? throw new ArgumentNullException(nameof(clock));
        view.Initialize(disposer ?? throw new ArgumentNullException(nameof(disposer)));
        return view;
    }

    /// <summary>Initializes <paramref name="view"/> into the scene's disposer.</summary>
    public T Initialize<T>(T view) where T : AbstractView
    {
        // Ties the view to the scene's lifetime instead of a caller's disposer, so set its
        // properties beforehand. The same instance comes back, typed as T, for chaining.
        view.Initialize(SceneDisposer);
        return view;
    }

    /// <summary>
    /// Turns a use before setup into an exception that names the cause, rather than passing null on
    /// to GetView.
    /// </summary>
    private static ViewPool<T> Pool<T>(ViewPool<T>? pool) where T : AbstractView =>
        pool ?? throw new InvalidOperationException("The idle factory is used before its view pools were set up.");
}
