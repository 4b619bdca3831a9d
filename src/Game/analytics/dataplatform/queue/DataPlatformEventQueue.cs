/*
 * Carries events from Enqueue to the hub by way of EventCache, which holds a record until its
 * delivery is confirmed. Enqueue writes to the cache first; ProcessCache then takes the records
 * not in flight, and SendBatch or SendMessage posts them and reports the outcome back, so that the
 * cache deletes or keeps them. The gate is _canSend, fed by the hub's availability and the
 * metadata's completeness. Its turning true sends whatever has been waiting, including records
 * read from the file at start.
 */
using _Scripts.Services.Analytics.DataPlatform.Hub;
using _Scripts.Services.Analytics.DataPlatform.Metadata;
using _Scripts.Services.Analytics.DataPlatform.Payloads;
using R3;

namespace _Scripts.Services.Analytics.DataPlatform.Queue;

/// <summary>
/// Turns payloads into records, fills their metadata, caches them and posts the cache whenever the hub is available
/// and the essential metadata complete (that turning true, and each enqueue while it holds). Log lines name the
/// event and its id only. An accepted attribution sets the stored attribution-sent flag.
/// </summary>
public sealed class DataPlatformEventQueue : IEventQueue, IDisposable
{
    private readonly EventHubClient _hub;
    private readonly EventCache _cache;
    private readonly IMetadataModel _metadata;
    private readonly SequenceManager _sequence;
    private readonly DataPlatformSettings _settings;
    private readonly IDataPlatformLogger _logger;
    private readonly CompositeDisposable _disposer = new();
    private readonly ReactiveProperty<bool> _canSend = new(false);

    public DataPlatformEventQueue(EventHubClient hub, EventCache cache, IMetadataModel metadata, DataPlatformSettings settings, TimeProvider time,
        int metadataCheckIntervalSeconds, IDataPlatformLogger logger)
    {
        _hub = hub ?? throw new ArgumentNullException(nameof(hub));
        _cache = cache ?? throw new ArgumentNullException(nameof(cache));
        _metadata = metadata ?? throw new ArgumentNullException(nameof(metadata));
        _settings = settings ?? throw new ArgumentNullException(nameof(settings));
        _sequence = new SequenceManager(settings);
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        // The queue takes ownership of the hub and disposes it with itself.
        _disposer.Add(hub);
        _canSend.AddTo(_disposer);
        hub.Available.CombineLatest(metadata.Complete, (a, c) => a && c).Subscribe(v => _canSend.Value = v).AddTo(_disposer);
        // A ReactiveProperty hands its current value to a new subscriber and then only changes, so
        // a gate already open here sends at once, and one that opens later sends once per opening.
        _canSend.Where(v => v).Subscribe(_ => ProcessCache()).AddTo(_disposer);
        // Fires once, after the given number of seconds, to pick up values that arrived since
        // construction and to retry the country lookup if none is stored.
        Observable.Timer(TimeSpan.FromSeconds(metadataCheckIntervalSeconds), time).Subscribe(_ => metadata.CheckComplete()).AddTo(_disposer);
    }

    public ReadOnlyReactiveProperty<bool> CanSend => _canSend;
    public EventCache Cache => _cache;
    public EventHubClient Hub => _hub;

    public void Enqueue(IDataPlatformPayload payload, DateTimeOffset eventTime)
    {
        var record = new EventDto(eventTime, payload, _sequence);
        _metadata.Populate(record);
        _metadata.UpdateEssential(record);
        _logger.Debug("Caching {0} event {1}", record.EventName, record.EventId);
        // Cached before the check below, because that check can open the gate and send the cache
        // at once; the new record must already be in it.
        _cache.AddOrUpdate(record);
        var incomplete = _metadata.CheckCompleteNames();
        // Covers a gate that was open before. If the check has just opened it, the records already
        // in flight are skipped, so none is posted twice.
        if (_canSend.Value) ProcessCache();
        if (incomplete.Count > 0) _logger.Debug("Incomplete essential metadata: " + string.Join(", ", incomplete));
    }

    /// <summary>Drops every record not yet delivered.</summary>
    public void ClearUnsent() => _cache.Clear();

    /// <summary>At most this many records go in one post.</summary>
    public const int BatchRecords = 500;

    /// <summary>About this many bytes go in one post (the backend takes up to 8 MiB).</summary>
    public const int BatchBytes = 2 * 1024 * 1024;

    /// <summary>
    /// With 1,200 records waiting, the posts hold 500, 500 and 200: the cache counts at most 1,280
    /// bytes a record, so 500 come to 640,000, well below the byte limit.
    /// </summary>
    private void ProcessCache() => _cache.ProcessBatches(SendBatch, BatchRecords, BatchBytes);

    private void SendBatch(IReadOnlyList<EventDto> records, Action<IReadOnlyList<EventDto>> onSuccess, Action<IReadOnlyList<EventDto>> onError)
    {
        // A single record goes as a plain message; the lambdas wrap it in a list again, since the
        // cache expects its answers by batch.
        if (records.Count == 1)
        {
            SendMessage(records[0], r => onSuccess([r]), r => onError([r]));
            return;
        }
        _logger.Debug("Sending {0} events, the first {1} event {2}", records.Count, records[0].EventName, records[0].EventId);
        // Records may have been cached before a value was known. One stored without a country gets
        // it here, once the lookup has answered.
        foreach (var r in records) _metadata.UpdateEssential(r);
        _hub.SendBatch(records).Subscribe(_ =>
        {
            onSuccess(records);
            // One attribution anywhere in the batch is enough, since the batch is accepted or
            // refused as a whole.
            if (records.Any(r => r.Payload is AttributionPayload)) _settings.AttributionDataSent = true;
        }, result =>
        {
            // A failure arrives as the completion's result. Reporting it ends the records'
            // in-flight state, so the next enqueue with an open gate, or the gate's next opening,
            // sends them again.
            if (result.IsFailure)
            {
                _logger.Error("{0} events were not delivered: {1}", null, records.Count, result.Exception.GetType().Name);
                onError(records);
            }
        }).AddTo(_disposer);
    }

    /// <summary>
    /// Follows the same steps as a batch for one record: fill what is missing, post, then report to
    /// the cache.
    /// </summary>
    private void SendMessage(EventDto record, Action<EventDto> onSuccess, Action<EventDto> onError)
    {
        _logger.Debug("Sending {0} event {1}", record.EventName, record.EventId);
        _metadata.UpdateEssential(record);
        _hub.SendMessage(record).Subscribe(_ =>
        {
            onSuccess(record);
            if (record.Payload is AttributionPayload) _settings.AttributionDataSent = true;
        }, result =>
        {
            if (result.IsFailure)
            {
                _logger.Error("The {0} event {1} was not delivered: {2}", null, record.EventName, record.EventId, result.Exception.GetType().Name);
                onError(record);
            }
        }).AddTo(_disposer);
    }

    /// <summary>
    /// Also drops the subscriptions of posts still under way; their callbacks no longer run, so
    /// those records are not deleted from the cache.
    /// </summary>
    public void Dispose() => _disposer.Dispose();
}
