/*
 * Exposes the two session times of a factory as observable dates that are stored as tick counts.
 */
using _Scripts.Services.Savegame.Data.Factories;
using _Scripts.Services.Savegame.Wrappers.Core;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Factories;

/// <summary>Start and end of the last session in a factory.</summary>
public sealed class FactorySessionSavegame : AbstractSavegame
{
    public FactorySessionSavegame(FactorySessionSavegameData? data)
        : base(data)
    {
        var d = data!;
        // Ticks 0 is the unset date; FactorySavegame.WasOpened tests for exactly that value, so
        // writing default here makes the factory count as unopened again.
        SessionStart = SavegameProperty.BindPointInTime(d.SessionStartTimestampTicks, v => d.SessionStartTimestampTicks = v);
        SessionEnd = SavegameProperty.BindPointInTime(d.SessionEndTimestampTicks, v => d.SessionEndTimestampTicks = v);
    }

    public ReactiveProperty<DateTime> SessionStart { get; }

    public ReactiveProperty<DateTime> SessionEnd { get; }
}
