namespace _Scripts.Core.Balancing.Tables;

/// <summary>The same columns as SeedSmallChestEntity, for medium chests.</summary>
public sealed class SeedMediumChestEntity : SeedChestEntity, IBalancingTable;
