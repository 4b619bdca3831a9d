/*
 * Builds the pair of objects behind big-upgrade rewards: a model holding the pending rewards and
 * the paid record, and a controller that fills and pays them. The bundle method makes the model
 * first and hands that same instance to the controller, which subscribes to it while being
 * constructed. Both are registered with the scene through AddToScene, so callers need not dispose
 * them. A flag chooses which of the two reward tables the model reads.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.MultiLevelUp;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Engine;
using R3;

namespace _Scripts.Entities.FactoryFloor.BigUpgrades.Init;

/// <summary>Builds the big-upgrade rewards of workstations, the warehouse and the market.</summary>
public sealed class BigUpgradeRewardFactory : AbstractViewFactory
{
    private readonly WarehouseMarketBigUpgradeRewardImporter _warehouseMarketBigUpgradeRewardImporter;
    private readonly WorkstationBigUpgradeRewardImporter _workstationBigUpgradeRewardImporter;
    private readonly FrameProvider _frameProvider;

    public BigUpgradeRewardFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
        WarehouseMarketBigUpgradeRewardImporter warehouseMarketImporter, WorkstationBigUpgradeRewardImporter workstationImporter,
        FrameProvider frameProvider)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _warehouseMarketBigUpgradeRewardImporter = warehouseMarketImporter ?? throw new ArgumentNullException(nameof(warehouseMarketImporter));
        _workstationBigUpgradeRewardImporter = workstationImporter ?? throw new ArgumentNullException(nameof(workstationImporter));
        _frameProvider = frameProvider ?? throw new ArgumentNullException(nameof(frameProvider));
    }

    /// <summary>
    /// Only models and controllers are made here, no views, so there is nothing to pool.
    /// </summary>
    protected override void SetupViewPools() { }

    /// <summary>
    /// The factory of a floor built outside a game scene's container (the gallery, the benchmark, tests), over a scene
    /// disposal of its own: what it makes is disposed with <paramref name="disposer"/>.
    /// </summary>
    public static BigUpgradeRewardFactory OutsideAScene(IEventBus eventBus, WorkstationBigUpgradeRewardImporter workstationImporter,
        FrameProvider frameProvider, CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(disposer);
        var scenes = new SceneDisposalService(eventBus).AddTo(disposer);
        // The scene disposer is looked up when the disposer runs, not now. It must name the same
        // scene as the factory built below, because that scene's disposer holds what the factory
        // makes.
        Disposable.Create(() => scenes.GetSceneDisposer(Scenes.Game).Dispose()).AddTo(disposer);
        return new BigUpgradeRewardFactory(scenes, Scenes.Game, eventBus, new SceneObject("Big upgrade rewards").AddComponent<SceneRoot>(),
            new WarehouseMarketBigUpgradeRewardImporter(), workstationImporter, frameProvider).AddTo(disposer);
    }

    /// <summary>
    /// With the flag true, amounts come from the workstation table and a level without a row is
    /// worth 0; with false, each big-upgrade level is worth 1. The record is written through to the
    /// save, so each upgradable thing needs its own, or one would block the rewards of another.
    /// </summary>
    public BigUpgradeRewardModel CreateBigUpgradeRewardModel(Factory factory, LevelSavegame record, bool useWorkstationImporter) =>
        AddToScene(new BigUpgradeRewardModel(factory,
            useWorkstationImporter ? _workstationBigUpgradeRewardImporter : _warehouseMarketBigUpgradeRewardImporter, record));

    /// <summary>
    /// The controller starts listening to level, chosen step and record at once, and the frame
    /// provider limits its rebuilds to one per frame. The level model must be the one the record
    /// belongs to, since only levels above the record pay.
    /// </summary>
    public BigUpgradeRewardController CreateBigUpgradeRewardController(BigUpgradeRewardModel model, LevelModel levelModel,
        MultiLevelUpModel multiLevelUpModel, ICurrencyController superCashController, CurrencyGainLocation gainLocation) =>
        AddToScene(new BigUpgradeRewardController(model, levelModel, multiLevelUpModel, superCashController, gainLocation, _frameProvider));

    public McBundle<BigUpgradeRewardModel, BigUpgradeRewardController> CreateBigUpgradeRewardBundle(Factory factory, LevelSavegame record,
        LevelModel levelModel, MultiLevelUpModel multiLevelUpModel, ICurrencyController superCashController, bool useWorkstationImporter,
        CurrencyGainLocation gainLocation)
    {
        var model = CreateBigUpgradeRewardModel(factory, record, useWorkstationImporter);
        return new McBundle<BigUpgradeRewardModel, BigUpgradeRewardController>(model,
            CreateBigUpgradeRewardController(model, levelModel, multiLevelUpModel, superCashController, gainLocation));
    }
}
