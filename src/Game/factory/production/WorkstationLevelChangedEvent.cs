namespace _Scripts.Entities.Production;

/// <summary>A workstation has a new level (also sent once when the workstation is built).</summary>
public sealed record WorkstationLevelChangedEvent(int Level, bool IsAtMaxLevel, int Slot);
