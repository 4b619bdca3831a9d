namespace _Scripts.Entities.FactoryFloor.Slots;

/// <summary>A workstation was built in a newly unlocked slot.</summary>
public sealed record NewWorkstationCreatedEvent(int Slot);
