using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.FactoryFloor.Slots;

/// <summary>Keeps the workstation-unlocked panel's model on the highest unlocked slot.</summary>
public sealed class WorkstationUnlockController : AbstractController
{
    public WorkstationUnlockController(SlotsModel slots, WorkstationUnlockModel model) =>
        slots.UnlockedSlots.Subscribe(model.SetUnlockedResource).AddTo(Disposer);
}
