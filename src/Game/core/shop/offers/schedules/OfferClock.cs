namespace _Scripts.Core.Shop.Offers.Schedules;

/// <summary>
/// Conversions of stored offer stamps to the clock a rule reads: stamps keep the format they are stored in (local or
/// UTC), and a rule converts them before comparing, local dates for calendar rules and UTC for elapsed spans.
/// </summary>
public static class OfferClock
{
    /// <summary>The elapsed time between two local wall-clock stamps of <paramref name="zone"/>; the minimum date counts as long ago.</summary>
    public static TimeSpan ElapsedBetweenLocal(DateTime fromLocal, DateTime toLocal, TimeZoneInfo zone)
    {
        if (fromLocal <= DateTime.MinValue.AddDays(2)) return TimeSpan.MaxValue;
        return ToUtc(toLocal, zone) - ToUtc(fromLocal, zone);
    }

    /// <summary>A local wall-clock stamp of <paramref name="zone"/> in UTC; a stamp that falls into a skipped hour counts as its standard offset.</summary>
    public static DateTime ToUtc(DateTime local, TimeZoneInfo zone)
    {
        var unspecified = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        if (zone.IsInvalidTime(unspecified)) return DateTime.SpecifyKind(unspecified - zone.BaseUtcOffset, DateTimeKind.Utc);
        return TimeZoneInfo.ConvertTimeToUtc(unspecified, zone);
    }

    /// <summary>A UTC stamp as a local date of <paramref name="zone"/>.</summary>
    public static DateTime LocalDateOfUtc(DateTime utc, TimeZoneInfo zone)
    {
        if (utc <= DateTime.MinValue.AddDays(2)) return DateTime.MinValue;
        return TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), zone).Date;
    }
}
