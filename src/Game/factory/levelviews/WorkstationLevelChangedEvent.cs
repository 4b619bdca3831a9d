namespace _Scripts.Entities.FactoryFloor.LevelViews;

/// <summary>A workstation's level on building the factory and after every change.</summary>
public sealed record WorkstationLevelChangedEvent(int Level, bool IsAtMaxLevel, int Slot);
