/*
 * Runs two flows: linking and unlinking, which callers start by subscribing, and copying the
 * social profile to the backend, which goes on by itself once Initialize has been called. They
 * meet in the social service: a successful link asks it for a profile update, and a complete new
 * UserProfile value then triggers CopyProfile. Dispose ends the profile work kept in
 * _subscriptions, while link and unlink requests belong to their subscribers.
 */
using System.Text.Json.Nodes;
using _Scripts.Core.Online.Backend;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Online.Backend;
using _Scripts.Services.Online.Linking;
using Engine.Injection;
using R3;

namespace _Scripts.Services.Online.Social;

/// <summary>
/// Links the backend account to the social network with the network's access token (forced: the identity moves from
/// another account), unlinks it, and copies every complete social profile's name (cut to 25 text elements) and picture
/// into the backend profile. Backend refusals are tried three times 10 s apart, except a stale token (1013): sending it
/// again is refused again, so the player is logged out of the network and the link fails at once.
/// </summary>
public sealed class SocialAccountLinkService(BackendClient client, ISocialNetworkService social, TimeProvider time, ILogger logger)
    : ISocialAccountLinkService, IInitializable, IDisposable
{
    private readonly BackendClient _client = client ?? throw new ArgumentNullException(nameof(client));
    private readonly ISocialNetworkService _social = social ?? throw new ArgumentNullException(nameof(social));
    private readonly TimeProvider _time = time ?? throw new ArgumentNullException(nameof(time));
    private readonly ILogger _logger = logger ?? throw new ArgumentNullException(nameof(logger));
    private readonly ReactiveProperty<bool> _isLinked = new(false);
    private readonly CompositeDisposable _subscriptions = new();

    public ReadOnlyReactiveProperty<bool> IsLinkedWithSocialNetwork => _isLinked;

    /// <summary>
    /// A reactive property hands its current value to a new subscriber, so a profile that is
    /// already complete is copied right away. One with a name but no picture, or the reverse, is
    /// passed over.
    /// </summary>
    public void Initialize() =>
        _social.UserProfile.Where(p => !string.IsNullOrEmpty(p.Name) && !string.IsNullOrEmpty(p.ImageUrl)).Subscribe(CopyProfile).AddTo(_subscriptions);

    public Observable<Unit> LinkSocialAccount()
    {
        // Checked at the call, not at the subscription; while linked, no request is sent and the
        // caller gets an immediate success.
        if (_isLinked.Value) return Observable.Return(Unit.Default);
        // Built once: every attempt sends the token of the moment of the call.
        var request = new JsonObject { ["accessToken"] = _social.AccessToken, ["forceLink"] = true };
        // Defer makes a new backend call for each attempt. The Do stands before RetryAfter so that
        // it sees the failure of a single attempt, and retryOn leaves out the stale token so that
        // no retry follows the logout. Errors other than BackendException are not retried either.
        return Observable.Defer(() => _client.Call(SocialOperations.Link, request))
            .Do(onNext: _ => { }, onErrorResume: _ => { }, onCompleted: r =>
            {
                if (r.IsFailure && r.Exception is BackendException { ErrorCode: BackendErrorCodes.InvalidSocialNetworkToken })
                    _social.Logout();
            })
            .RetryAfter(BackendConfig.ErrorRetryCount, BackendConfig.ErrorRetryInterval, _time,
                retryOn: e => e is BackendException { ErrorCode: not BackendErrorCodes.InvalidSocialNetworkToken },
                onFailure: e => _logger.Info("The social link failed: " + e.Message))
            .Select(_ =>
            {
                _isLinked.Value = true;
                _logger.Info("The social network account is linked to the backend account.");
                // Has its own subscription: the link succeeds without waiting for the profile, and
                // a failed update is logged without failing the link. Only a
                // SocialNetworkException is retried.
                _social.UpdateProfile()
                    .RetryAfter(BackendConfig.ErrorRetryCount, BackendConfig.ErrorRetryInterval, _time, retryOn: e => e is SocialNetworkException,
                        onFailure: e => _logger.Error(e.Message))
                    .Subscribe(_ => _logger.Info("The social profile is updated."), _ => { })
                    .AddTo(_subscriptions);
                return Unit.Default;
            });
    }

    /// <summary>
    /// Sent whatever _isLinked says, since a link from an earlier run is not known here. Unlike the
    /// link, it retries on any BackendException, a 1013 included.
    /// </summary>
    public Observable<Unit> UnlinkSocialAccount() =>
        Observable.Defer(() => _client.Call(SocialOperations.Unlink, new JsonObject()))
            .RetryAfter(BackendConfig.ErrorRetryCount, BackendConfig.ErrorRetryInterval, _time, retryOn: e => e is BackendException,
                onFailure: e => _logger.Info("The social unlink failed: " + e.Message))
            .Select(_ =>
            {
                // Reached only once the backend has answered with success; a failed unlink leaves
                // the flag as it was.
                _isLinked.Value = false;
                _logger.Info("The social network account is unlinked.");
                return Unit.Default;
            });

    private void CopyProfile(SocialUserProfile profile)
    {
        // Picture and name go out as two separate calls, so one can fail and be logged while the
        // other succeeds. Neither is retried here or depends on _isLinked.
        _client.Call(SocialOperations.AvatarUrl, new JsonObject { ["avatarUrl"] = profile.ImageUrl })
            .Subscribe(_ => _logger.Info("The backend avatar is updated."), r =>
            {
                // This handler also runs on a normal end, hence the check.
                if (r.IsFailure) _logger.Error("Setting the backend avatar URL failed.", r.Exception);
            }).AddTo(_subscriptions);
        var name = DisplayNameRestrictions.AssureDisplayNameRestrictions(profile.Name);
        _client.Call(SocialOperations.DisplayName, new JsonObject { ["displayName"] = name })
            .Subscribe(_ => _logger.Info("The backend display name is updated."), r =>
            {
                if (r.IsFailure) _logger.Error("Setting the backend display name failed.", r.Exception);
            }).AddTo(_subscriptions);
    }

    public void Dispose()
    {
        // Ended first, so no further profile change starts a backend call.
        _subscriptions.Dispose();
        _isLinked.Dispose();
    }
}
