using _Scripts.Core.Localization.Service;
using System.Globalization;
using _Scripts.Services.Localization.Service;

namespace _Scripts.Services.Localization.Formatting;

public static partial class NumberFormatterService
{
    private const char NoBreakSpace = '\u00A0';

    /// <summary>
    /// A duration as unit texts ("1d 2h"), with at most <paramref name="timeSuffixCount"/> units. A unit whose text
    /// holds a space ("11 ч") keeps it as a no-break space, so a line breaks only between units, never between a
    /// number and its unit.
    /// </summary>
    public static string ConvertTimeToString(double timeInSeconds, int timeSuffixCount = TimeSuffixCount) =>
        ConvertTimeToString(SecondsToSpan(timeInSeconds), NumberFormatterService.TimeSuffix.d, timeSuffixCount);

    public static string ConvertTimeToString(TimeSpan timeSpan, NumberFormatterService.TimeSuffix maxSuffix, int timeSuffixCount)
    {
        var key = TimeTextKey.Of(timeSpan, (int)maxSuffix, timeSuffixCount);
        if (LocalizationService.TryRecallTimeText(key, out var kept)) return kept;
        var made = MakeTimeString(timeSpan, maxSuffix, timeSuffixCount);
        LocalizationService.RememberTimeText(key, made);
        return made;
    }

    private static string MakeTimeString(TimeSpan timeSpan, NumberFormatterService.TimeSuffix maxSuffix, int timeSuffixCount)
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
                NumberFormatterService.TimeSuffix.d => LocalizationService.NumberOfDaysShortened(value),
                NumberFormatterService.TimeSuffix.h => LocalizationService.NumberOfHoursShortened(value),
                NumberFormatterService.TimeSuffix.m => LocalizationService.NumberOfMinutesShortened(value),
                _ => LocalizationService.NumberOfSecondsShortened(value),
            };
            parts[i] = parts[i].Replace(' ', NoBreakSpace);
        }
        return string.Join(" ", parts);
    }

    /// <summary>Minutes and seconds as "mm:ss"; the minutes hold the whole total, so 3,725 s read "62:05".</summary>
    public static string ConvertTimeToDigitalClockString(double time) =>
        ConvertTimeToDigitalClockString(SecondsToSpan(time), NumberFormatterService.TimeSuffix.m);

    public static string ConvertTimeToDigitalClockString(TimeSpan timeSpan, NumberFormatterService.TimeSuffix maxSuffix)
    {
        var minutes = UnitValue(timeSpan, NumberFormatterService.TimeSuffix.m, maxSuffix);
        var seconds = UnitValue(timeSpan, NumberFormatterService.TimeSuffix.s, maxSuffix);
        var culture = CultureInfo.CurrentCulture;
        return minutes.ToString("00", culture) + ":" + seconds.ToString("00", culture);
    }

    /// <summary>
    /// The units a duration text shows, largest first: a unit is taken when its component is not zero (or,
    /// for the largest allowed unit, when the whole total in that unit is not zero), up to the count; a span
    /// with no unit at all shows seconds.
    /// </summary>
    public static List<NumberFormatterService.TimeSuffix> GetNeededSuffixesOrdered(TimeSpan timeSpan, int maxSuffixCount, NumberFormatterService.TimeSuffix maxSuffix)
    {
        var list = new List<NumberFormatterService.TimeSuffix>(4);
        void Consider(NumberFormatterService.TimeSuffix unit, int component, double total)
        {
            if (list.Count >= maxSuffixCount || maxSuffix > unit) return;
            if (component > 0 || (maxSuffix == unit && Math.Floor(total) > 0)) list.Add(unit);
        }
        Consider(NumberFormatterService.TimeSuffix.d, timeSpan.Days, timeSpan.TotalDays);
        Consider(NumberFormatterService.TimeSuffix.h, timeSpan.Hours, timeSpan.TotalHours);
        Consider(NumberFormatterService.TimeSuffix.m, timeSpan.Minutes, timeSpan.TotalMinutes);
        Consider(NumberFormatterService.TimeSuffix.s, timeSpan.Seconds, timeSpan.TotalSeconds);
        if (timeSpan.Seconds == 0 && list.Count == 0) list.Add(NumberFormatterService.TimeSuffix.s);
        return list;
    }

    private static int UnitValue(TimeSpan span, NumberFormatterService.TimeSuffix unit, NumberFormatterService.TimeSuffix maxSuffix)
    {
        if (unit == maxSuffix)
        {
            var total = unit switch
            {
                NumberFormatterService.TimeSuffix.d => span.TotalDays,
                NumberFormatterService.TimeSuffix.h => span.TotalHours,
                NumberFormatterService.TimeSuffix.m => span.TotalMinutes,
                _ => span.TotalSeconds,
            };
            return (int)Math.Floor(total);
        }
        return unit switch
        {
            NumberFormatterService.TimeSuffix.d => span.Days,
            NumberFormatterService.TimeSuffix.h => span.Hours,
            NumberFormatterService.TimeSuffix.m => span.Minutes,
            _ => span.Seconds,
        };
    }

    /// <summary>Seconds become a duration rounded to the nearest millisecond, halves away from zero.</summary>
    internal static TimeSpan SecondsToSpan(double seconds)
    {
        var ms = Math.Round(seconds * 1000.0, MidpointRounding.AwayFromZero);
        return TimeSpan.FromMilliseconds(ms);
    }
}
