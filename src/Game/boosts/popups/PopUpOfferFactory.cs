/*
 * Keeps one view pool per offer name and hands out frames from them in two steps.
 * CreatePopUpOfferMvcBundle takes a frame and makes a panel but leaves them unconnected;
 * SetupPopUpOfferView then joins them by giving the frame the panel's model and controller. The
 * offer's own content view sits on the same scene object as the frame, so a caller fetches it from
 * there, fills it and passes it to SetupContentView. The pools must exist before the first frame
 * is requested, which is why the load step calls Initialize first.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Boosts.Conversion;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using Engine;

namespace _Scripts.Entities.Boosts.Popups;

/// <summary>
/// Builds the offer pop-ups of a scene: a frame from its pool for each offer, a delayed panel for it (dark fader, no
/// outside close button, stackable), and the frame set up with its visible model, the back key and whether it sells
/// through the store.
/// </summary>
public sealed class PopUpOfferFactory : AbstractViewFactory
{
    private readonly PopUpOfferConfig _config;
    private readonly PanelFactory _panels;
    private readonly PanelSystemModel _panelSystem;
    private readonly VisibleFactory _visibleFactory;
    private readonly IBackButtonService _backButton;
    private readonly TimeProvider _clock;
    /// <summary>
    /// Null until SetupViewPools has run; CreatePopUpOfferMvcBundle turns that null into an
    /// exception.
    /// </summary>
    private ViewPool<PopUpOfferView>? _instantCash;
    private ViewPool<PopUpOfferView>? _freeChest;
    private readonly Dictionary<string, ViewPool<PopUpOfferView>> _purchaseOffers = new();

    public PopUpOfferFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot, PopUpOfferConfig config,
        PanelFactory panels, PanelSystemModel panelSystem, VisibleFactory visibleFactory, IBackButtonService backButton, TimeProvider clock)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _config = config ?? throw new ArgumentNullException(nameof(config));
        _panels = panels ?? throw new ArgumentNullException(nameof(panels));
        _panelSystem = panelSystem ?? throw new ArgumentNullException(nameof(panelSystem));
        _visibleFactory = visibleFactory ?? throw new ArgumentNullException(nameof(visibleFactory));
        _backButton = backButton ?? throw new ArgumentNullException(nameof(backButton));
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
    }

    public PopUpOfferConfig Config => _config;

    protected override void SetupViewPools()
    {
        // Read once and captured by the build lambdas, so frames from all five pools get the same
        // canvas sorting order.
        var order = _config.SortingOrder;
        _instantCash = CreateViewPool(p => new Template<PopUpOfferView>(PopUpOfferTemplates.InstantCashPopUpName,
            r => PopUpOfferTemplates.Build<InstantCashPopUpAdOfferView>(r, order)).Instantiate(p));
        _freeChest = CreateViewPool(p => new Template<PopUpOfferView>(PopUpOfferTemplates.FreeChestPopUpName,
            r => PopUpOfferTemplates.Build<FreeChestPopUpAdOfferView>(r, order)).Instantiate(p));
        AddPurchasePool<SuperCashConversionPopUpOfferView>(PopUpOfferTemplates.SuperCashConversionPopUpName, order);
        AddPurchasePool<ChestOneTimePopUpOfferView>(PopUpOfferTemplates.ChestOneTimePopUpName, order);
        AddPurchasePool<BoostOneTimePopUpOfferView>(PopUpOfferTemplates.BoostOneTimePopUpName, order);
    }

    /// <summary>
    /// T only picks the content component that Build adds beside the frame, so pools of different
    /// offers share one type and fit in one dictionary. Registering a name again replaces its pool
    /// instead of throwing.
    /// </summary>
    private void AddPurchasePool<T>(string name, int order) where T : PopUpOfferContentView, new() =>
        _purchaseOffers[name] = CreateViewPool(p => new Template<PopUpOfferView>(name, r => PopUpOfferTemplates.Build<T>(r, order)).Instantiate(p));

    /// <summary>A frame of the named offer (<see cref="global::_Scripts.Entities.Boosts.Popups.PopUpOfferTemplates"/>) and its delayed panel.</summary>
    public (PopUpOfferView View, McBundle<VisibleModel, PanelController> Panel) CreatePopUpOfferMvcBundle(string offerName)
    {
        // The throw covers the whole switch: a pool field still null and a name missing from the
        // dictionary both end here, so a mistyped offer name gives the same error as a call made
        // too early.
        var pool = offerName switch
        {
            PopUpOfferTemplates.InstantCashPopUpName => _instantCash,
            PopUpOfferTemplates.FreeChestPopUpName => _freeChest,
            _ => _purchaseOffers.GetValueOrDefault(offerName),
        } ?? throw new InvalidOperationException($"The pop-up factory has no pool for '{offerName}' (used before its pools were set up?).");
        var view = GetView(pool);
        return (view, _panels.CreateDelayedPanelMcBundle(_panelSystem, useCloseButton: false, stackable: true));
    }

    public PopUpOfferView SetupPopUpOfferView(PopUpOfferView view, VisibleModel visibleModel, PanelController visibleController, bool isIapOffer)
    {
        ArgumentNullException.ThrowIfNull(view);
        view.VisibleModel = visibleModel ?? throw new ArgumentNullException(nameof(visibleModel));
        view.VisibleController = visibleController ?? throw new ArgumentNullException(nameof(visibleController));
        view.BackButtonService = _backButton;
        // Decides which button the reveal shows: false, as the load step passes for instant cash
        // and free chest, shows the video button, true the purchase button.
        view.IsIapOffer = isIapOffer;
        view.Config = _config;
        view.Clock = _clock;
        // Must follow the assignments above, because the frame's Setup throws without a visible
        // model, configuration or clock and subscribes to that model.
        view.Initialize(SceneDisposer);
        // The template adds no VisibleView, so a new frame gets one here, while a pooled frame set
        // up again keeps the one it has.
        var visible = view.SceneObject.GetComponent<VisibleView>() ?? view.SceneObject.AddComponent<VisibleView>();
        _visibleFactory.SetupVisibleView(visible, visibleModel, visibleController);
        return view;
    }

    /// <summary>Initializes a content view into the scene disposer once its references are set.</summary>
    public T SetupContentView<T>(T view) where T : AbstractView
    {
        ArgumentNullException.ThrowIfNull(view);
        view.Initialize(SceneDisposer);
        return view;
    }
}
