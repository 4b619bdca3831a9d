using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Slots;
using R3;

namespace _Scripts.Entities.Events.Objectives.Requirements;

/// <summary>
/// Completes a workstation objective once its slot holds a workstation (level 0) or, after that, once the slot's
/// workstation reaches the level, also in one multi-level step past it. Already met at the load, it completes at once.
/// </summary>
public sealed class WorkstationLevelRequirementController : AbstractController
{
    private readonly WorkstationLevelEventObjectiveModel _objectiveModel;
    private readonly SlotsController _slotsController;
    private readonly SerialDisposable _levelSubscription = new();

    public WorkstationLevelRequirementController(WorkstationLevelEventObjectiveModel objectiveModel, SlotsModel slotsModel, SlotsController slotsController)
    {
        _objectiveModel = objectiveModel ?? throw new ArgumentNullException(nameof(objectiveModel));
        _slotsController = slotsController ?? throw new ArgumentNullException(nameof(slotsController));
        ArgumentNullException.ThrowIfNull(slotsModel);
        Disposer.Add(_levelSubscription);
        if (objectiveModel.IsCompleted.CurrentValue) return;
        slotsModel.FilledSlots.Where(n => n >= objectiveModel.Slot).Take(1).Subscribe(_ => OnSlotFilled()).AddTo(Disposer);
    }

    private void OnSlotFilled()
    {
        if (_objectiveModel.IsCompleted.CurrentValue) return;
        if (_objectiveModel.Level < 1)
        {
            _objectiveModel.SetIsCompleted(true);
            return;
        }
        _levelSubscription.Disposable = _slotsController.GetWorkstation(_objectiveModel.Slot).LevelModel.Level
            .Where(level => level >= _objectiveModel.Level).Take(1)
            .Subscribe(_ => { if (!_objectiveModel.IsCompleted.CurrentValue) _objectiveModel.SetIsCompleted(true); });
    }
}
