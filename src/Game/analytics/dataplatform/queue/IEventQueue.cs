/*
 * Takes in data platform payloads, each with its caller-supplied event time.
 */
using _Scripts.Services.Analytics.DataPlatform.Payloads;

namespace _Scripts.Services.Analytics.DataPlatform.Queue;

public interface IEventQueue
{
    void Enqueue(IDataPlatformPayload payload, DateTimeOffset eventTime);
}
