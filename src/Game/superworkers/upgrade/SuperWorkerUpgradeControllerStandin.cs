using _Scripts.Core;
using R3;

namespace _Scripts.Entities.SuperWorkers;

/// <summary>
/// Stand-in for the super-worker upgrade panel's controller until the super workers exist: the worker panels' Info
/// and Level-up buttons ask it to open for a worker, and it only reports the request.
/// </summary>
public sealed class SuperWorkerUpgradeControllerStandin : AbstractController
{
    private readonly Subject<IWorkerModel> _openedFor = new();

    public SuperWorkerUpgradeControllerStandin() => Disposer.Add(_openedFor);

    public Observable<IWorkerModel> OpenedFor => _openedFor;

    public void OpenForWorker(IWorkerModel workerModel) => _openedFor.OnNext(workerModel);
}
