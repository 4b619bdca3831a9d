using _Scripts.Core.Domain;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Entities.FactoryFloor.Managers;

/// <summary>
/// A workstation slot's manager, priced by the slot table. Only the first slot's manager has to be hired: every later
/// slot's is stored as hired when the model is made.
/// </summary>
public sealed class SlotManagerModel : AbstractManagerModel
{
    private readonly ISlotManagerData _data;
    private readonly int _slot;

    public SlotManagerModel(ISlotManagerData data, int slot, OwnershipSavegame ownershipSavegame, Factory factory) : base(ownershipSavegame, factory)
    {
        _data = data ?? throw new ArgumentNullException(nameof(data));
        _slot = slot;
        SetPurchaseCost(data.GetManagerCost(slot));
        SetManagerPurchased(IsPurchased || slot > 1);
    }

    public override double Cost => _data.GetManagerCost(_slot);
}
