namespace _Scripts.Entities.FactoryFloor.Production;

/// <summary>A production cycle ended and its output reached the output storages.</summary>
public sealed record WorkstationProductionFinishedEvent;
