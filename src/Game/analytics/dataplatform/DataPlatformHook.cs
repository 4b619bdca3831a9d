using _Scripts.Services.Analytics.DataPlatform.Payloads;
using _Scripts.Services.Analytics.DataPlatform.Queue;
using R3;

namespace _Scripts.Services.Analytics.DataPlatform;

/// <summary>
/// The data platform's entry: every emission of an attached stream is enqueued with the current local time, but only
/// while <paramref name="mayCollect"/> allows it (the player's consent to the data platform, and no remote
/// withdrawal); attribution emissions only until an attribution was delivered. Log lines name the event only.
/// </summary>
public sealed class DataPlatformHook(IEventQueue queue, IDataPlatformLogger logger, DataPlatformSettings settings, Func<bool> mayCollect, TimeProvider time) : IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();

    public DataPlatformHook Attach<T>(Observable<T> stream) where T : IDataPlatformPayload
    {
        stream.Subscribe(p => SendEventMessage(p)).AddTo(_subscriptions);
        return this;
    }

    /// <summary>Attribution emissions pass only while the stored attribution-sent flag is false.</summary>
    public DataPlatformHook AttachLifetime(Observable<AttributionPayload> attribution)
    {
        attribution.Where(_ => !settings.AttributionDataSent).Subscribe(p => SendEventMessage(p)).AddTo(_subscriptions);
        return this;
    }

    public void SendEventMessage(IDataPlatformPayload payload)
    {
        if (!mayCollect())
        {
            logger.Trace("Not enqueuing Data Platform {0} event: no consent", payload.GetEventName());
            return;
        }
        logger.Debug("Enqueuing Data Platform {0} event", payload.GetEventName());
        queue.Enqueue(payload, time.GetLocalNow());
    }

    public void Dispose() => _subscriptions.Dispose();
}
