using R3;

namespace _Scripts.Core.Savegame.Leaves;

/// <summary>A stored yes/no flag, as the ownership models read and write it; every change is written back to the save game.</summary>
public interface IOwnershipSavegame
{
    ReactiveProperty<bool> IsPurchased { get; }
}
