/*
 * Carries the success flag and reason of an AdWatched event; the constructor's reason is stored as
 * ReasonForAd.
 */
namespace _Scripts.Services.Analytics.DataPlatform.Payloads;

public sealed class AdWatchedPayload : IDataPlatformPayload
{
    public AdWatchedPayload() { }
    public AdWatchedPayload(bool success, string reason) => (Success, ReasonForAd) = (success, reason);
    public bool Success { get; init; }
    public string? ReasonForAd { get; init; }
    public string GetEventName() => nameof(DataPlatformEventName.AdWatched);
}
