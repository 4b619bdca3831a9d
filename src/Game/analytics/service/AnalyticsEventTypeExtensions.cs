/*
 * Finds the event name for an event type by reflection.
 */
using System.Reflection;

namespace _Scripts.Services.Analytics.Service;

public static class AnalyticsEventTypeExtensions
{
    /// <summary>
    /// AdUnavailable gives ad_unavailable; an undefined value such as 7 has no field and gives "7".
    /// </summary>
    public static string GetAnalyticsTag(this AnalyticsEventType type) =>
        typeof(AnalyticsEventType).GetField(type.ToString())?.GetCustomAttribute<AnalyticsEventTypeTagAttribute>()?.Tag ?? type.ToString();
}
