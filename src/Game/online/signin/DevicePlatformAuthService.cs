/*
 * Passes sign-in calls through to the connection and derives the signed-in state from the
 * connection's player id, holding no sign-in state of its own. One subscription, made in the
 * constructor and ended by Dispose, logs the id's changes.
 */
using _Scripts.Core.Services.Logging;
using R3;

namespace _Scripts.Services.Online.SignIn;

/// <summary>The game's single view of the platform game-services sign-in, over its connection; logs each change of the sign-in.</summary>
public sealed class DevicePlatformAuthService : IDevicePlatformAuthService, IDisposable
{
    private readonly IDevicePlatformAuthConnection _connection;
    private readonly ILogger _logger;
    private readonly IDisposable _statusLog;

    public DevicePlatformAuthService(IDevicePlatformAuthConnection connection, ILogger logger)
    {
        _connection = connection ?? throw new ArgumentNullException(nameof(connection));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        // Comes after both fields are set, because a reactive property sends its current value on
        // subscribing, so the handler runs, and logs, already inside the constructor.
        _statusLog = _connection.AuthenticationId.Subscribe(_ => _logger.Info($"DevicePlatform AuthStatus: IsAuthenticated [{IsAuthenticated}]"));
    }

    /// <summary>
    /// An empty id counts as signed out, just like null.
    /// </summary>
    public bool IsAuthenticated => !string.IsNullOrEmpty(_connection.AuthenticationId.CurrentValue);

    public ReadOnlyReactiveProperty<string?> AuthenticationId => _connection.AuthenticationId;

    public Observable<Unit> OnAuthStateChanged => _connection.OnAuthStateChanged;

    public void Authenticate(Action<bool>? callback, bool silent)
    {
        _logger.Info("Performing Device Platform Login");
        // The result is logged before the caller hears of it; SignIn passes no callback, hence the
        // null check.
        _connection.Login(result =>
        {
            _logger.Info($"DevicePlatform AuthStatus: IsAuthenticated [{result}]");
            callback?.Invoke(result);
        }, silent);
    }

    public void Logout() => _connection.Logout();

    public bool GetHasUserOptedOut() => _connection.GetHasUserOptedOut();

    public Observable<string> GetServerAuthCode() => _connection.GetServerAuthCode();

    public void SignIn(bool silent) => Authenticate(null, silent);

    public void SignOut() => Logout();

    /// <summary>
    /// Ends only the logging; the connection is not disposed here.
    /// </summary>
    public void Dispose() => _statusLog.Dispose();
}
