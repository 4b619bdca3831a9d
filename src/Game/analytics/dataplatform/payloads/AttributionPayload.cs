/*
 * Carries attribution data as one string; DataPlatformEventQueue looks for this type after a
 * delivery to set its attribution-sent flag.
 */
namespace _Scripts.Services.Analytics.DataPlatform.Payloads;

public sealed class AttributionPayload : IDataPlatformPayload
{
    public AttributionPayload() { }
    public AttributionPayload(string attributionData) => AttributionData = attributionData;
    public string? AttributionData { get; init; }
    public string GetEventName() => nameof(DataPlatformEventName.Attribution);
}
