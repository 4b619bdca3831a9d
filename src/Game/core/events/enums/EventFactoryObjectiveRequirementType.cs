namespace _Scripts.Core.Events.Enums;

/// <summary>What an event-factory objective asks for.</summary>
public enum EventFactoryObjectiveRequirementType
{
    WorkstationLevel = 0,
    AllManagers = 1,
    MaxAll = 2,
    Elite = 3,
}
