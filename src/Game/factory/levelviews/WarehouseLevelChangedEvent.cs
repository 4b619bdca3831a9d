namespace _Scripts.Entities.FactoryFloor.LevelViews;

/// <summary>The warehouse level on building the factory and after every change.</summary>
public sealed record WarehouseLevelChangedEvent(int Level, bool IsAtMaxLevel);
