namespace _Scripts.Core.Workers.Enums;

/// <summary>The category (sorting tab) of each ability.</summary>
public static class WorkerAbilityExtensions
{
    public static WorkerAbilityCategory GetWorkerAbilityCategory(this WorkerAbility workerAbility) => workerAbility switch
    {
        WorkerAbility.NoAbility => WorkerAbilityCategory.None,
        WorkerAbility.BeamToMarket or WorkerAbility.EpicWorkstationSpeedBoost or WorkerAbility.BoostedOutputStorage
            or WorkerAbility.EpicProductionSellValueBoost or WorkerAbility.ImportPipeline => WorkerAbilityCategory.Special,
        WorkerAbility.WorkstationSpeedBoost => WorkerAbilityCategory.WorkSpeed,
        WorkerAbility.ProductionSellValueBoost => WorkerAbilityCategory.SellValue,
        WorkerAbility.WorkstationLevelUpDiscount => WorkerAbilityCategory.LevelCost,
        _ => throw new ArgumentOutOfRangeException(nameof(workerAbility), workerAbility, "Unknown worker ability"),
    };
}
