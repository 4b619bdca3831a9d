/*
 * Wraps one stored tick count as an observable time that callers assign directly, where
 * TimeStampSavegame asks for a method call; the bound setter puts new ticks into the same record.
 */
using _Scripts.Core.Savegame.Leaves;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Core;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Leaves;

/// <summary>A point in time, mostly the moment at which something expires.</summary>
public sealed class TimedSavegame : AbstractSavegame, ITimedSavegame
{
    public TimedSavegame(TimedSavegameData? data)
        : base(data)
    {
        var d = data!;
        ExpirationTime = SavegameProperty.BindPointInTime(d.ExpirationTimeInTicks, v => d.ExpirationTimeInTicks = v);
    }

    public ReactiveProperty<DateTime> ExpirationTime { get; }
}
