using R3;

namespace _Scripts.Core.Savegame.Leaves;

/// <summary>A stored moment, as the timestamp models read and set it; a new moment is written back to the save game.</summary>
public interface ITimeStampSavegame
{
    ReadOnlyReactiveProperty<DateTime> DateTime { get; }

    void SetDateTime(DateTime dateTime);
}
