using System.Globalization;

namespace _Scripts.Services.Localization;

public static partial class NumberFormatterService
{
    /// <summary>A duration as unit texts ("1d 2h"), with at most <paramref name="timeSuffixCount"/> units.</summary>
    public static string ConvertTimeToString(double timeInSeconds, int timeSuffixCount = TimeSuffixCount) =>
        ConvertTimeToString(SecondsToSpan(timeInSeconds), TimeSuffix.d, timeSuffixCount);

    public static string ConvertTimeToString(TimeSpan timeSpan, TimeSuffix maxSuffix, int timeSuffixCount)
    {
        var units = GetNeededSuffixesOrdered(timeSpan, timeSuffixCount, maxSuffix);
        if (units.Count == 0) return string.Empty;
        var parts = new string[units.Count];
        for (var i = 0; i < units.Count; i++)
        {
            var unit = units[i];
            var value = UnitValue(timeSpan, unit, maxSuffix);
            parts[i] = unit switch
            {
                TimeSuffix.d => LocalizationService.NumberOfDaysShortened(value),
                TimeSuffix.h => LocalizationService.NumberOfHoursShortened(value),
                TimeSuffix.m => LocalizationService.NumberOfMinutesShortened(value),
                _ => LocalizationService.NumberOfSecondsShortened(value),
            };
        }
        return string.Join(" ", parts);
    }

    /// <summary>Minutes and seconds as "mm:ss"; the minutes hold the whole total, so 3,725 s read "62:05".</summary>
    public static string ConvertTimeToDigitalClockString(double time) =>
        ConvertTimeToDigitalClockString(SecondsToSpan(time), TimeSuffix.m);

    public static string ConvertTimeToDigitalClockString(TimeSpan timeSpan, TimeSuffix maxSuffix)
    {
        var minutes = UnitValue(timeSpan, TimeSuffix.m, maxSuffix);
        var seconds = UnitValue(timeSpan, TimeSuffix.s, maxSuffix);
        var culture = CultureInfo.CurrentCulture;
        return minutes.ToString("00", culture) + ":" + seconds.ToString("00", culture);
    }

    /// <summary>
    /// The units a duration text shows, largest first: a unit is taken when its component is not zero (or,
    /// for the largest allowed unit, when the whole total in that unit is not zero), up to the count; a span
    /// with no unit at all shows seconds.
    /// </summary>
    public static List<TimeSuffix> GetNeededSuffixesOrdered(TimeSpan timeSpan, int maxSuffixCount, TimeSuffix maxSuffix)
    {
        var list = new List<TimeSuffix>(4);
        void Consider(TimeSuffix unit, int component, double total)
        {
            if (list.Count >= maxSuffixCount || maxSuffix > unit) return;
            if (component > 0 || (maxSuffix == unit && Math.Floor(total) > 0)) list.Add(unit);
        }
        Consider(TimeSuffix.d, timeSpan.Days, timeSpan.TotalDays);
        Consider(TimeSuffix.h, timeSpan.Hours, timeSpan.TotalHours);
        Consider(TimeSuffix.m, timeSpan.Minutes, timeSpan.TotalMinutes);
        Consider(TimeSuffix.s, timeSpan.Seconds, timeSpan.TotalSeconds);
        if (timeSpan.Seconds == 0 && list.Count == 0) list.Add(TimeSuffix.s);
        return list;
    }

    private static int UnitValue(TimeSpan span, TimeSuffix unit, TimeSuffix maxSuffix)
    {
        if (unit == maxSuffix)
        {
            var total = unit switch
            {
                TimeSuffix.d => span.TotalDays,
                TimeSuffix.h => span.TotalHours,
                TimeSuffix.m => span.TotalMinutes,
                _ => span.TotalSeconds,
            };
            return (int)Math.Floor(total);
        }
        return unit switch
        {
            TimeSuffix.d => span.Days,
            TimeSuffix.h => span.Hours,
            TimeSuffix.m => span.Minutes,
            _ => span.Seconds,
        };
    }

    /// <summary>Seconds become a duration rounded to the nearest millisecond, halves away from zero.</summary>
    private static TimeSpan SecondsToSpan(double seconds)
    {
        var ms = Math.Round(seconds * 1000.0, MidpointRounding.AwayFromZero);
        return TimeSpan.FromMilliseconds(ms);
    }
}
