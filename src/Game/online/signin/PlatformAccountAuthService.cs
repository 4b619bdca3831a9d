using _Scripts.Services.Backend;
using _Scripts.Services.Connectivity;
using _Scripts.Utils;
using QMW.Logging;
using R3;

namespace _Scripts.Services.SignIn;

/// <summary>
/// The backend login by the platform account: a fresh auth code from the platform services, then the login with it;
/// 3 s per attempt, a failed attempt tried once more 3 s later. Refused at once while offline (1123) or signed out of
/// the platform (1074).
/// </summary>
public sealed class PlatformAccountAuthService : IPlatformAccountAuthService, IDisposable
{
    private readonly BackendLoginConnection _connection;
    private readonly BackendRequestFactory _requests;
    private readonly BackendClient _client;
    private readonly IDevicePlatformAuthService _platform;
    private readonly IConnectivityService _connectivity;
    private readonly TimeProvider _time;
    private readonly ILogger _logger;
    private readonly ReactiveProperty<string> _authenticationId = new("");

    public PlatformAccountAuthService(BackendLoginConnection connection, BackendRequestFactory requests, BackendClient client,
        IDevicePlatformAuthService platform, IConnectivityService connectivity, TimeProvider time, ILogger logger)
    {
        _connection = connection ?? throw new ArgumentNullException(nameof(connection));
        _requests = requests ?? throw new ArgumentNullException(nameof(requests));
        _client = client ?? throw new ArgumentNullException(nameof(client));
        _platform = platform ?? throw new ArgumentNullException(nameof(platform));
        _connectivity = connectivity ?? throw new ArgumentNullException(nameof(connectivity));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
    }

    public bool IsAuthenticated => _client.IsClientLoggedIn;

    public ReadOnlyReactiveProperty<string> AuthenticationId => _authenticationId;

    public Observable<bool> Authenticate(bool createAccount)
    {
        if (!_connectivity.IsConnected.CurrentValue)
            return Observable.Throw<bool>(new BackendException(new BackendError(0, BackendErrorCodes.ServiceUnavailable), BackendClient.NoConnectionMessage));
        if (!_platform.IsAuthenticated)
            return Observable.Throw<bool>(new BackendException(new BackendError(0, BackendErrorCodes.NotAuthenticated), "Device Platform is not authenticated!"));
        return _platform.GetServerAuthCode().Take(1)
            .Then(code => _connection.Login("LoginWithPlatformAccount", BackendOperations.LoginWithPlatformAccount,
                () => _requests.CreateLoginWithPlatformAccountRequest(code, createAccount), $"Create Account: {createAccount}"))
            .TimeoutAfter(BackendConfig.TimeoutShort, _time)
            .RetryAfter(BackendConfig.ErrorRetryCountLow, BackendConfig.ErrorRetryIntervalShort, _time, onFailure: OnFailure)
            .Catch<string, Exception>(e =>
            {
                OnFailure(e);
                return Observable.Throw<string>(e);
            })
            .Select(accountId =>
            {
                _authenticationId.Value = accountId;
                _logger.Info($"Backend via DevicePlatform AuthStatus: IsAuthenticated [{IsAuthenticated}]");
                return IsAuthenticated;
            });
    }

    private void OnFailure(Exception e)
    {
        _logger.Error("Backend authentication failed\n" + e.Message, e);
        _authenticationId.Value = "";
    }

    public void Dispose() => _authenticationId.Dispose();
}
