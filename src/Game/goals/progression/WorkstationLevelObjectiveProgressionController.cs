using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.Goals.Objectives;
using R3;

namespace _Scripts.Entities.Goals.Progression;

/// <summary>
/// Adds every level-up of the factory's workstations: those standing at construction and not at their maximum, and each
/// one placed in a new slot later (unless it is placed at its maximum or while the objective is completed).
/// </summary>
public sealed class WorkstationLevelObjectiveProgressionController : AbstractObjectiveProgressionController
{
    private readonly SlotsController _slotsController;

    public WorkstationLevelObjectiveProgressionController(SlotsModel slots, SlotsController slotsController, IObjectiveProgressionModel progression,
        IObjectiveModel objective)
        : base(progression, objective)
    {
        _slotsController = slotsController ?? throw new ArgumentNullException(nameof(slotsController));
        foreach (var workstation in slots.UnlockedWorkstations.Where(w => !w.LevelModel.IsAtMaxLevel.CurrentValue))
            WatchLevel(workstation);
        Watch(slots.FilledSlots.Skip(1), n => { if (CanBeCompleted) CreateLevelSubscription(n); });
    }

    private void CreateLevelSubscription(int slot)
    {
        if (!_slotsController.SlotExists(slot)) return;
        var workstation = _slotsController.GetWorkstation(slot);
        if (workstation.LevelModel.IsAtMaxLevel.CurrentValue) return;
        WatchLevel(workstation);
    }

    private void WatchLevel(WorkstationParts workstation) => Watch(workstation.LevelModel.Level.Pairwise(), p => Add(p.Current - p.Previous));
}
