namespace _Scripts.Entities.Warehouse;

/// <summary>The warehouse's level, published when the factory is built and on every level change.</summary>
public sealed record WarehouseLevelChangedEvent(int Level, bool IsAtMaxLevel);
