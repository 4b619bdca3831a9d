namespace _Scripts.Core.Balancing.Tables;

/// <summary>Fixed contents of small chests (the columns of <see cref="SeedChestEntity"/>).</summary>
public sealed class SeedSmallChestEntity : SeedChestEntity, IBalancingTable;
