/*
 * Runs the social login as one chain: LoginForRead fetches the identities, asks the dialog for
 * one, posts the choice and hands the answer to OnLoginSuccessful, after which Login links the
 * backend account. The credentials live in the stored settings, where AccessToken, Logout and
 * UpdateProfile read them, while three reactive properties report readiness, login state and
 * profile. Initialize must run before Login, and AttachLinks before the link step or Logout is
 * reached. The login flag changes only after the settings do, so whoever reacts to it reads
 * credentials that match.
 */
using System.Text.Json.Nodes;
using _Scripts.Core.Online.Backend;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.StoredSettings;
using _Scripts.Services.Online.Backend;
using Engine.Injection;
using R3;

namespace _Scripts.Services.Online.Social;

/// <summary>
/// The social network over the backend's stand-in: the login shows the in-window dialog of the network's people and
/// asks for read permissions; the access token, its expiry, the user id and the granted permissions go to the
/// credential store (never to the log, and the token travels only in a request header). After a login the backend
/// account is linked; when the link fails the player is logged out again. Each run starts logged out.
/// </summary>
public sealed class SocialNetworkService(BackendClient client, ISocialLoginDialog dialog, StoredSettingsManager settings, ILogger logger)
    : ISocialNetworkService, IInitializable, IDisposable
{
    public const string NotInitializedMessage = "Not initialized";
    public const string LoginCancelledMessage = "Login cancelled!";

    private readonly BackendClient _client = client ?? throw new ArgumentNullException(nameof(client));
    private readonly ISocialLoginDialog _dialog = dialog ?? throw new ArgumentNullException(nameof(dialog));
    private readonly StoredSettingsManager _settings = settings ?? throw new ArgumentNullException(nameof(settings));
    private readonly ILogger _logger = logger ?? throw new ArgumentNullException(nameof(logger));
    private readonly ReactiveProperty<bool> _isInitialized = new(false);
    private readonly ReactiveProperty<bool> _isLoggedIn = new(false);
    private readonly ReactiveProperty<SocialUserProfile> _profile = new(new SocialUserProfile());
    /// <summary>
    /// Null until AttachLinks runs. It cannot be a constructor argument, because the installer
    /// builds the link service from this one.
    /// </summary>
    private ISocialAccountLinkService? _links;

    public ReadOnlyReactiveProperty<bool> IsInitialized => _isInitialized;
    public ReadOnlyReactiveProperty<bool> IsLoggedIn => _isLoggedIn;
    public ReadOnlyReactiveProperty<SocialUserProfile> UserProfile => _profile;
    public string AccessToken => _settings.SocialAccessToken;

    /// <summary>The account link, which itself reads this service's token (set once by the installer).</summary>
    public void AttachLinks(ISocialAccountLinkService links) => _links = links ?? throw new ArgumentNullException(nameof(links));

    /// <summary>
    /// Login's link step and Logout both go through this getter, so a missing AttachLinks shows up
    /// as a clear error instead of a null reference.
    /// </summary>
    private ISocialAccountLinkService Links => _links ?? throw new InvalidOperationException("The social network has no account link.");

    /// <summary>The stand-in network needs no start of its own and the game shares no data with it: it is ready at once.</summary>
    public void Initialize() => _isInitialized.Value = true;

    /// <summary>
    /// The readiness check and the choice between a new login and an existing one are made when the
    /// method is called, not when the result is subscribed to. Null permissions mean the default
    /// read permissions; an empty list is passed on as it is.
    /// </summary>
    public Observable<Unit> Login(IReadOnlyList<string>? permissions = null)
    {
        if (!_isInitialized.Value) throw new InvalidOperationException(NotInitializedMessage);
        return LoginForRead(permissions ?? SocialOperations.DefaultReadPermissions)
            .Do(onNext: _ => { }, onErrorResume: _ => { }, onCompleted: r =>
            {
                // This step sees only the outcome of LoginForRead; a failed link is logged by the
                // step that follows LinkSocialAccount.
                if (r.IsFailure) _logger.Error(r.Exception.Message);
            })
            .Then(_ => Links.LinkSocialAccount())
            .Do(onNext: _ => { }, onErrorResume: _ => { }, onCompleted: r =>
            {
                // Reached on completion of the whole chain, so it also covers a player who was
                // logged in beforehand and whose link attempt failed: that player is logged out as
                // well.
                if (r.IsSuccess) return;
                // The unlink that the logout returns is not subscribed: nothing was linked.
                if (_isLoggedIn.Value) Logout();
                _logger.Error("The social login failed.", r.Exception);
            });
    }

    private Observable<Unit> LoginForRead(IReadOnlyList<string> permissions)
    {
        // A player who is already logged in sees no dialog and keeps the stored token, so Login
        // moves straight on to linking.
        if (_isLoggedIn.Value) return Observable.Return(Unit.Default);
        return _client.Post(SocialOperations.Identities, new JsonObject())
            .Then(answer => _dialog.Ask(ReadIdentities(answer)).FailIfEmpty(() => new SocialNetworkException(LoginCancelledMessage, SocialErrorReason.UserCanceled)))
            .Then(chosen =>
            {
                // A null choice raises the same error that an empty dialog result is given above,
                // so callers find one reason, UserCanceled, for both ways of backing out.
                if (chosen == null)
                {
                    _isLoggedIn.Value = false;
                    return Observable.Throw<JsonNode?>(new SocialNetworkException(LoginCancelledMessage, SocialErrorReason.UserCanceled));
                }
                return _client.Post(SocialOperations.Login, new JsonObject
                {
                    ["identityId"] = chosen,
                    ["permissions"] = new JsonArray(permissions.Select(p => (JsonNode)JsonValue.Create(p)).ToArray()),
                });
            })
            .Select(answer =>
            {
                var token = answer?["accessToken"]?.GetValue<string>();
                // Null and empty tokens both stop here, before OnLoginSuccessful, so the stored
                // credentials are left untouched.
                if (string.IsNullOrEmpty(token))
                {
                    _isLoggedIn.Value = false;
                    throw new SocialNetworkException("The social network's login answered without a token.");
                }
                // The expiry is kept in UTC: "2030-01-01T02:00:00+02:00" becomes midnight UTC, and
                // a time without an offset is taken as UTC already. A missing or unreadable time
                // becomes DateTime.MinValue rather than an error.
                var expires = DateTime.TryParse(answer?["expiresAtUtc"]?.GetValue<string>(), System.Globalization.CultureInfo.InvariantCulture,
                    System.Globalization.DateTimeStyles.AdjustToUniversal | System.Globalization.DateTimeStyles.AssumeUniversal, out var e) ? e : DateTime.MinValue;
                // An array in the answer wins even when it is empty, since the player may grant
                // less than was asked; null and empty entries are dropped. Only without an array
                // are the requested permissions taken as granted.
                var granted = answer?["permissions"] is JsonArray list ? list.Select(p => p?.GetValue<string>() ?? "").Where(p => p.Length > 0).ToList() : [.. permissions];
                OnLoginSuccessful(token, expires, granted, answer?["userId"]?.GetValue<string>() ?? "");
                return Unit.Default;
            });
    }

    /// <summary>
    /// Entries without an id are dropped because the id is what the login request sends. For
    /// example, {"id":"a"} and {"name":"B"} give one choice, with id "a" and an empty name. A
    /// missing array gives an empty list.
    /// </summary>
    private static List<SocialIdentityChoice> ReadIdentities(JsonNode? answer) =>
        (answer?["identities"] as JsonArray ?? []).OfType<JsonObject>()
            .Select(i => new SocialIdentityChoice(i["id"]?.GetValue<string>() ?? "", i["name"]?.GetValue<string>() ?? ""))
            .Where(i => i.Id.Length > 0).ToList();

    /// <summary>Stores the credentials and reports the player logged in. The stand-in's tokens are not refreshed.</summary>
    public void OnLoginSuccessful(string accessToken, DateTime expiresAtUtc, IReadOnlyList<string> permissions, string userId)
    {
        _settings.SocialAccessToken = accessToken;
        _settings.SocialAccessTokenExpirationTime = expiresAtUtc;
        _settings.SocialPermissions = [.. permissions];
        _settings.SocialUserId = userId;
        // Set last, because setting a reactive property notifies its subscribers at once and they
        // may read AccessToken.
        _isLoggedIn.Value = true;
    }

    public Observable<Unit> Logout()
    {
        // Taken before the settings are cleared, because the logout request below still needs it
        // as its bearer.
        var token = _settings.SocialAccessToken;
        _settings.SocialAccessToken = "";
        _settings.SocialAccessTokenExpirationTime = DateTime.MinValue;
        _settings.SocialPermissions = [];
        _settings.SocialUserId = "";
        _settings.LastFetchedFriendsCount = 0;
        // The network forgets the token too; its answer is not waited for.
        if (token.Length > 0) _client.PostWithBearer(SocialOperations.Logout, new JsonObject(), token).Subscribe(_ => { }, _ => { });
        // Subscribers are notified here, when the token, permissions and user id are already gone.
        _isLoggedIn.Value = false;
        _logger.Debug("Logged out of the social network.");
        // The local logout is finished by now; the caller must subscribe to the returned
        // observable if the unlink is to be followed through.
        return Links.UnlinkSocialAccount();
    }

    /// <summary>
    /// Defer makes each subscription check the permissions and token stored at that moment, so one
    /// returned observable can be used again after a login or logout.
    /// </summary>
    public Observable<Unit> UpdateProfile() => Observable.Defer(() =>
    {
        if (!_settings.SocialPermissions.Contains(SocialOperations.PublicProfile) || _settings.SocialAccessToken.Length == 0)
            return Observable.Throw<Unit>(new SocialNetworkException("Insufficient Permissions", SocialErrorReason.InsufficientPermissions));
        return _client.PostWithBearer(SocialOperations.Me, new JsonObject(), _settings.SocialAccessToken)
            .Catch<JsonNode?, BackendException>(e =>
            {
                _logger.Warning("The social profile could not be read: " + e.Message);
                // The error code is tested before the HTTP status, so a 403 that carries the
                // invalid-token code is reported as InvalidCredentials, and any other 403 as
                // InsufficientPermissions. Exceptions other than BackendException pass through
                // unchanged.
                return Observable.Throw<JsonNode?>(new SocialNetworkException(e.Message, e.ErrorCode switch
                {
                    BackendErrorCodes.InvalidSocialNetworkToken => SocialErrorReason.InvalidCredentials,
                    _ when e.Error?.HttpCode == 403 => SocialErrorReason.InsufficientPermissions,
                    _ => SocialErrorReason.Unknown,
                }));
            })
            .Select(answer =>
            {
                // Fields missing from the answer stay null, which keeps the profile's
                // IsInitialized false.
                _profile.Value = new SocialUserProfile(answer?["id"]?.GetValue<string>(), answer?["name"]?.GetValue<string>(),
                    answer?["picture"]?["data"]?["url"]?.GetValue<string>());
                return Unit.Default;
            });
    });

    public void Dispose()
    {
        _isInitialized.Dispose();
        _isLoggedIn.Dispose();
        _profile.Dispose();
    }
}
