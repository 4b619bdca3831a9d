using System.Text.Json.Nodes;
using _Scripts.Core.Online.Backend;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Online.Backend;
using _Scripts.Services.Online.Persons;
using _Scripts.Services.Online.SignIn;
using _Scripts.Services.Online.Social;
using Engine.Injection;
using R3;

namespace _Scripts.Services.Online.Statistics;

/// <summary>
/// Queues the player's statistics, one latest value per name, and sends at most ten of them every 10 s while signed in
/// and online (also right after each completed login). Only one call is in flight; a value queued again while its call
/// runs stays queued for the next send. A call that does not answer within 10 s counts as failed, so a lost answer never
/// stops the sends. The friends' leaderboard is read only while linked to the social network; offline its failure is
/// the connection error.
/// </summary>
public sealed class LeaderboardService(BackendClient client, ISocialAccountLinkService links, IBackendAuthService auth, IConnectivityService connectivity,
    TimeProvider time, ILogger logger) : ILeaderboardService, IInitializable, IDisposable
{
    public const int MaxStatisticsPerCall = 10;
    public static readonly TimeSpan SendInterval = TimeSpan.FromSeconds(10);

    private readonly BackendClient _client = client ?? throw new ArgumentNullException(nameof(client));
    private readonly ISocialAccountLinkService _links = links ?? throw new ArgumentNullException(nameof(links));
    private readonly IBackendAuthService _auth = auth ?? throw new ArgumentNullException(nameof(auth));
    private readonly IConnectivityService _connectivity = connectivity ?? throw new ArgumentNullException(nameof(connectivity));
    private readonly TimeProvider _time = time ?? throw new ArgumentNullException(nameof(time));
    private readonly ILogger _logger = logger ?? throw new ArgumentNullException(nameof(logger));
    private readonly Dictionary<string, int> _queue = new(StringComparer.Ordinal);
    private readonly List<string> _order = new();
    private readonly CompositeDisposable _subscriptions = new();
    private bool _lastStatisticUpdateCallFinished = true;

    /// <summary>Whether no statistics call is in flight.</summary>
    public bool LastCallFinished => _lastStatisticUpdateCallFinished;

    public IReadOnlyDictionary<string, int> Queued => _queue;

    public void Initialize() =>
        Observable.Interval(SendInterval, _time).CombineLatest(_auth.AuthenticationStatus, (_, status) => status)
            .Where(_ => _auth.IsAuthenticated && _lastStatisticUpdateCallFinished)
            .Subscribe(_ => SendQueuedStatisticUpdates())
            .AddTo(_subscriptions);

    public void UpdateStatistic(string statisticName, int value)
    {
        ArgumentException.ThrowIfNullOrEmpty(statisticName);
        if (!_queue.ContainsKey(statisticName)) _order.Add(statisticName);
        _queue[statisticName] = value;
    }

    public void SendQueuedStatisticUpdates()
    {
        if (_queue.Count == 0 || !_connectivity.IsConnected.CurrentValue) return;
        _lastStatisticUpdateCallFinished = false;
        var sent = _order.Take(MaxStatisticsPerCall).Select(name => (Name: name, Value: _queue[name])).ToList();
        var request = new JsonObject
        {
            ["statistics"] = new JsonArray(sent.Select(s => (JsonNode)new JsonObject { ["name"] = s.Name, ["value"] = s.Value }).ToArray()),
        };
        _client.Call(SocialOperations.UpdateStatistics, request).TimeoutAfter(BackendConfig.Timeout, _time, "the backend's statistics update").Subscribe(_ =>
        {
            foreach (var (name, value) in sent)
                if (_queue.TryGetValue(name, out var queued) && queued == value)
                {
                    _queue.Remove(name);
                    _order.Remove(name);
                }
        }, result =>
        {
            _lastStatisticUpdateCallFinished = true;
            if (result.IsFailure) _logger.Error("The statistics could not be sent: " + result.Exception.Message);
        }).AddTo(_subscriptions);
    }

    public Observable<List<PersonDto>> FetchEventBadgesLeaderboard(int maxResultsCount) =>
        FetchLeaderboard(LeaderboardKeys.AllEventBadgesCount, maxResultsCount)
            .Select(answer => (answer?["leaderboard"] as JsonArray ?? []).OfType<JsonObject>().Select(PersonDtoDataMapper.CreateLeaderboardPersonDto).ToList());

    private Observable<JsonNode?> FetchLeaderboard(string statisticName, int maxResultsCount)
    {
        if (!_links.IsLinkedWithSocialNetwork.CurrentValue)
            return Observable.Throw<JsonNode?>(new InvalidOperationException("The social network account is not linked to the backend account."));
        var request = new JsonObject { ["statisticName"] = statisticName, ["maxResults"] = Math.Clamp(maxResultsCount, 1, 100) };
        return Observable.Defer(() =>
        {
            if (!_connectivity.IsConnected.CurrentValue)
                return Observable.Throw<JsonNode?>(new BackendException(new BackendError(0, BackendErrorCodes.ServiceUnavailable), BackendClient.NoConnectionMessage));
            return _client.Call(SocialOperations.FriendLeaderboard, request);
        });
    }

    public void Dispose() => _subscriptions.Dispose();
}
