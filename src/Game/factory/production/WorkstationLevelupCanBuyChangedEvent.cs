namespace _Scripts.Entities.FactoryFloor.Production;

/// <summary>Whether the next level of a workstation is affordable changed (also sent once when the workstation is built).</summary>
public sealed record WorkstationLevelupCanBuyChangedEvent(bool CanBuy, int Slot, int CurrentLevel);
