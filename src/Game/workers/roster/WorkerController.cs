using _Scripts.Core.Mvc;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Levels;
using R3;

namespace _Scripts.Entities.Workers.Roster;

/// <summary>Derives a worker's unlocked flag and ability power from its level (at once on construction and on every change).</summary>
public sealed class WorkerController : AbstractController
{
    private readonly IWorkerModel _workerModel;
    private readonly IWorkerAbilityModel _workerAbilityModel;
    private readonly LevelModel _levelModel;

    public WorkerController(IWorkerModel workerModel, IWorkerAbilityModel workerAbilityModel, LevelModel levelModel)
    {
        _workerModel = workerModel ?? throw new ArgumentNullException(nameof(workerModel));
        _workerAbilityModel = workerAbilityModel ?? throw new ArgumentNullException(nameof(workerAbilityModel));
        _levelModel = levelModel ?? throw new ArgumentNullException(nameof(levelModel));
        _levelModel.Level.Subscribe(_ => OnLevelChanged()).AddTo(Disposer);
    }

    public void OnLevelChanged()
    {
        var level = _levelModel.Level.CurrentValue;
        _workerModel.SetIsUnlocked(level > 0);
        _workerAbilityModel.SetAbilityLevel(level);
    }

    /// <summary>Gives the worker another identity; its power follows the new ability at the unchanged level.</summary>
    public void SetWorkerId(WorkerId workerId)
    {
        _workerModel.SetWorkerId(workerId);
        OnLevelChanged();
    }

    public void SetHasSeenNewWorker(bool hasSeen) => _workerModel.SetHasSeenWorker(hasSeen);
}
