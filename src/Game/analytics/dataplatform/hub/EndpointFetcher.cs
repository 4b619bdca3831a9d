using System.Text.Json;
using _Scripts.Core.Online.Backend;
using Engine.Runtime;
using R3;

namespace _Scripts.Services.Analytics.DataPlatform.Hub;

/// <summary>
/// Keeps the hub's endpoint fresh: checks at once, every 30 minutes and whenever the device comes online; a check
/// fetches a new endpoint only when the current one has an hour or less left, and keeps an answer only when it has
/// more than 5 minutes left and its hub URL is https or loopback on the provider's own host. The access code goes
/// in a header; nothing of the answer is logged.
/// </summary>
public sealed partial class EndpointFetcher : IDisposable
{
    public static readonly TimeSpan MinimalTokenTimeUntilUpdate = TimeSpan.FromHours(1);
    public static readonly TimeSpan MinimalTimeRemainingUntilInvalid = TimeSpan.FromMinutes(5);
    public static readonly TimeSpan TokenCheckTimeout = TimeSpan.FromMinutes(30);
    public static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(60);
    public const string AccessCodeHeader = "X-Access-Code";
    /// <summary>The endpoint answer's reader, made at build time; names in any case.</summary>
    [System.Text.Json.Serialization.JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true)]
    [System.Text.Json.Serialization.JsonSerializable(typeof(EndpointModel))]
    private sealed partial class EndpointJson : System.Text.Json.Serialization.JsonSerializerContext;

    private readonly Uri _providerUrl;
    private readonly IReadOnlyDictionary<string, string> _headers;
    private readonly TimeProvider _time;
    private readonly IDataPlatformWeb _web;
    private readonly Action<Action> _post;
    private readonly IDataPlatformLogger _logger;
    private readonly CompositeDisposable _disposer = new();
    private readonly ReactiveProperty<EndpointModel?> _endpoint = new(null);
    private bool _disposed;
    private bool _outOfReach;

    public EndpointFetcher(string providerUrl, string accessCode, ReadOnlyReactiveProperty<bool> online, TimeProvider time, IDataPlatformWeb web,
        Action<Action> post, IDataPlatformLogger logger)
    {
        _providerUrl = new Uri(providerUrl ?? throw new ArgumentNullException(nameof(providerUrl)));
        _headers = new Dictionary<string, string> { [AccessCodeHeader] = accessCode ?? "" };
        _time = time ?? throw new ArgumentNullException(nameof(time));
        _web = web ?? throw new ArgumentNullException(nameof(web));
        _post = post ?? throw new ArgumentNullException(nameof(post));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _endpoint.AddTo(_disposer);
        Observable.Timer(TimeSpan.Zero, TokenCheckTimeout, time).Subscribe(_ => CheckEndpoint()).AddTo(_disposer);
        online.Where(o => o).Subscribe(_ => CheckEndpoint()).AddTo(_disposer);
    }

    public ReadOnlyReactiveProperty<EndpointModel?> Endpoint => _endpoint;

    /// <summary>A present endpoint with more than 5 minutes left, whose hub is https or loopback on the provider's host.</summary>
    public bool IsEndpointValid(EndpointModel? endpoint)
    {
        if (endpoint == null || endpoint.ValidUntilUtc <= _time.GetUtcNow().UtcDateTime + MinimalTimeRemainingUntilInvalid) return false;
        if (string.IsNullOrEmpty(endpoint.Authorization) || !Uri.TryCreate(endpoint.Url, UriKind.Absolute, out var hub)) return false;
        var secure = hub.Scheme == Uri.UriSchemeHttps || (hub.Scheme == Uri.UriSchemeHttp && hub.IsLoopback);
        return secure && string.Equals(hub.Host, _providerUrl.Host, StringComparison.OrdinalIgnoreCase);
    }

    public void CheckEndpoint()
    {
        if (_disposed) return;
        if (_endpoint.Value is { } current && current.ValidUntilUtc > _time.GetUtcNow().UtcDateTime + MinimalTokenTimeUntilUpdate) return;
        Task<DataPlatformReply> request;
        try
        {
            request = _web.SendAsync(HttpMethod.Get, _providerUrl.AbsoluteUri, _headers, null, RequestTimeout);
        }
        catch (Exception e)
        {
            request = Task.FromException<DataPlatformReply>(e);
        }
        if (request.IsCompleted) _post(() => OnAnswer(request));
        else request.ContinueWith(done => _post(() => OnAnswer(done)), TaskScheduler.Default);
    }

    private void OnAnswer(Task<DataPlatformReply> done)
    {
        if (_disposed) return;
        if (!done.IsCompletedSuccessfully)
        {
            var cause = done.Exception?.InnerException;
            if (cause == null || !BackendReachability.IsOutOfReach(cause))
                _logger.Error("The data platform's endpoint could not be fetched: {0}", null, cause?.GetType().Name ?? "cancelled");
            else if (!_outOfReach)
                _logger.Warning("The data platform's endpoint could not be fetched: the service is out of reach ({0}); it is asked again, and this is logged again only after it answers.", cause.GetType().Name);
            _outOfReach = cause != null && BackendReachability.IsOutOfReach(cause);
            return;
        }
        var reply = done.CompletedResult();
        _outOfReach = false;
        if (!reply.IsSuccess)
        {
            _logger.Error("The data platform's endpoint provider answered {0}.", null, reply.StatusCode);
            return;
        }
        EndpointModel? model;
        try
        {
            model = JsonSerializer.Deserialize(reply.Body, EndpointFetcher.EndpointJson.Default.EndpointModel);
        }
        catch (JsonException e)
        {
            _logger.Critical("The data platform's endpoint answer is not readable.", e);
            return;
        }
        if (model != null && model.ValidUntilUtc.Kind != DateTimeKind.Utc)
            model = new EndpointModel { HttpVerb = model.HttpVerb, Url = model.Url, ContentType = model.ContentType, Authorization = model.Authorization,
                ValidUntilUtc = DateTime.SpecifyKind(model.ValidUntilUtc.ToUniversalTime(), DateTimeKind.Utc) };
        if (IsEndpointValid(model)) _endpoint.Value = model;
        else _logger.Debug("The data platform's endpoint answer was not kept (expiring, or a hub outside the provider's host).");
    }

    public void Dispose()
    {
        _disposed = true;
        _disposer.Dispose();
    }
}
