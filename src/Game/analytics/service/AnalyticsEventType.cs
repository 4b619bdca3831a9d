namespace _Scripts.Services.Analytics;

/// <summary>Typed analytics events; each carries its tag, the event name wherever a provider needs one.</summary>
public enum AnalyticsEventType
{
    [AnalyticsEventTypeTag("ad_unavailable")] AdUnavailable = 1,
    [AnalyticsEventTypeTag("ad_available")] AdAvailable = 2,
}
