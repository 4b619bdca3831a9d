using _Scripts.Entities.FactoryFloor.BigUpgrades;
using _Scripts.Entities.FactoryFloor.CashStorage;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.MultiLevelUp;
using _Scripts.Entities.FactoryFloor.Production;
using _Scripts.Entities.FactoryFloor.Recipes;
using _Scripts.Entities.FactoryFloor.Storages;

namespace _Scripts.Entities.FactoryFloor.Workstations;

/// <summary>The parts of one workstation, reached by its 1-based slot number through the slots controller.</summary>
public sealed class WorkstationParts
{
    public int Slot { get; init; }
    public StorageController InputStorageController { get; set; } = null!;
    public StorageModel InputStorageModel => InputStorageController.Model;
    public AbstractCashStorageModel SellStorageModel { get; set; } = null!;
    public CashStorageController SellStorageController { get; set; } = null!;
    public ActiveRecipeModel ActiveRecipeModel { get; set; } = null!;
    public WorkstationOutputController WorkstationOutputController { get; set; } = null!;
    public LevelModel LevelModel { get; set; } = null!;
    public LevelController LevelController { get; set; } = null!;
    public ProductionController ProductionController { get; set; } = null!;
    public ProductionModel ProductionModel { get; set; } = null!;
    public WorkstationWorkerModel WorkstationWorkerModel { get; set; } = null!;
    public WorkstationLevelCostReductionController WorkstationLevelCostReductionController { get; set; } = null!;
    /// <summary>The trophies' part of the workstation's level-cost reduction, which the trophies write when they are built.</summary>
    public LevelCostReductionModel TrophyLevelCostReductionModel { get; set; } = null!;
    public WorkstationStatsModel WorkstationStatsModel { get; set; } = null!;
    public ResourcePileViewModel InputPileViewModel { get; set; } = null!;

    /// <summary>The levels one tap of the level-up panel buys.</summary>
    public MultiLevelUpModel MultiLevelUpModel { get; set; } = null!;

    /// <summary>Where the workstation's big upgrades lie.</summary>
    public BigUpgradeModel BigUpgradeModel { get; set; } = null!;

    /// <summary>The pending and paid big-upgrade rewards; none when the factory pays no rewards.</summary>
    public BigUpgradeRewardModel? BigUpgradeRewardModel { get; set; }

    /// <summary>The super cash of big-upgrade levels; none when the factory pays no rewards.</summary>
    public BigUpgradeRewardController? BigUpgradeRewardController { get; set; }

    /// <summary>Buys the next levels with the district's cash and then pays the big-upgrade rewards they crossed.</summary>
    public bool LevelUpWithCash(int levels) => LevelController.LevelUpWithCash(levels, BigUpgradeRewardController);
}
