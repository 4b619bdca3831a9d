using _Scripts.Services.Backend;
using _Scripts.Services.Connectivity;
using _Scripts.Services.DevicePlatform;
using _Scripts.Utils;
using Engine.Injection;
using QMW.Logging;
using R3;

namespace _Scripts.Services.SignIn;

/// <summary>
/// The backend login by this device's id: refused at once while offline (1123) or without a device id (1074);
/// otherwise each attempt has 3 s and a failed one is tried once more 3 s later. The id is the whole credential, so
/// it is never logged.
/// </summary>
public sealed class DeviceAuthService : IDeviceAuthService, IInitializable, IDisposable
{
    private readonly BackendLoginConnection _connection;
    private readonly BackendRequestFactory _requests;
    private readonly BackendClient _client;
    private readonly IDevicePlatformService _devicePlatform;
    private readonly IConnectivityService _connectivity;
    private readonly TimeProvider _time;
    private readonly ILogger _logger;
    private readonly ReactiveProperty<string> _authenticationId = new("");
    private string _deviceId = "";

    public DeviceAuthService(BackendLoginConnection connection, BackendRequestFactory requests, BackendClient client, IDevicePlatformService devicePlatform,
        IConnectivityService connectivity, TimeProvider time, ILogger logger)
    {
        _connection = connection ?? throw new ArgumentNullException(nameof(connection));
        _requests = requests ?? throw new ArgumentNullException(nameof(requests));
        _client = client ?? throw new ArgumentNullException(nameof(client));
        _devicePlatform = devicePlatform ?? throw new ArgumentNullException(nameof(devicePlatform));
        _connectivity = connectivity ?? throw new ArgumentNullException(nameof(connectivity));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
    }

    public bool IsAuthenticated => _client.IsClientLoggedIn;

    public ReadOnlyReactiveProperty<string> AuthenticationId => _authenticationId;

    public void Initialize() => _deviceId = _devicePlatform.DeviceId;

    public Observable<bool> Authenticate(bool createAccount)
    {
        if (!_connectivity.IsConnected.CurrentValue)
            return Observable.Throw<bool>(new BackendException(new BackendError(0, BackendErrorCodes.ServiceUnavailable), BackendClient.NoConnectionMessage));
        if (string.IsNullOrEmpty(_deviceId))
            return Observable.Throw<bool>(new BackendException(new BackendError(0, BackendErrorCodes.NotAuthenticated), "DeviceAuth unavailable, Device Id is null or empty"));
        var deviceId = _devicePlatform.DeviceId;
        return _connection.Login("LoginWithDeviceId", BackendOperations.LoginWithDeviceId, () => _requests.CreateLoginWithDeviceIdRequest(deviceId, createAccount),
                $"Device Id: (withheld), Create Account: {createAccount}")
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
                _logger.Info($"Backend via DeviceId AuthStatus: IsAuthenticated [{IsAuthenticated}]");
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
