using R3;

namespace _Scripts.Core.Savegame.Leaves;

/// <summary>A stored counter, as the counter models read and write it; every change is written back to the save game.</summary>
public interface ICountSavegame
{
    ReactiveProperty<int> Count { get; }
}
