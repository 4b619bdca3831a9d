namespace _Scripts.Services.Analytics.Service;

/// <summary>Typed analytics events; each carries its tag, the event name wherever a provider needs one.</summary>
public enum AnalyticsEventType
{
    [global::_Scripts.Services.Analytics.Service.AnalyticsEventTypeTag("ad_unavailable")] AdUnavailable = 1,
    [global::_Scripts.Services.Analytics.Service.AnalyticsEventTypeTag("ad_available")] AdAvailable = 2,
}
