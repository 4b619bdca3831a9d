namespace _Scripts.Services.DataPlatform;

public sealed class SessionStartPayload : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.SessionStart);
}
