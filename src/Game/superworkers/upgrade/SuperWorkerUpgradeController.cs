using _Scripts.Core;
using R3;

namespace _Scripts.Entities.SuperWorkers;

/// <summary>
/// Opens the worker panel for one worker (from the assignment panel's Info and Level-up buttons and the assigned
/// worker's portrait): selects the worker for the panel and its reroll, opens the panel, and marks the worker seen.
/// </summary>
public sealed class SuperWorkerUpgradeController : AbstractController
{
    private readonly WorkerSelectionController _selection;
    private readonly WorkerBundleController _workerBundles;
    private readonly PanelController? _panel;
    private readonly Subject<IWorkerModel> _openedFor = new();

    /// <param name="panel">The worker panel; none where no panel is drawn (the selection is still made).</param>
    public SuperWorkerUpgradeController(WorkerSelectionController selection, WorkerBundleController workerBundles, PanelController? panel)
    {
        _selection = selection ?? throw new ArgumentNullException(nameof(selection));
        _workerBundles = workerBundles ?? throw new ArgumentNullException(nameof(workerBundles));
        _panel = panel;
        Disposer.Add(_openedFor);
    }

    /// <summary>Each worker the panel was opened for.</summary>
    public Observable<IWorkerModel> OpenedFor => _openedFor;

    public void OpenForWorker(IWorkerModel workerModel)
    {
        ArgumentNullException.ThrowIfNull(workerModel);
        _selection.SelectWorker(workerModel);
        _panel?.Open();
        if (!workerModel.HasSeenWorker.CurrentValue) _workerBundles.GetWorkerController(workerModel).SetHasSeenNewWorker(true);
        _openedFor.OnNext(workerModel);
    }
}
