/*
 * Holds the event name that GetAnalyticsTag reads from an enum field.
 */
namespace _Scripts.Services.Analytics.Service;

[AttributeUsage(AttributeTargets.Field)]
public sealed class AnalyticsEventTypeTagAttribute(string tag) : Attribute
{
    public string Tag { get; } = tag;
}
