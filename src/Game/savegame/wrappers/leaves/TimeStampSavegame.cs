/*
 * Wraps one stored tick count as an observable time: readers get a read-only view, while
 * SetDateTime writes to the private property, whose binding was given a setter that puts the ticks
 * back into the record.
 */
using _Scripts.Core.Savegame.Leaves;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Core;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Leaves;

/// <summary>A point in time set by its owner.</summary>
public sealed class TimeStampSavegame : AbstractSavegame, ITimeStampSavegame
{
    private readonly ReactiveProperty<DateTime> _dateTime;

    public TimeStampSavegame(TimeStampSavegameData? data)
        : base(data)
    {
        var d = data!;
        _dateTime = SavegameProperty.BindPointInTime(d.TimeInTicks, v => d.TimeInTicks = v);
    }

    public ReadOnlyReactiveProperty<DateTime> DateTime => _dateTime;

    public void SetDateTime(DateTime dateTime) => _dateTime.Value = dateTime;
}
