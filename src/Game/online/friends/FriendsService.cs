/*
 * Stands between the game and the friends connection, deciding from link state, connectivity and
 * cache age whether a request is sent. Initialize must run before FriendsCount is read; it creates
 * the property and fetches a count whenever the link state reports linked. Only that subscription
 * updates FriendsCount: a caller's own GetFriendsCount or GetFriendsList leaves the property as it
 * is. The connection writes each fetched count to the settings, which is where the next start and
 * the offline answer take it from.
 */
using _Scripts.Core.Online.Backend;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.StoredSettings;
using _Scripts.Core.Services.Time;
using _Scripts.Services.Online.Social;
using Engine.Injection;
using R3;

namespace _Scripts.Services.Online.Friends;

/// <summary>
/// Decides when to ask the backend for the friends: the count starts from the stored count and is fetched each time
/// the account is or becomes linked; the list is served from memory for 60 s; offline or not linked nothing is sent
/// (offline the count answers the stored one when there is one).
/// </summary>
public sealed class FriendsService(IFriendsBackendConnection connection, ISocialAccountLinkService links, IConnectivityService connectivity,
    StoredSettingsManager settings, ITimeService time, ILogger logger) : IFriendsService, IInitializable, IDisposable
{
    public const int NoConnectionCode = 1074;
    public const int NotLinkedCode = 1014;
    public static readonly TimeSpan CacheLifetime = TimeSpan.FromSeconds(60);

    private readonly IFriendsBackendConnection _connection = connection ?? throw new ArgumentNullException(nameof(connection));
    private readonly ISocialAccountLinkService _links = links ?? throw new ArgumentNullException(nameof(links));
    private readonly IConnectivityService _connectivity = connectivity ?? throw new ArgumentNullException(nameof(connectivity));
    private readonly StoredSettingsManager _settings = settings ?? throw new ArgumentNullException(nameof(settings));
    private readonly ITimeService _time = time ?? throw new ArgumentNullException(nameof(time));
    private readonly ILogger _logger = logger ?? throw new ArgumentNullException(nameof(logger));
    private readonly CompositeDisposable _subscriptions = new();
    private ReactiveProperty<int>? _friendsCount;
    /// <summary>
    /// Every caller within the lifetime gets this same list instance, so a change made by one is
    /// seen by the others.
    /// </summary>
    private List<FriendRecord>? _cache;
    private DateTime? _cacheTimeStampUtc;

    public ReadOnlyReactiveProperty<int> FriendsCount => _friendsCount ?? throw new InvalidOperationException("The friends service is not initialized.");

    public void Initialize()
    {
        // Created before the subscription below, because a reactive property reports its current
        // value at once: for an account already linked, the callback may set the count before
        // Initialize returns.
        _friendsCount = new ReactiveProperty<int>(_settings.LastFetchedFriendsCount).AddTo(_subscriptions);
        _links.IsLinkedWithSocialNetwork.Where(linked => linked).Subscribe(_ =>
            GetFriendsCount().Subscribe(count => _friendsCount.Value = count, r =>
            {
                // A failed count leaves the property at its last value.
                if (r.IsFailure) _logger.Warning("The friends could not be counted: " + r.Exception.Message);
            }).AddTo(_subscriptions)).AddTo(_subscriptions);
    }

    public Observable<int> GetFriendsCount()
    {
        // Tested before the link state, so offline the stored count is answered even for an
        // account that is not linked. A stored 3 gives 3; a stored 0 counts as nothing stored and
        // fails with NoConnectionCode.
        if (!_connectivity.IsConnected.CurrentValue)
        {
            var stored = _settings.LastFetchedFriendsCount;
            return stored >= 1 ? Observable.Return(stored) : Observable.Throw<int>(NoConnection());
        }
        return _links.IsLinkedWithSocialNetwork.CurrentValue ? _connection.GetFriendsCount() : Observable.Throw<int>(NotLinked());
    }

    public Observable<List<FriendRecord>> GetFriendsList(bool forceReload)
    {
        // Comes before the connection and link checks, so a fresh list is also served offline or
        // after unlinking. At 59.9 s the cached list is returned, at exactly 60 s a new one is
        // requested.
        if (!forceReload && _cache != null && _cacheTimeStampUtc is { } stamp && (_time.ClientUtcNow - stamp).TotalSeconds < CacheLifetime.TotalSeconds)
            return Observable.Return(_cache);
        if (!_connectivity.IsConnected.CurrentValue) return Observable.Throw<List<FriendRecord>>(NoConnection());
        if (!_links.IsLinkedWithSocialNetwork.CurrentValue) return Observable.Throw<List<FriendRecord>>(NotLinked());
        // The cache changes only when an answer arrives, and its age counts from then, not from
        // the request. A failed request leaves the old list and its time in place.
        return _connection.GetFriendsList().Do(list =>
        {
            _cache = list;
            _cacheTimeStampUtc = _time.ClientUtcNow;
        });
    }

    /// <summary>
    /// Neither connection nor link state is tested here; the backend connection holds the call
    /// until the player is signed in.
    /// </summary>
    public Observable<Unit> AddFriend(string friendBackendId, bool bidirectional) =>
        bidirectional ? _connection.AddFriendBidirectional(friendBackendId) : _connection.AddFriendUnidirectional(friendBackendId);

    private static BackendException NoConnection() =>
        new(new BackendError(0, NoConnectionCode), "There is no internet connection and no stored friends count to fall back on.");

    private static BackendException NotLinked() =>
        new(new BackendError(0, NotLinkedCode), "The social network account is not linked to the backend account.");

    /// <summary>
    /// Ends the link subscription and any count still running, together with the FriendsCount
    /// property, which was added to the same collection.
    /// </summary>
    public void Dispose() => _subscriptions.Dispose();
}
