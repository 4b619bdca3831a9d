using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.Goals.Objectives;

namespace _Scripts.Entities.Goals.Progression;

/// <summary>Progress is the number of filled workstation slots; nothing is watched when every slot is already unlocked.</summary>
public sealed class WorkstationUnlockObjectiveProgressionController : AbstractObjectiveProgressionController
{
    public WorkstationUnlockObjectiveProgressionController(SlotsModel slots, IObjectiveProgressionModel progression, IObjectiveModel objective)
        : base(progression, objective)
    {
        if (slots.IsAtMaxLevel.CurrentValue) return;
        Watch(slots.FilledSlots, n => Set(n));
    }
}
