namespace _Scripts.Core.Workers.Enums;

/// <summary>The rarity of a worker.</summary>
public enum WorkerRarity
{
    Regular = 0,
    Common = 1,
    Rare = 2,
    Epic = 3,
    Legendary = 4,
}
