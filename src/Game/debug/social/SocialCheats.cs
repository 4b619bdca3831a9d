using System.Globalization;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Online.Friends;
using _Scripts.Services.Online.Persons;
using _Scripts.Services.Online.Social;
using _Scripts.Services.Online.Statistics;
using R3;

namespace _Scripts.Services.Debug.Social;

/// <summary>
/// Drives the social features by hand: social-network sign-in and sign-out, the event-badge leaderboard, the friends
/// count and adding a friend, each result written to the log. Other players' names and ids never reach the log (which
/// is kept in files): a leaderboard is written as ranks, badge totals and whether an avatar exists.
/// </summary>
public sealed class SocialCheats : IDisposable
{
    public const int LeaderboardEntries = 10;

    private readonly Func<ISocialNetworkService?> _social;
    private readonly Func<ILeaderboardService?> _leaderboards;
    private readonly Func<IFriendsService?> _friends;
    private readonly Func<ISocialAccountLinkService?> _links;
    private readonly ILogger _logger;
    private readonly CompositeDisposable _requests = new();

    public SocialCheats(Func<ISocialNetworkService?> social, Func<ILeaderboardService?> leaderboards, Func<IFriendsService?> friends, ILoggerFactory loggerFactory,
        Func<ISocialAccountLinkService?>? links = null)
    {
        _links = links ?? (() => null);
        _social = social ?? throw new ArgumentNullException(nameof(social));
        _leaderboards = leaderboards ?? throw new ArgumentNullException(nameof(leaderboards));
        _friends = friends ?? throw new ArgumentNullException(nameof(friends));
        _logger = (loggerFactory ?? throw new ArgumentNullException(nameof(loggerFactory))).CreateLogger<SocialCheats>();
    }

    public void TriggerFacebookLogIn()
    {
        if (_social() is not { IsInitialized.CurrentValue: true } social) return;
        social.Login().Subscribe(_ => { }, r => Completed(r, "Login Successful!")).AddTo(_requests);
    }

    public void TriggerFacebookLogOut()
    {
        if (_social() is not { IsInitialized.CurrentValue: true } social) return;
        social.Logout().Subscribe(_ => { }, r => Completed(r, "Logout Successful!")).AddTo(_requests);
    }

    /// <summary>
    /// One request for the event-badge leaderboard, its answer logged; first a warning line when the backend account is
    /// not linked with the social network (the request still goes out).
    /// </summary>
    public void TriggerFetchLeaderboards()
    {
        if (_links() is { IsLinkedWithSocialNetwork.CurrentValue: false })
            _logger.Info("Backend & social network accounts are supposedly not linked!");
        if (_leaderboards() is not { } leaderboards) return;
        leaderboards.FetchEventBadgesLeaderboard(LeaderboardEntries)
            .Subscribe(result => _logger.Info(PrintLeaderboardOutput(result)), r =>
            {
                if (r.IsFailure) _logger.Error("Fetching the leaderboard failed", r.Exception);
            }).AddTo(_requests);
    }

    public void TriggerFetchFriendsCount()
    {
        if (_friends() is not { } friends) return;
        friends.GetFriendsCount().Subscribe(count => _logger.Info("Friends count: " + count.ToString(CultureInfo.InvariantCulture)), r =>
        {
            if (r.IsFailure) _logger.Error("Fetching the friends count failed", r.Exception);
        }).AddTo(_requests);
    }

    /// <summary>Asks to add the friend; an empty id is refused (logged) without a request.</summary>
    public bool TriggerAddFriend(bool biDirectional, string? friendBackendId)
    {
        if (string.IsNullOrWhiteSpace(friendBackendId))
        {
            _logger.Error("Adding friend refused: no friend id was given");
            return false;
        }
        if (_friends() is not { } friends) return false;
        friends.AddFriend(friendBackendId.Trim(), biDirectional).Subscribe(_ => { }, r =>
        {
            if (r.IsFailure) _logger.Error("Adding friend failed due to " + r.Exception.Message);
            else _logger.Info("Added Friend " + (biDirectional ? "bidirectional" : "unidirectional"));
        }).AddTo(_requests);
        return true;
    }

    /// <summary>The entries by badge total, largest first (equal totals in received order), without names or ids.</summary>
    public static string PrintLeaderboardOutput(IReadOnlyList<PersonDto>? result)
    {
        if (result == null || result.Count == 0) return "No entries in leaderboard.";
        var lines = result.OrderByDescending(p => p.TotalAmountOfBadges).Select((p, i) => string.Format(CultureInfo.InvariantCulture,
            "Rank:{0}, Score:{1}, AvatarUrlExists: {2}", i + 1, p.TotalAmountOfBadges, !string.IsNullOrEmpty(p.IconUrl)));
        return "Event Badges Leaderboard:\n" + string.Join("\n", lines);
    }

    private void Completed(Result result, string success)
    {
        if (result.IsFailure) _logger.Error("Social request failed", result.Exception);
        else _logger.Info(success);
    }

    public void Dispose() => _requests.Dispose();
}
