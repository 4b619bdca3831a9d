using _Scripts.Entities.Slots;
using Engine;

namespace _Scripts.Entities.Ui;

/// <summary>The buy-next-workstation button's arrow of the unlock-slots tutorial, over the tutorial the slots already drive.</summary>
public sealed class SlotsTutorialFactory(TutorialFactory tutorials)
{
    public void CreateUnlockSlotsTutorialView(TutorialProgress unlockSlots, Transform arrowParent) =>
        tutorials.CreateTutorialView(arrowParent, unlockSlots.Model, unlockSlots.Controller, null);
}
