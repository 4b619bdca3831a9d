using R3;

namespace _Scripts.Core.Savegame.Leaves;

/// <summary>
/// A stored countdown, as the duration models read and write it: when it started (the unset date-time means it is
/// not running) and by how many seconds it was shortened. Every change is written back to the save game.
/// </summary>
public interface IDurationSavegame
{
    ReactiveProperty<DateTime> StartAt { get; }

    ReactiveProperty<double> ReduceBySeconds { get; }
}
