/*
 * Passes one worker's moves to its model, which stores factory and slot and then publishes a
 * single event for the pair.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;

namespace _Scripts.Entities.Workers.Assignment;

/// <summary>Assigns and unassigns one worker; the only writer of assignments during play.</summary>
public sealed class WorkerAssignmentController : AbstractController
{
    private readonly WorkerAssignmentModel _workerAssignmentModel;

    public WorkerAssignmentController(WorkerAssignmentModel workerAssignmentModel) =>
        _workerAssignmentModel = workerAssignmentModel ?? throw new ArgumentNullException(nameof(workerAssignmentModel));

    /// <summary>
    /// Moving needs no Unassign first: going from slot 2 to slot 5 is one event that carries both
    /// places.
    /// </summary>
    public void AssignTo(Factory factory, int workstationSlot) => _workerAssignmentModel.SetAssignment(factory, workstationSlot);

    public void Unassign() => _workerAssignmentModel.SetAssignment(WorkerAssignmentModel.UnassignFactory, WorkerAssignmentModel.UnassignWorkstationSlot);
}
