namespace _Scripts.Core.Workers.Enums;

/// <summary>The timed abilities a worker can have.</summary>
public enum WorkerAbility
{
    NoAbility = 1,
    BeamToMarket = 2,
    EpicWorkstationSpeedBoost = 3,
    BoostedOutputStorage = 4,
    EpicProductionSellValueBoost = 5,
    ImportPipeline = 6,
    WorkstationSpeedBoost = 7,
    ProductionSellValueBoost = 8,
    WorkstationLevelUpDiscount = 9,
}
