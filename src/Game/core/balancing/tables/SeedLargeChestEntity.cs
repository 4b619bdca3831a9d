namespace _Scripts.Core.Balancing.Tables;

/// <summary>The same columns as SeedSmallChestEntity, for large chests.</summary>
public sealed class SeedLargeChestEntity : SeedChestEntity, IBalancingTable;
