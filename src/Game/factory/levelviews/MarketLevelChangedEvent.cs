namespace _Scripts.Entities.FactoryFloor.LevelViews;

/// <summary>The market level on building the factory and after every change.</summary>
public sealed record MarketLevelChangedEvent(int Level, bool IsAtMaxLevel);
