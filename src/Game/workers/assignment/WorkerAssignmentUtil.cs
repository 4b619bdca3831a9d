using _Scripts.Core.Domain;

namespace _Scripts.Entities.Workers.Assignment;

public static class WorkerAssignmentUtil
{
    /// <summary>The slot the worker holds in <paramref name="factory"/>; 0 when it works elsewhere or nowhere.</summary>
    public static int GetWorkstationSlotInFactory(WorkerAssignmentModel model, Factory factory) =>
        model.Factory.CurrentValue == factory ? model.WorkstationSlot.CurrentValue : 0;
}
