/*
 * Marks the start of a session by its event name alone.
 */
namespace _Scripts.Services.Analytics.DataPlatform.Payloads;

public sealed class SessionStartPayload : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.SessionStart);
}
