using _Scripts.Core.Mvc;
using _Scripts.Entities.Workers.Roster;

namespace _Scripts.Entities.Workers.Selection;

public sealed class WorkerSelectionController : AbstractController
{
    private readonly WorkerSelectionModel _workerSelectionModel;

    public WorkerSelectionController(WorkerSelectionModel workerSelectionModel) =>
        _workerSelectionModel = workerSelectionModel ?? throw new ArgumentNullException(nameof(workerSelectionModel));

    /// <summary>Selects a worker (every worker model is also its ability model), or none.</summary>
    public void SelectWorker(IWorkerModel? workerModel) => _workerSelectionModel.SetWorkerModel(workerModel, workerModel as IWorkerAbilityModel);
}
