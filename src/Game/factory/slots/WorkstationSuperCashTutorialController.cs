using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.FactoryFloor.Slots;

/// <summary>
/// Reveals the super-cash option of the buy-next-workstation button: the first time more than 11 slots are unlocked
/// the tutorial is started and finished at once, and its completed state keeps the option shown.
/// </summary>
public sealed class WorkstationSuperCashTutorialController : AbstractController
{
    public WorkstationSuperCashTutorialController(ITutorialProgress tutorial, SlotsModel slots)
    {
        if (tutorial.IsCompleted) return;
        slots.UnlockedSlots.Where(n => n >= TutorialConstants.WorkstationSuperCashTutorialSlot).Take(1).Subscribe(_ =>
        {
            tutorial.Start();
            tutorial.Finish();
        }).AddTo(Disposer);
    }
}
