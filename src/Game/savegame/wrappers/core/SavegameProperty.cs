using R3;

namespace _Scripts.Services.Savegame.Wrappers.Core;

/// <summary>
/// Makes the observable values of the wrappers: each starts from its field's value and gets, as
/// its first observer, the write-back that stores every new value into the field. The write-back
/// also runs once at subscription with the value just read, which changes nothing.
/// </summary>
public static class SavegameProperty
{
    public static ReactiveProperty<T> Bind<T>(T initial, Action<T> writeBack)
    {
        var property = new ReactiveProperty<T>(initial);
        property.Subscribe(writeBack);
        return property;
    }

    /// <summary>A double amount; an overflow to infinity is stored as the largest finite value.</summary>
    public static ReactiveProperty<double> BindAmount(double initial, Action<double> writeBack)
    {
        var property = new SavegameProperty.AmountProperty(initial);
        property.Subscribe(writeBack);
        return property;
    }

    /// <summary>An integer field holding an enumeration; unknown values are carried unchanged.</summary>
    public static ReactiveProperty<TEnum> BindEnum<TEnum>(int initial, Action<int> writeBack)
        where TEnum : struct, Enum
    {
        var property = new ReactiveProperty<TEnum>(EnumValue<TEnum>.FromInt(initial));
        property.Subscribe(value => writeBack(EnumValue<TEnum>.ToInt(value)));
        return property;
    }

    /// <summary>
    /// A tick count of a point in time, seen as a date-time of unspecified kind with exactly those
    /// ticks; a count outside the date range fails with an out-of-range error. Written back as the
    /// ticks of whatever date-time is assigned, without conversion.
    /// </summary>
    public static ReactiveProperty<DateTime> BindPointInTime(long ticks, Action<long> writeBack)
    {
        var property = new ReactiveProperty<DateTime>(new DateTime(ticks, DateTimeKind.Unspecified));
        property.Subscribe(value => writeBack(value.Ticks));
        return property;
    }

    /// <summary>A tick count of a length of time, seen as a time span.</summary>
    public static ReactiveProperty<TimeSpan> BindLength(long ticks, Action<long> writeBack)
    {
        var property = new ReactiveProperty<TimeSpan>(new TimeSpan(ticks));
        property.Subscribe(value => writeBack(value.Ticks));
        return property;
    }

    /// <summary>
    /// A double count of seconds, seen as a time span rounded to the nearest millisecond. The
    /// write-back skips the value handed over at subscription, so that wrapping never rewrites a
    /// stored value with its rounded form; a non-finite or out-of-range count reads as the nearest
    /// span (NaN as zero).
    /// </summary>
    public static ReactiveProperty<TimeSpan> BindSeconds(double seconds, Action<double> writeBack)
    {
        var property = new ReactiveProperty<TimeSpan>(SecondsToSpan(seconds));
        var wrapping = true;
        property.Subscribe(value =>
        {
            if (!wrapping)
            {
                writeBack(value.TotalSeconds);
            }
        });
        wrapping = false;
        return property;
    }

    public static TimeSpan SecondsToSpan(double seconds)
    {
        if (double.IsNaN(seconds))
        {
            return TimeSpan.Zero;
        }

        var milliseconds = Math.Round(seconds * 1000, MidpointRounding.AwayFromZero);
        const double maxMilliseconds = long.MaxValue / TimeSpan.TicksPerMillisecond;
        if (milliseconds >= maxMilliseconds)
        {
            return TimeSpan.MaxValue;
        }

        if (milliseconds <= -maxMilliseconds)
        {
            return TimeSpan.MinValue;
        }

        return new TimeSpan((long)milliseconds * TimeSpan.TicksPerMillisecond);
    }

    /// <summary>Clamps an infinite amount to the largest finite value of the same sign.</summary>
    public static double ClampToFinite(double value) =>
        double.IsPositiveInfinity(value) ? double.MaxValue
        : double.IsNegativeInfinity(value) ? double.MinValue
        : value;

    private sealed class AmountProperty : ReactiveProperty<double>
    {
        // The loaded value is taken as it stands; only new assignments are clamped.
        public AmountProperty(double initial)
            : base(initial, EqualityComparer<double>.Default, false)
        {
        }

        protected override void OnValueChanging(ref double value) => value = ClampToFinite(value);
    }
}
