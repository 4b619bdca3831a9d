namespace _Scripts.Core.Localization.Service;

/// <summary>
/// What a duration text is made of: the parts of the span it reads (each unit's component and whole total), the
/// largest unit, how many units it shows and the form of text it is in (the units alone, or a sentence around them:
/// see LocalizationService.TimeTexts). Two spans with the same key read the same.
/// </summary>
internal readonly record struct TimeTextKey(int Days, int Hours, int Minutes, int Seconds, double WholeDays, double WholeHours, double WholeMinutes,
    double WholeSeconds, int MaxSuffix, int Count, int Form)
{
    public static TimeTextKey Of(TimeSpan span, int maxSuffix, int count, int form = 0) =>
        new(span.Days, span.Hours, span.Minutes, span.Seconds, Math.Floor(span.TotalDays), Math.Floor(span.TotalHours), Math.Floor(span.TotalMinutes),
            Math.Floor(span.TotalSeconds), maxSuffix, count, form);
}
