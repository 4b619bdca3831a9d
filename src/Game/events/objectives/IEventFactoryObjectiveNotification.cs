namespace _Scripts.Entities.Events.Objectives;

/// <summary>The pop-in that names a completed workstation milestone and its rewards.</summary>
public interface IEventFactoryObjectiveNotification
{
    void ShowForObjective(WorkstationLevelEventObjectiveModel model);
}
