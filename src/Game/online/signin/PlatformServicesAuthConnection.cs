/*
 * Turns a kept refresh token, or a name and password from the dialog, into a player id that
 * AuthenticationId holds until Logout. Login picks one of the two paths and subscribes to it; the
 * interactive path also writes the token that later silent sign-ins, GetServerAuthCode and Logout
 * read back from the credential file. A failed silent attempt moves on to the dialog unless an
 * opt-out is stored. One attempt is held at a time, in _running.
 */
using System.Text.Json.Nodes;
using _Scripts.Core.Online.Backend;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Online.Backend;
using Engine.Injection;
using R3;

namespace _Scripts.Services.Online.SignIn;

/// <summary>
/// The platform's game services as this machine serves them: the backend's platform accounts. At start the player is
/// signed in silently by the refresh credential kept in the data folder; an interactive sign-in shows the sign-in
/// dialog. Only a cancel in the dialog records an opt-out (a refused password or a lost connection does not), and a
/// success clears it. Signing out revokes the credential and records an opt-out.
/// </summary>
public sealed class PlatformServicesAuthConnection : IDevicePlatformAuthConnection, IInitializable, IDisposable
{
    /// <summary>The platform services' answer to a wrong user name or password.</summary>
    public const int InvalidCredentialsCode = 1006;

    private readonly BackendClient _client;
    private readonly PlatformCredentialFile _credential;
    private readonly PlatformOptOutPersistence _optOut;
    private readonly IPlatformSignInDialog _dialog;
    private readonly TimeProvider _time;
    private readonly ILogger _logger;
    /// <summary>
    /// Null while nobody is signed in; filled by a successful Login and cleared by Logout.
    /// </summary>
    private readonly ReactiveProperty<string?> _authenticationId = new(null);
    /// <summary>
    /// Raised after a successful sign-in but not by Logout, whose effect shows as AuthenticationId
    /// turning null.
    /// </summary>
    private readonly Subject<Unit> _stateChanged = new();
    /// <summary>
    /// Assigning a new attempt disposes the one before it, so a second Login ends a pending first
    /// one, whose callback is then not called.
    /// </summary>
    private readonly SerialDisposable _running = new();

    public PlatformServicesAuthConnection(BackendClient client, PlatformCredentialFile credential, PlatformOptOutPersistence optOut,
        IPlatformSignInDialog dialog, TimeProvider time, ILogger logger)
    {
        _client = client ?? throw new ArgumentNullException(nameof(client));
        _credential = credential ?? throw new ArgumentNullException(nameof(credential));
        _optOut = optOut ?? throw new ArgumentNullException(nameof(optOut));
        _dialog = dialog ?? throw new ArgumentNullException(nameof(dialog));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
    }

    public Observable<Unit> OnAuthStateChanged => _stateChanged;

    public ReadOnlyReactiveProperty<string?> AuthenticationId => _authenticationId;

    /// <summary>Signs in silently, only with a credential kept from an earlier sign-in (the dialog opens only from the player's buttons).</summary>
    public void Initialize()
    {
        // The check matters because Login without a stored token would open the dialog when no
        // opt-out is recorded.
        if (_credential.Read() != null) Login(null, silent: true);
    }

    public void Login(Action<bool>? callback, bool silent)
    {
        // An interactive call ignores the stored token, so it leads to the dialog even when a
        // token is on disk.
        var stored = silent ? _credential.Read() : null;
        // With silent true, a token leads to SilentSignIn, no token plus an opt-out yields null,
        // and no token without an opt-out opens the dialog. With silent false the dialog opens
        // even after an opt-out.
        var attempt = stored != null
            ? SilentSignIn(stored).Catch<string?, Exception>(e =>
            {
                _logger.Warning("Silent platform sign-in failed: " + e.Message);
                // The opt-out is read when the failure arrives, not when Login was called.
                return _optOut.PlayerOptedOut.CurrentValue ? Observable.Return<string?>(null) : InteractiveSignIn();
            })
            : silent && _optOut.PlayerOptedOut.CurrentValue ? Observable.Return<string?>(null) : InteractiveSignIn();
        _running.Disposable = attempt.Subscribe(playerId =>
        {
            // A null or empty id counts as not signed in: a cancelled dialog, an opt-out and a
            // silent answer without playerId come through here and give callback(false).
            var signedIn = !string.IsNullOrEmpty(playerId);
            if (signedIn)
            {
                _logger.Info("Player logged in successfully.");
                _optOut.SetHasPlayerOptedOut(false);
                // Set before the callback and the state event, so that both find the new id in
                // AuthenticationId.
                _authenticationId.Value = playerId;
            }
            callback?.Invoke(signedIn);
            if (signedIn) _stateChanged.OnNext(Unit.Default);
        }, result =>
        {
            // On a normal end the value has already reached the callback; only a failure still
            // owes it an answer.
            if (!result.IsFailure) return;
            _logger.Warning("Platform sign-in failed: " + result.Exception.Message);
            callback?.Invoke(false);
        });
    }

    public void Logout()
    {
        // Read before the Delete below, since the revoke request needs the token.
        var stored = _credential.Read();
        // The opt-out is recorded only for a signed-in player; otherwise it stays as it was,
        // though the token is still deleted and revoked.
        if (_authenticationId.Value != null)
        {
            _logger.Warning("Signed out of the platform game services.");
            _optOut.SetHasPlayerOptedOut(true);
        }
        else _logger.Error("A platform sign-out was asked while the player was not signed in.");
        _credential.Delete();
        _authenticationId.Value = null;
        // The local sign-out is complete by now and does not wait for the backend; the outcome of
        // the revoke is ignored.
        if (stored != null) _client.Post(BackendOperations.PlatformSignOut, new JsonObject { ["refreshToken"] = stored }).Subscribe(_ => { }, _ => { });
    }

    public bool GetHasUserOptedOut() => _optOut.PlayerOptedOut.CurrentValue;

    /// <summary>
    /// Deferred, so the token and the sign-in state are checked at each subscription rather than
    /// when the method is called.
    /// </summary>
    public Observable<string> GetServerAuthCode() => Observable.Defer(() =>
    {
        var stored = _credential.Read();
        // A token on disk is not enough, as the silent sign-in may not have finished; an id must
        // be present as well.
        if (stored == null || _authenticationId.Value == null)
            return Observable.Throw<string>(new BackendException(new BackendError(0, BackendErrorCodes.NotAuthenticated), "Device Platform is not authenticated!"));
        return _client.Post(BackendOperations.PlatformAuthCode, new JsonObject { ["refreshToken"] = stored }).Select(answer =>
        {
            var code = answer?["authCode"]?.GetValue<string>();
            if (string.IsNullOrEmpty(code)) throw new ArgumentException("The platform's server auth code is empty.");
            return code;
        });
    });

    /// <summary>
    /// A missing playerId gives null, not an error, so Login reports false without turning to the
    /// dialog; only a failure reaches that fallback. The stored token is not rewritten here.
    /// </summary>
    private Observable<string?> SilentSignIn(string stored) =>
        _client.Post(BackendOperations.PlatformSilentSignIn, new JsonObject { ["refreshToken"] = stored })
            .TimeoutAfter(BackendConfig.Timeout, _time, "the platform's silent sign-in")
            .Select(answer => answer?["playerId"]?.GetValue<string>());

    /// <summary>The dialog, asked again after a refused name or password until the player signs in or cancels.</summary>
    private Observable<string?> InteractiveSignIn(bool afterRefusal = false) =>
        _dialog.Ask(afterRefusal).Take(1).Then(credentials =>
        {
            if (credentials == null)
            {
                _logger.Info("The player cancelled the platform sign-in.");
                _optOut.SetHasPlayerOptedOut(true);
                return Observable.Return<string?>(null);
            }
            // Code 1006 starts the method again with afterRefusal true, so two refusals followed
            // by a success ask the player three times. Other errors go on to Login and leave the
            // opt-out alone.
            return _client.Post(BackendOperations.PlatformSignIn, new JsonObject { ["userName"] = credentials.UserName, ["password"] = credentials.Password })
                .TimeoutAfter(BackendConfig.Timeout, _time, "the platform's sign-in")
                .Select(answer =>
                {
                    var token = answer?["refreshToken"]?.GetValue<string>();
                    var player = answer?["playerId"]?.GetValue<string>();
                    // Checked before the write, so an incomplete answer leaves the stored token as
                    // it was.
                    if (string.IsNullOrEmpty(token) || string.IsNullOrEmpty(player)) throw new BackendException("The platform sign-in answer is incomplete.");
                    // Written before the id is passed on, so the write is done by the time
                    // AuthenticationId changes and GetServerAuthCode looks for the token.
                    _credential.Write(token);
                    return (string?)player;
                })
                .Catch<string?, Exception>(e => e is BackendException { ErrorCode: InvalidCredentialsCode }
                    ? InteractiveSignIn(afterRefusal: true)
                    : Observable.Throw<string?>(e));
        });

    public void Dispose()
    {
        // Ended first, so a late answer cannot reach the property and the subject disposed below.
        _running.Dispose();
        _authenticationId.Dispose();
        _stateChanged.Dispose();
    }
}
