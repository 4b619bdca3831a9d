/*
 * Gives the distribution model its two limits: the row count at which a stored seed index wraps,
 * and the number of draws per rarity in one row.
 */
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.SuperWorkers.Balancing;

namespace _Scripts.Entities.SuperWorkers.Chests;

/// <summary>The seed counts and unique counts of the seeded chests.</summary>
public static class ChestImporterUtil
{
    /// <summary>
    /// Rows count from 1, so with 3 rows the model follows seed 3 with 1. Thunder throws here; the
    /// controller draws it as a Large chest.
    /// </summary>
    public static int GetNumberOfSeedsForChestType(ChestType chestType, ChestImporter importer) => chestType switch
    {
        ChestType.Small or ChestType.SmallFree => importer.GetSmallChestSeedAmount(),
        ChestType.Medium => importer.GetMediumChestSeedAmount(),
        ChestType.Large => importer.GetLargeChestSeedAmount(),
        _ => throw new ArgumentOutOfRangeException(nameof(chestType), chestType, "Only the Small, Medium and Large chests are seeded."),
    };

    /// <summary>
    /// A count of 0 skips the draw loop and leaves that rarity an empty list.
    /// </summary>
    public static int GetNumberOfUniquesForRarity(WorkerRarity rarity, ChestImporter.SeedRow row) => rarity switch
    {
        WorkerRarity.Common => row.UniqueCommons,
        WorkerRarity.Rare => row.UniqueRares,
        WorkerRarity.Epic => row.UniqueEpics,
        WorkerRarity.Legendary => row.UniqueLegendaries,
        _ => throw new ArgumentOutOfRangeException(nameof(rarity), rarity, "Chests hold no regular workers."),
    };
}
