using R3;

namespace _Scripts.Services.DataPlatform;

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
        _disposer.Add(hub);
        _canSend.AddTo(_disposer);
        hub.Available.CombineLatest(metadata.Complete, (a, c) => a && c).Subscribe(v => _canSend.Value = v).AddTo(_disposer);
        _canSend.Where(v => v).Subscribe(_ => ProcessCache()).AddTo(_disposer);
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
        _cache.AddOrUpdate(record);
        var incomplete = _metadata.CheckCompleteNames();
        if (_canSend.Value) ProcessCache();
        if (incomplete.Count > 0) _logger.Debug("Incomplete essential metadata: " + string.Join(", ", incomplete));
    }

    /// <summary>Drops every record not yet delivered.</summary>
    public void ClearUnsent() => _cache.Clear();

    private void ProcessCache() => _cache.ProcessEvents(SendMessage);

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

    public void Dispose() => _disposer.Dispose();
}
