using R3;

namespace _Scripts.Core.Savegame.Leaves;

/// <summary>A stored expiration time, as the timed models read and write it; every change is written back to the save game.</summary>
public interface ITimedSavegame
{
    ReactiveProperty<DateTime> ExpirationTime { get; }
}
