using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.BigUpgrades;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Managers;
using _Scripts.Entities.FactoryFloor.MultiLevelUp;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Entities.FactoryFloor.Transport;

/// <summary>
/// How a transport building (the warehouse or the market) levels up, as both have it: its level and level controller in
/// the district's cash, its manager and manager controller, the level-up step of its panel and its big upgrades.
/// </summary>
public sealed record TransportBuildingLevels(
    LevelModel Level,
    LevelController LevelController,
    ManagerModel Manager,
    ManagerController ManagerController,
    MultiLevelUpModel MultiLevelUp,
    MultiLevelUpController MultiLevelUpController,
    BigUpgradeModel BigUpgrade)
{
    /// <summary>The building's levels over its table rows and its saved level and manager; everything made goes to <paramref name="disposer"/>.</summary>
    public static TransportBuildingLevels Create(AbstractTransportBuildingImporter importer, LevelSavegame level, OwnershipSavegame manager, Factory factory,
        ICurrencyModel cashModel, ICurrencyController cashController, IEventBus bus, CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(importer);
        ArgumentNullException.ThrowIfNull(disposer);
        var levelModel = new LevelModel(importer, importer, importer, level).AddTo(disposer);
        var levelController = new LevelController(levelModel, cashModel, cashController, new LevelCostReductionModel().AddTo(disposer), bus).AddTo(disposer);
        var managerModel = new ManagerModel(importer, manager, factory).AddTo(disposer);
        var managerController = new ManagerController(managerModel, cashModel, cashController, bus).AddTo(disposer);
        var multiLevelUp = new MultiLevelUpModel().AddTo(disposer);
        var multiLevelUpController = new MultiLevelUpController(multiLevelUp).AddTo(disposer);
        var bigUpgrade = new BigUpgradeModel(importer).AddTo(disposer);
        return new TransportBuildingLevels(levelModel, levelController, managerModel, managerController, multiLevelUp, multiLevelUpController, bigUpgrade);
    }
}
