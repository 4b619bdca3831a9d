using _Scripts.Core;
using _Scripts.Entities.Core;
using _Scripts.Entities.Factories.AvailableToBuy;
using HudMapButton = _Scripts.Entities.Factories.ChangeFactoryButton.OpenMapButtonView;
using _Scripts.Entities.Idle;
using _Scripts.Entities.Map;
using _Scripts.Entities.Purchasing;
using _Scripts.Entities.Ui;
using _Scripts.Services.EventBus;
using _Scripts.Services.SceneManagement;
using _Scripts.Services.Time;
using R3;

namespace _Scripts.Entities.Factories.Init;

/// <summary>
/// Builds the models and controllers of buying and switching factories, the open-map button, the purchasable-factories
/// model and controller, and the pop-up that a factory can now be bought. Everything it creates goes to its scene's
/// disposer; the views it builds are destroyed with it.
/// </summary>
public sealed class ChangeFactoryFactory : AbstractViewFactory
{
    private readonly FactoryImporter _factoryImporter;
    private readonly ChangeFactoryConfig _config;
    private readonly VisibleFactory _visibleFactory;
    private readonly ITimeService _timeService;
    private readonly ISceneManagementService _sceneManagementService;
    private readonly PanelSystemModel _panelSystemModel;
    private readonly TimeProvider _timeProvider;
    private readonly FrameProvider _frameProvider;

    public ChangeFactoryFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
        _Scripts.Core.Balancing.BalancingTableSet tables, ChangeFactoryConfig config, VisibleFactory visibleFactory, ITimeService timeService,
        ISceneManagementService sceneManagementService, PanelSystemModel panelSystemModel, TimeProvider timeProvider, FrameProvider frameProvider)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        ArgumentNullException.ThrowIfNull(tables);
        _factoryImporter = new FactoryImporter(tables.Get<global::Entities.FactoryEntity>(), tables.Get<global::Entities.MiscEntity>());
        _factoryImporter.Initialize();
        _config = config ?? throw new ArgumentNullException(nameof(config));
        _visibleFactory = visibleFactory ?? throw new ArgumentNullException(nameof(visibleFactory));
        _timeService = timeService ?? throw new ArgumentNullException(nameof(timeService));
        _sceneManagementService = sceneManagementService ?? throw new ArgumentNullException(nameof(sceneManagementService));
        _panelSystemModel = panelSystemModel ?? throw new ArgumentNullException(nameof(panelSystemModel));
        _timeProvider = timeProvider ?? throw new ArgumentNullException(nameof(timeProvider));
        _frameProvider = frameProvider ?? throw new ArgumentNullException(nameof(frameProvider));
    }

    public ChangeFactoryConfig Config => _config;

    /// <summary>The factory table's prices.</summary>
    public _Scripts.Entities.Levels.ICostData CostData => _factoryImporter;

    /// <summary>The factory that must be owned, and whose slots and district cash count, before <paramref name="factory"/> can be bought.</summary>
    public Factory ConditionFactory(Factory factory) => _factoryImporter.GetConditionFactory(factory);

    protected override void SetupViewPools() { }

    public ChangeFactoryModel CreateChangeFactoryModel(Factory selectedFactory, Factory forFactory) =>
        AddToScene(new ChangeFactoryModel(_factoryImporter, _factoryImporter, selectedFactory, forFactory));

    public ChangeFactoryController CreateChangeFactoryController(ChangeFactoryModel changeFactoryModel, VariablePriceModel priceModel,
        ReadOnlyReactiveProperty<int> conditionFactoryUnlockedSlots, IReadOnlyDictionary<Factory, IOwnershipModel> allFactoryOwnershipModels,
        AbstractPurchaseController purchaseController, FactorySessionModel factorySessionModel, IOwnershipModel ownershipModel) =>
        AddToScene(new ChangeFactoryController(changeFactoryModel, priceModel, EventBus, conditionFactoryUnlockedSlots, allFactoryOwnershipModels,
            purchaseController, factorySessionModel, _timeService, ownershipModel, _sceneManagementService));

    /// <summary>The open-map button under <paramref name="parent"/> (the HUD's bottom strip), set up and initialized.</summary>
    public HudMapButton CreateOpenMapButtonView(Engine.Transform parent, SceneManagementFacade sceneManagementFacade,
        PurchasableFactoriesModel purchasableFactoriesModel, ScrollableModel scrollableModel)
    {
        var view = ChangeFactoryTemplates.BuildOpenMapButton(parent ?? throw new ArgumentNullException(nameof(parent)), _config);
        DestroyWithScene(view.SceneObject);
        view.SceneManagementFacade = sceneManagementFacade ?? throw new ArgumentNullException(nameof(sceneManagementFacade));
        view.PurchasableFactoriesModel = purchasableFactoriesModel ?? throw new ArgumentNullException(nameof(purchasableFactoriesModel));
        view.ScrollableModel = scrollableModel ?? throw new ArgumentNullException(nameof(scrollableModel));
        view.PanelSystemModel = _panelSystemModel;
        view.EventBus = EventBus;
        view.Initialize(SceneDisposer);
        return view;
    }

    public PurchasableFactoriesModel CreatePurchasableFactoriesModel() => AddToScene(new PurchasableFactoriesModel());

    public PurchasableFactoriesController CreatePurchasableFactoriesController(PurchasableFactoriesModel purchasableFactoriesModel,
        IReadOnlyDictionary<Factory, IOwnershipModel> factoryOwnershipModels, IReadOnlyDictionary<Factory, ChangeFactoryModel> changeFactoryModels,
        ITutorialModel buyFirstFactoryTutorialModel) =>
        AddToScene(new PurchasableFactoriesController(purchasableFactoriesModel, factoryOwnershipModels, changeFactoryModels, buyFirstFactoryTutorialModel));

    public FactoryAvailableToBuyViewController CreateFactoryAvailableToBuyViewController(ChangeFactoryModel changeFactoryM, IOwnershipModel factoryOwnershipM,
        IVisibleController visibleC) =>
        AddToScene(new FactoryAvailableToBuyViewController(changeFactoryM, factoryOwnershipM, visibleC, EventBus, TimeSpan.FromSeconds(_config.PopUpSeconds),
            _timeProvider, _frameProvider));

    /// <summary>The pop-up on a canvas of its own, shown and hidden by the visible model.</summary>
    public FactoryAvailableToBuyView SetupFactoryAvailableToBuyView(ChangeFactoryModel changeFactoryModel, IVisibleModel visibleModel,
        VisibleController visibleController)
    {
        var view = ChangeFactoryTemplates.BuildFactoryAvailableToBuy(SceneRoot.RootTransform, _config, _config.PopUpSortingOrder);
        DestroyWithScene(view.SceneObject);
        view.ChangeFactoryModel = changeFactoryModel ?? throw new ArgumentNullException(nameof(changeFactoryModel));
        view.Initialize(SceneDisposer);
        _visibleFactory.SetupVisibleView(view.GetComponent<VisibleView>()!, visibleModel, visibleController);
        return view;
    }

    /// <summary>
    /// The can-afford bubble of a factory in the HUD's bubble column; its map button (an <see cref="Map.OpenMapButtonView"/>
    /// on the same object) is left for <see cref="Map.OpenMapButtonFactory"/> to set up.
    /// </summary>
    public CanAffordView SetupCanAffordFactoryBubbleView(HudBubbleSystemView bubbles, ConstantPriceModel constantPriceModel, ChangeFactoryModel changeFactoryModel,
        IOwnershipModel ownershipModel)
    {
        ArgumentNullException.ThrowIfNull(bubbles);
        var view = ChangeFactoryTemplates.BuildCanAffordBubble(SceneRoot.RootTransform, _config);
        DestroyWithScene(view.SceneObject);
        view.ConstantPriceModel = constantPriceModel ?? throw new ArgumentNullException(nameof(constantPriceModel));
        view.ChangeFactoryModel = changeFactoryModel ?? throw new ArgumentNullException(nameof(changeFactoryModel));
        view.OwnershipModel = ownershipModel ?? throw new ArgumentNullException(nameof(ownershipModel));
        bubbles.AddBubble(view);
        view.Initialize(SceneDisposer);
        return view;
    }

    private void DestroyWithScene(Engine.SceneObject built) =>
        Disposable.Create(() => { if (!built.IsDestroyed) Engine.SceneObject.Destroy(built); }).AddTo(SceneDisposer);
}
