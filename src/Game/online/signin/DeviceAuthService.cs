using _Scripts.Core.Online.Backend;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Online.Backend;
using Engine.Injection;
using R3;

namespace _Scripts.Services.Online.SignIn;

/// <summary>
/// The backend login by this device's id: refused at once while offline (1123) or without a device id (1074);
/// otherwise each attempt has 3 s and a failed one is tried once more 3 s later. The id is the whole credential, so
/// it is never logged.
/// </summary>
public sealed class DeviceAuthService(BackendLoginConnection connection, BackendRequestFactory requests, BackendClient client,
    IDevicePlatformService devicePlatform, IConnectivityService connectivity, TimeProvider time, ILogger logger)
    : BackendLoginAuthService(connection, requests, client, connectivity, time, logger), IDeviceAuthService, IInitializable
{
    private readonly IDevicePlatformService _devicePlatform = devicePlatform ?? throw new ArgumentNullException(nameof(devicePlatform));
    private string _deviceId = "";

    /// <summary>The id is never null here: it starts empty and a failure empties it again.</summary>
    public ReadOnlyReactiveProperty<string> AuthenticationId => LoginId!;

    protected override string IdAfterFailure => "";

    public void Initialize() => _deviceId = _devicePlatform.DeviceId;

    public Observable<bool> Authenticate(bool createAccount)
    {
        if (RefuseWhileOffline() is { } offline) return offline;
        if (string.IsNullOrEmpty(_deviceId))
            return Observable.Throw<bool>(new BackendException(new BackendError(0, BackendErrorCodes.NotAuthenticated), "DeviceAuth unavailable, Device Id is null or empty"));
        var deviceId = _devicePlatform.DeviceId;
        return Complete(Connection.Login("LoginWithDeviceId", BackendOperations.LoginWithDeviceId, () => Requests.CreateLoginWithDeviceIdRequest(deviceId, createAccount),
            $"Device Id: (withheld), Create Account: {createAccount}"), "DeviceId");
    }
}
