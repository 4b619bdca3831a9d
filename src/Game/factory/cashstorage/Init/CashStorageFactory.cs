/*
 * Makes storages of two kinds, one backed by the save game and one without a savegame, plus the
 * controllers that move cash between them and the boxes that show them. Models and controllers are
 * created fresh, while box views come from a pool built from the box template. A box only observes
 * the model it is given, so the model has to be created first.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Map.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Entities.FactoryFloor.CashStorage.Init;

/// <summary>Builds cash storages, their controllers and the storage boxes; everything goes to the scene's disposer.</summary>
public sealed class CashStorageFactory : AbstractViewFactory
{
    private readonly FrameProvider _frameProvider;
    private ViewPool<CashStorageView>? _pool;

    public CashStorageFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
        FrameProvider frameProvider, Func<Engine.Transform, CashStorageView>? boxTemplate = null)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _frameProvider = frameProvider ?? throw new ArgumentNullException(nameof(frameProvider));
        BoxTemplate = boxTemplate ?? CashStorageTemplates.CreateStorageBox;
    }

    public Func<Engine.Transform, CashStorageView> BoxTemplate { get; }

    protected override void SetupViewPools() => _pool = CreateViewPool(BoxTemplate).AddTo(Disposer);

    public CashStorageSavedModel CreateCashStorageModel(CurrencySavegame currencySavegame) => AddToScene(new CashStorageSavedModel(currencySavegame));

    public MarketTransporterCashStorageModel CreateCashStorageModel() => AddToScene(new MarketTransporterCashStorageModel());

    public CashStorageController CreateCashStorageController(AbstractCashStorageModel model) => AddToScene(new CashStorageController(model));

    /// <summary>
    /// Without a bottleneck source the last content object stays hidden: of the default template's
    /// four, at most three show.
    /// </summary>
    public CashStorageView CreateCashStorageView(Engine.Transform parent, AbstractCashStorageModel model, Factory factory, int slot,
        ReadOnlyReactiveProperty<BottleneckType>? productionBottleneck)
    {
        // Has to come before GetView, which needs the pool to exist.
        Initialize();
        var view = GetView(_pool!);
        view.SetParent(parent);
        view.CashStorageModel = model;
        view.Factory = factory;
        view.Slot = slot;
        view.ProductionBottleneck = productionBottleneck;
        view.FrameProvider = _frameProvider;
        // Comes after the assignments because the view's setup throws without a model or frame
        // provider and reads factory and slot to choose the box's look.
        view.Initialize(SceneDisposer);
        return view;
    }
}
