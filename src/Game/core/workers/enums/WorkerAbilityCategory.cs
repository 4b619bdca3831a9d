namespace _Scripts.Core.Workers.Enums;

/// <summary>The group a worker ability belongs to.</summary>
public enum WorkerAbilityCategory
{
    None = 0,
    Special = 1,
    WorkSpeed = 2,
    SellValue = 3,
    LevelCost = 4,
}
