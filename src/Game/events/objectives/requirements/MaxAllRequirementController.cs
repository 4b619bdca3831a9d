using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Slots;
using R3;

namespace _Scripts.Entities.Events.Objectives.Requirements;

/// <summary>
/// Completes its objective when every slot is unlocked, the warehouse and the market are at their maximum and the built
/// workstations' levels add up to <see cref="TotalWorkstationLevels"/>, or, where the factory's workstations cannot reach
/// that sum, to their summed maximum levels (every workstation at its maximum). It checks whenever one of these maximum
/// flags turns true and on every workstation level change, so a level-up that completes the sum completes the objective.
/// </summary>
public sealed class MaxAllRequirementController : AbstractController
{
    public const int TotalWorkstationLevels = 24000;

    private readonly IEventFactoryObjectiveModel _objectiveModel;
    private readonly SlotsModel _slotsModel;
    private readonly SlotsController _slotsController;
    private readonly LevelModel _warehouseLevelModel;
    private readonly LevelModel _marketLevelModel;
    private readonly SerialDisposable _workstationMaxLevelSubscriptionDisposer = new();

    public MaxAllRequirementController(IEventFactoryObjectiveModel objectiveModel, SlotsModel slotsModel, SlotsController slotsController,
        LevelModel warehouseLevelModel, LevelModel marketLevelModel)
    {
        _objectiveModel = objectiveModel ?? throw new ArgumentNullException(nameof(objectiveModel));
        _slotsModel = slotsModel ?? throw new ArgumentNullException(nameof(slotsModel));
        _slotsController = slotsController ?? throw new ArgumentNullException(nameof(slotsController));
        _warehouseLevelModel = warehouseLevelModel ?? throw new ArgumentNullException(nameof(warehouseLevelModel));
        _marketLevelModel = marketLevelModel ?? throw new ArgumentNullException(nameof(marketLevelModel));
        Disposer.Add(_workstationMaxLevelSubscriptionDisposer);
        if (objectiveModel.IsCompleted.CurrentValue) return;
        warehouseLevelModel.IsAtMaxLevel.Where(m => m).Subscribe(_ => Check()).AddTo(Disposer);
        marketLevelModel.IsAtMaxLevel.Where(m => m).Subscribe(_ => Check()).AddTo(Disposer);
        slotsModel.IsAtMaxLevel.Where(m => m).Subscribe(_ => Check()).AddTo(Disposer);
        slotsModel.FilledSlots.Subscribe(FollowWorkstations).AddTo(Disposer);
    }

    private IEnumerable<LevelModel> Workstations() =>
        Enumerable.Range(1, _slotsModel.FilledSlots.CurrentValue).Select(slot => _slotsController.GetWorkstation(slot).LevelModel);

    private void FollowWorkstations(int filled)
    {
        var group = new CompositeDisposable();
        _workstationMaxLevelSubscriptionDisposer.Disposable = group;
        for (var slot = 1; slot <= filled; slot++)
        {
            var level = _slotsController.GetWorkstation(slot).LevelModel;
            level.IsAtMaxLevel.Where(m => m).Subscribe(_ => Check()).AddTo(group);
            level.Level.Skip(1).Subscribe(_ => Check()).AddTo(group);
        }
    }

    private void Check()
    {
        if (_objectiveModel.IsCompleted.CurrentValue) return;
        _objectiveModel.SetIsCompleted(_slotsModel.IsAtMaxLevel.CurrentValue && WorkstationsDone() && _warehouseLevelModel.IsAtMaxLevel.CurrentValue
                                       && _marketLevelModel.IsAtMaxLevel.CurrentValue);
    }

    private bool WorkstationsDone()
    {
        var levels = Workstations().ToList();
        if (levels.Count == 0) return false;
        var required = Math.Min(TotalWorkstationLevels, levels.Sum(l => (long)l.MaxLevel));
        return levels.Sum(l => (long)l.Level.CurrentValue) >= required;
    }
}
