namespace _Scripts.Entities.Market;

/// <summary>The market's level, published when the factory is built and on every level change.</summary>
public sealed record MarketLevelChangedEvent(int Level, bool IsAtMaxLevel);
