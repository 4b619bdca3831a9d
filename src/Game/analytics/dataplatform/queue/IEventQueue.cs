namespace _Scripts.Services.DataPlatform;

public interface IEventQueue
{
    void Enqueue(IDataPlatformPayload payload, DateTimeOffset eventTime);
}
