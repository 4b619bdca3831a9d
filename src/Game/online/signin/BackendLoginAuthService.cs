using _Scripts.Core.Online.Backend;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Online.Backend;
using R3;

namespace _Scripts.Services.Online.SignIn;

/// <summary>
/// What the two backend logins share: refused at once while offline (1123); each attempt has 3 s and a failed one is
/// tried once more 3 s later; a success keeps the account id, a failure logs and clears it (to the login's
/// <see cref="IdAfterFailure"/>).
/// </summary>
public abstract class BackendLoginAuthService : IDisposable
{
    private readonly BackendClient _client;
    private readonly IConnectivityService _connectivity;
    private readonly TimeProvider _time;
    private readonly ILogger _logger;
    private readonly ReactiveProperty<string?> _authenticationId = new("");

    protected BackendLoginAuthService(BackendLoginConnection connection, BackendRequestFactory requests, BackendClient client, IConnectivityService connectivity,
        TimeProvider time, ILogger logger)
    {
        Connection = connection ?? throw new ArgumentNullException(nameof(connection));
        Requests = requests ?? throw new ArgumentNullException(nameof(requests));
        _client = client ?? throw new ArgumentNullException(nameof(client));
        _connectivity = connectivity ?? throw new ArgumentNullException(nameof(connectivity));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
    }

    protected BackendLoginConnection Connection { get; }
    protected BackendRequestFactory Requests { get; }

    public bool IsAuthenticated => _client.IsClientLoggedIn;

    /// <summary>The account id of the last successful login, or <see cref="IdAfterFailure"/> once one has failed.</summary>
    protected ReadOnlyReactiveProperty<string?> LoginId => _authenticationId;

    /// <summary>What the id becomes when a login fails.</summary>
    protected abstract string? IdAfterFailure { get; }

    /// <summary>The refusal of a login asked for while offline, or null when the device is online.</summary>
    protected Observable<bool>? RefuseWhileOffline() =>
        _connectivity.IsConnected.CurrentValue
            ? null
            : Observable.Throw<bool>(new BackendException(new BackendError(0, BackendErrorCodes.ServiceUnavailable), BackendClient.NoConnectionMessage));

    /// <summary>Runs a login call under the time-out and the one retry, and keeps the account id it answers.</summary>
    protected Observable<bool> Complete(Observable<string> login, string via) =>
        login.TimeoutAfter(BackendConfig.TimeoutShort, _time, $"the backend's sign-in via {via}")
            .RetryAfter(BackendConfig.ErrorRetryCountLow, BackendConfig.ErrorRetryIntervalShort, _time, onFailure: OnFailure)
            .Catch<string, Exception>(e =>
            {
                OnFailure(e);
                return Observable.Throw<string>(e);
            })
            .Select(accountId =>
            {
                _authenticationId.Value = accountId;
                _logger.Info($"Backend via {via} AuthStatus: IsAuthenticated [{IsAuthenticated}]");
                return IsAuthenticated;
            });

    private void OnFailure(Exception e)
    {
        LogFailure(e);
        _authenticationId.Value = IdAfterFailure;
    }

    /// <summary>A fault is an error; the backend out of reach is only traced here: the sign-in flow that retries names the outage.</summary>
    private void LogFailure(Exception exception)
    {
        if (BackendReachability.IsOutOfReach(exception)) _logger.Trace("Backend authentication failed: the backend is out of reach (" + exception.Message + ").");
        else _logger.Error("Backend authentication failed\n" + exception.Message, exception);
    }

    public void Dispose() => _authenticationId.Dispose();
}
