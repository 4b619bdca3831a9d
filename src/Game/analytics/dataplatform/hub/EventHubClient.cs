using System.Text;
using Engine.Runtime;
using R3;

namespace _Scripts.Services.Analytics.DataPlatform.Hub;

/// <summary>
/// Posts records to the hub, one POST per record, with the endpoint's authorization. <see cref="Available"/> is a
/// valid endpoint and a connection. A failed post is tried again as <see cref="global::_Scripts.Services.Analytics.DataPlatform.Hub.RetryPolicy"/> decides, each attempt
/// with its own 60-second window; an attempt that gets no answer within 60 s fails as no answer (it never stays open).
/// 401 is never retried. Answers and retries are handled on the main thread.
/// </summary>
public sealed class EventHubClient : IDisposable
{
    public static readonly TimeSpan DefaultOperationTimeout = TimeSpan.FromSeconds(60);
    public const string SendPath = "/messages?timeout=60&api-version=2014-01";
    public const string ContentType = "application/json;type=entry;charset=utf-8";
    public const string BatchContentType = "application/vnd.microsoft.servicebus.json";

    private readonly EndpointFetcher _fetcher;
    private readonly RetryPolicy _retry;
    private readonly TimeProvider _time;
    private readonly IDataPlatformWeb _web;
    private readonly Action<Action> _post;
    private readonly CompositeDisposable _disposer = new();
    private readonly ReactiveProperty<bool> _endpointValid = new(false);
    private string? _hubUrl;
    private Dictionary<string, string>? _headers;

    public EventHubClient(EndpointFetcher fetcher, ReadOnlyReactiveProperty<bool> online, RetryPolicy retry, TimeProvider time, IDataPlatformWeb web, Action<Action> post)
    {
        _fetcher = fetcher ?? throw new ArgumentNullException(nameof(fetcher));
        _retry = retry ?? throw new ArgumentNullException(nameof(retry));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        _web = web ?? throw new ArgumentNullException(nameof(web));
        _post = post ?? throw new ArgumentNullException(nameof(post));
        _disposer.Add(fetcher);
        _endpointValid.AddTo(_disposer);
        fetcher.Endpoint.Subscribe(endpoint =>
        {
            _hubUrl = endpoint?.Url?.TrimEnd('/');
            _headers = endpoint == null ? null : new Dictionary<string, string> { ["Authorization"] = endpoint.Authorization ?? "", ["Content-Type"] = ContentType };
            _endpointValid.Value = fetcher.IsEndpointValid(endpoint);
        }).AddTo(_disposer);
        Available = _endpointValid.CombineLatest(online, (valid, connected) => valid && connected).ToReadOnlyReactiveProperty(false).AddTo(_disposer);
    }

    public ReadOnlyReactiveProperty<bool> Available { get; }

    public EndpointFetcher Fetcher => _fetcher;

    /// <summary>Posts the record; yields the hub's answer text once, or ends with the last attempt's error.</summary>
    public Observable<string> SendMessage(EventDto record)
    {
        ArgumentNullException.ThrowIfNull(record);
        return Send(record.EventId ?? "", Encoding.UTF8.GetBytes(EventJson.Wire(record)), ContentType);
    }

    /// <summary>
    /// Posts several records in one request (the hub's batch form, a JSON array), with the same retries as one record;
    /// the batch's retry count is kept under its first record's id.
    /// </summary>
    public Observable<string> SendBatch(IReadOnlyList<EventDto> records)
    {
        ArgumentNullException.ThrowIfNull(records);
        if (records.Count == 0) throw new ArgumentException("A batch needs at least one record.", nameof(records));
        var body = new StringBuilder("[");
        for (var i = 0; i < records.Count; i++)
        {
            if (i > 0) body.Append(',');
            body.Append(EventJson.Wire(records[i]));
        }
        return Send(records[0].EventId ?? "", Encoding.UTF8.GetBytes(body.Append(']').ToString()), BatchContentType);
    }

    private Observable<string> Send(string id, byte[] body, string contentType)
    {
        return Observable.Create<string>(observer =>
        {
            var live = new CompositeDisposable();
            void Attempt(DateTimeOffset deadline)
            {
                if (live.IsDisposed) return;
                var url = _hubUrl;
                var headers = _headers == null ? null : new Dictionary<string, string>(_headers) { ["Content-Type"] = contentType };
                if (url == null || headers == null)
                {
                    Fail(new EventHubsCommunicationException("The hub's endpoint is not known."), deadline);
                    return;
                }
                Task<DataPlatformReply> request;
                try
                {
                    request = _web.SendAsync(HttpMethod.Post, url + SendPath, headers, body, DefaultOperationTimeout);
                }
                catch (Exception e)
                {
                    request = Task.FromException<DataPlatformReply>(e);
                }
                if (request.IsCompleted) _post(() => OnDone(request, deadline));
                else request.ContinueWith(done => _post(() => OnDone(done, deadline)), TaskScheduler.Default);
            }
            void OnDone(Task<DataPlatformReply> done, DateTimeOffset deadline)
            {
                if (live.IsDisposed) return;
                if (done.IsCompletedSuccessfully && done.CompletedResult().IsSuccess)
                {
                    _retry.ResetRetryCount(id);
                    observer.OnNext(done.CompletedResult().Body);
                    observer.OnCompleted();
                    return;
                }
                Exception error = done.IsCompletedSuccessfully
                    ? done.CompletedResult().StatusCode == 401
                        ? new UnauthorizedAccessException("The hub refused the authorization (401).")
                        : new EventHubsException(false, $"The hub answered {done.CompletedResult().StatusCode}.")
                    : new EventHubsCommunicationException(done.Exception?.InnerException?.Message ?? "No answer.", done.Exception?.InnerException);
                Fail(error, deadline);
            }
            void Fail(Exception error, DateTimeOffset deadline)
            {
                _retry.IncrementRetryCount(id);
                var remaining = deadline - _time.GetUtcNow();
                var wait = _retry.GetNextRetryInterval(id, error, remaining < TimeSpan.Zero ? TimeSpan.Zero : remaining);
                if (wait == null)
                {
                    observer.OnCompleted(Result.Failure(error));
                    return;
                }
                var next = _time.GetUtcNow() + DefaultOperationTimeout;
                Observable.Timer(wait.Value, _time).Subscribe(_ => Attempt(next)).AddTo(live);
            }
            Attempt(_time.GetUtcNow() + DefaultOperationTimeout);
            return live;
        });
    }

    public void Dispose() => _disposer.Dispose();
}
