using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Ui.Reminder;

namespace _Scripts.Entities.FactoryFloor.Workstations;

/// <summary>
/// The workstations' click reminder in a factory load (frame 2, once the resource icons and their outline material are
/// this factory's): one pulse for the whole floor, timed by the workstation config, which every workstation that can be
/// worked follows. Publishes the reminder's bundle.
/// </summary>
public sealed class WorkstationClickReminderLoadStep(WorkstationClickReminderFactory reminders, WorkStationConfig config) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.PanelSystem, FactoryLoadOrder.InPanelSystem.ClickReminder, Build)];

    public IEnumerable<Type> Publishes => [typeof(McBundle<WorkstationClickReminderModel, WorkstationClickReminderController>)];

    private void Build(FactoryLoadingContext context)
    {
        reminders.RemindPulseDuration = config.RemindPulseDuration;
        context.Publish(reminders.CreateWorkstationClickReminderMcBundle());
    }
}
