using _Scripts.Core.Online.Backend;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Online.Backend;
using R3;

namespace _Scripts.Services.Online.SignIn;

/// <summary>
/// The backend login by the platform account: a fresh auth code from the platform services, then the login with it;
/// 3 s per attempt, a failed attempt tried once more 3 s later. Refused at once while offline (1123) or signed out of
/// the platform (1074). A failed login leaves no platform account id at all (null), so nothing reads an empty text
/// as an account.
/// </summary>
public sealed class PlatformAccountAuthService(BackendLoginConnection connection, BackendRequestFactory requests, BackendClient client,
    IDevicePlatformAuthService platform, IConnectivityService connectivity, TimeProvider time, ILogger logger)
    : BackendLoginAuthService(connection, requests, client, connectivity, time, logger), IPlatformAccountAuthService
{
    private readonly IDevicePlatformAuthService _platform = platform ?? throw new ArgumentNullException(nameof(platform));

    public ReadOnlyReactiveProperty<string?> AuthenticationId => LoginId;

    protected override string? IdAfterFailure => null;

    public Observable<bool> Authenticate(bool createAccount)
    {
        if (RefuseWhileOffline() is { } offline) return offline;
        if (!_platform.IsAuthenticated)
            return Observable.Throw<bool>(new BackendException(new BackendError(0, BackendErrorCodes.NotAuthenticated), "Device Platform is not authenticated!"));
        return Complete(_platform.GetServerAuthCode().Take(1)
            .Then(code => Connection.Login("LoginWithPlatformAccount", BackendOperations.LoginWithPlatformAccount,
                () => Requests.CreateLoginWithPlatformAccountRequest(code, createAccount), $"Create Account: {createAccount}")), "DevicePlatform");
    }
}
