using _Scripts.Core.Mvc;
using Engine;
using R3;

namespace _Scripts.Entities.FactoryFloor.Slots;

/// <summary>
/// The placeholder tables of a factory's slots, in slot order: the placeholders of the unlocked slots are hidden, the
/// rest stay, and each purchase hides the next one.
/// </summary>
public sealed class LockedWorkstationController : AbstractController
{
    public LockedWorkstationController(IReadOnlyList<SceneObject> placeholderTables, SlotsModel slotsModel)
    {
        ArgumentNullException.ThrowIfNull(placeholderTables);
        ArgumentNullException.ThrowIfNull(slotsModel);
        slotsModel.FilledSlots.Subscribe(unlocked =>
        {
            for (var i = 0; i < Math.Min(unlocked, placeholderTables.Count); i++) placeholderTables[i].SetActive(false);
        }).AddTo(Disposer);
    }
}
