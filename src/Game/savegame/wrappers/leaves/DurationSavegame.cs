using _Scripts.Core.Savegame.Leaves;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Core;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Leaves;

/// <summary>
/// A countdown: when it started (the unset date-time means it is not running) and by how many
/// seconds it was shortened. Not an <see cref="global::_Scripts.Services.Savegame.Wrappers.Core.AbstractSavegame"/>, but it refuses a missing
/// record with the same error.
/// </summary>
public sealed class DurationSavegame : IDurationSavegame
{
    public DurationSavegame(DurationSavegameData? data)
    {
        var d = data ?? throw AbstractSavegame.MissingData(typeof(DurationSavegame));
        StartAt = SavegameProperty.BindPointInTime(d.StartAtTicks, v => d.StartAtTicks = v);
        ReduceBySeconds = SavegameProperty.BindAmount(d.ReduceBySeconds, v => d.ReduceBySeconds = v);
    }

    public ReactiveProperty<DateTime> StartAt { get; }

    public ReactiveProperty<double> ReduceBySeconds { get; }

    /// <summary>Stops the countdown: unsets the start first, then clears the reduction.</summary>
    public void Reset()
    {
        StartAt.Value = default;
        ReduceBySeconds.Value = 0;
    }
}
