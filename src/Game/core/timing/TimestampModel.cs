/*
 * Exposes a stored moment for reading and passes writes to a separate delegate. SetTimestamp keeps
 * no copy, so Timestamp changes only when the delegate's target updates the property.
 */
using _Scripts.Core.Diagnostics;
using _Scripts.Core.Mvc;
using _Scripts.Core.Savegame.Leaves;
using R3;

namespace _Scripts.Core.Timing;

/// <summary>A persisted moment.</summary>
public sealed class TimestampModel : AbstractModel
{
    private readonly ReadOnlyReactiveProperty<DateTime> _timestamp;
    private readonly Action<DateTime> _setDateTime;

    /// <summary>
    /// Arguments are evaluated from left to right, so ValidSavegame rejects a null savegame before
    /// SetDateTime is taken from it.
    /// </summary>
    public TimestampModel(ITimeStampSavegame timestampSavegame) : this(ValidSavegame(timestampSavegame).DateTime, timestampSavegame.SetDateTime) { }

    private static ITimeStampSavegame ValidSavegame(ITimeStampSavegame savegame)
    {
        savegame.ThrowIfNull("timestampSavegame");
        return savegame;
    }

    internal TimestampModel(ReadOnlyReactiveProperty<DateTime> storedDateTime, Action<DateTime> setDateTime)
    {
        storedDateTime.ThrowIfNull(nameof(storedDateTime));
        setDateTime.ThrowIfNull(nameof(setDateTime));
        _timestamp = storedDateTime;
        _setDateTime = setDateTime;
    }

    public ReadOnlyReactiveProperty<DateTime> Timestamp => _timestamp;

    public void SetTimestamp(DateTime timestamp) => _setDateTime(timestamp);
}
