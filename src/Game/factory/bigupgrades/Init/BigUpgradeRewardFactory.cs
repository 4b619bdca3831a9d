using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.MultiLevelUp;
using _Scripts.Services.Savegame.Wrappers.Leaves;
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

    protected override void SetupViewPools() { }

    public BigUpgradeRewardModel CreateBigUpgradeRewardModel(Factory factory, LevelSavegame record, bool useWorkstationImporter) =>
        AddToScene(new BigUpgradeRewardModel(factory,
            useWorkstationImporter ? _workstationBigUpgradeRewardImporter : _warehouseMarketBigUpgradeRewardImporter, record));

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
