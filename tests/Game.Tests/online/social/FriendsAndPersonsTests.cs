/*
 * Runs the friends service and controller over a scripted backend whose clock, link and connection
 * the tests set by hand. The scripted answers are already completed tasks, so a subscription has
 * its result by the next statement and no test has to wait. Requests are counted to tell an answer
 * from the cache or the settings from one that was fetched. The mapping tests need no backend:
 * they read a friend's JSON into a record and turn that into a person.
 */
using System.Text.Json.Nodes;
using _Scripts.Core.Domain;
using _Scripts.Core.Online.Backend;
using _Scripts.Core.Services.Device;
using _Scripts.Services.Online.Backend;
using _Scripts.Services.Online.Friends;
using _Scripts.Services.Online.Persons;
using _Scripts.Services.Online.Social;
using R3;

namespace Game.Tests.Online.Social;

/// <summary>The friends service's refusals, stored count and cache; friend records as persons; the friends controller's retries.</summary>
public sealed class FriendsAndPersonsTests
{
    /// <summary>
    /// Statistics are an array of name and value pairs, not an object, so a test can give the same
    /// name twice.
    /// </summary>
    private static JsonObject Friend(string id, string name, params (string, int)[] statistics) => new()
    {
        ["playerId"] = id,
        ["profile"] = new JsonObject
        {
            ["displayName"] = name, ["avatarUrl"] = "",
            ["statistics"] = new JsonArray(statistics.Select(s => (JsonNode)new JsonObject { ["name"] = s.Item1, ["value"] = s.Item2 }).ToArray()),
        },
    };

    /// <summary>
    /// Every path except the login is answered with the friends list. The delegate runs once per
    /// request because a JSON node can have only one parent, so one array could not be put into two
    /// answers.
    /// </summary>
    private static (SocialHarness H, FriendsService Service) Start(Func<JsonArray>? friends = null, int storedCount = 0)
    {
        var h = new SocialHarness((path, _) => path == "/" + BackendOperations.LoginWithDeviceId
            ? SocialHarness.LoginAnswer()
            : SocialHarness.Ok(new JsonObject { ["friends"] = friends?.Invoke() ?? [] }));
        h.SignIn();
        // Set before the service is built, as its count is expected to start from the stored
        // value.
        h.Settings.LastFetchedFriendsCount = storedCount;
        var requests = new BackendRequestFactory();
        var connection = new FriendsBackendConnection(h.Client, requests, new BackendCallLogger(h.Log, new NoDebug()), h.Auth, h.Settings, h.Clock);
        var service = new FriendsService(connection, h.Links, h.Connectivity, h.Settings, h.Time, h.Log);
        service.Initialize();
        return (h, service);
    }

    /// <summary>
    /// Gives the error code of an observable that fails during the subscription. Null means that it
    /// succeeded or has not ended yet.
    /// </summary>
    private static int? Code(Observable<int> o)
    {
        int? code = null;
        o.Subscribe(_ => { }, r => code = r.IsFailure ? ((BackendException)r.Exception).ErrorCode : null);
        return code;
    }

    [Fact]
    public void Counts_refuse_when_not_linked_and_answer_the_stored_count_offline()
    {
        var (h, service) = Start(storedCount: 3);
        Assert.Equal(3, service.FriendsCount.CurrentValue);
        Assert.Equal(FriendsService.NotLinkedCode, Code(service.GetFriendsCount()));

        // The account is still not linked, yet the stored count is answered: being offline is
        // decided before the missing link.
        h.Connectivity.Connected.Value = false;
        // A value that no count can have, so a call that never answers is not mistaken for one.
        var offline = -1;
        service.GetFriendsCount().Subscribe(c => offline = c);
        Assert.Equal(3, offline);
        // A stored zero counts as nothing stored, so the call now fails with the connection error.
        h.Settings.LastFetchedFriendsCount = 0;
        Assert.Equal(FriendsService.NoConnectionCode, Code(service.GetFriendsCount()));
        Assert.Equal(0, h.CountOf(SocialOperations.FriendsList));
    }

    [Fact]
    public void Linking_fetches_and_stores_the_count_and_the_list_is_cached_for_under_sixty_seconds()
    {
        var (h, service) = Start(() => [Friend("B", "Bruno"), Friend("D", "Dara")]);
        // Setting the link is enough to trigger the query for the count; the test makes no call of
        // its own.
        h.Links.Linked.Value = true;
        Assert.Equal(2, service.FriendsCount.CurrentValue);
        Assert.Equal(2, h.Settings.LastFetchedFriendsCount);

        // The count's query does not fill the list cache, so this call still goes to the backend.
        service.GetFriendsList(forceReload: false).Subscribe();
        h.Advance(59);
        service.GetFriendsList(forceReload: false).Subscribe();
        Assert.Equal(2, h.CountOf(SocialOperations.FriendsList)); // the count's query and the first list
        // The list is now exactly 60 seconds old and no longer fresh: 59 was served from the
        // cache, 60 is fetched again.
        h.Advance(1);
        service.GetFriendsList(forceReload: false).Subscribe();
        Assert.Equal(3, h.CountOf(SocialOperations.FriendsList));

        // Offline: a fresh cache still answers, a forced reload fails with the connection error.
        h.Connectivity.Connected.Value = false;
        var cached = 0;
        service.GetFriendsList(false).Subscribe(l => cached = l.Count);
        Assert.Equal(2, cached);
        // The failure arrives in the completion's result, so it is caught there and not with a try
        // block.
        Exception? forced = null;
        service.GetFriendsList(true).Subscribe(_ => { }, r => forced = r.Exception);
        Assert.Equal(FriendsService.NoConnectionCode, ((BackendException)forced!).ErrorCode);
    }

    [Fact]
    public void The_friends_controller_reports_the_first_failure_at_once_and_tries_twice_more_in_the_background()
    {
        var (h, service) = Start();
        h.Links.Linked.Value = false;
        var controller = new FriendsController(service, h.Clock);
        var failures = 0;
        var lists = 0;
        controller.GetPersonDtos(true).Subscribe(_ => lists++, r => failures += r.IsFailure ? 1 : 0);
        Assert.Equal(1, failures);
        h.Links.Linked.Value = true; // the refusal handed out at the first attempt is simply repeated
        // Over these thirty seconds the subscriber hears nothing new: still one failure and no
        // list, although the account is now linked.
        h.Advance(30);
        Assert.Equal((1, 0), (failures, lists));
        Assert.Equal(1, h.CountOf(SocialOperations.FriendsList)); // only the count's query on linking
    }

    /// <summary>
    /// How far a factory is does not follow from the counts: F11 with 4 beats F1 with 30. Nor does
    /// it follow from the number in the key: F2 wins over F15. A zero is passed over, so F21 gives
    /// way to F1. The unmatched key FE and an empty list both end at the iron ore factory with 1
    /// workstation.
    /// </summary>
    public static TheoryData<(string, int)[], Factory, int> BestProgressCases => new()
    {
        { [("F2_Unlocked_Workstations", 5), ("F15_Unlocked_Workstations", 9)], Factory.D2_F0_PipesFactory, 5 },
        { [("F21_Unlocked_Workstations", 0), ("F1_Unlocked_Workstations", 3)], Factory.D1_F0_IronOreFactory, 3 },
        { [("F11_Unlocked_Workstations", 4), ("F1_Unlocked_Workstations", 30)], Factory.D1_F1_CopperFactory, 4 },
        { [("FE_Unlocked_Workstations", 12)], Factory.D1_F0_IronOreFactory, 1 },
        { [], Factory.D1_F0_IronOreFactory, 1 },
    };

    [Theory]
    [MemberData(nameof(BestProgressCases))]
    public void The_best_factory_is_the_furthest_one_with_a_workstation((string, int)[] statistics, Factory factory, int workstations)
    {
        var person = PersonDtoDataMapper.CreatePersonDto(FriendRecord.Read(Friend("X", "X", statistics)));
        Assert.Equal((factory, workstations), (person.BestFactory, person.BestWorkstation));
    }

    [Fact]
    public void A_record_without_statistics_gets_the_defaults_and_a_negative_count_is_kept_as_zero()
    {
        // The record has no profile at all, so name, avatar and statistics must each fall back to
        // a default.
        var bare = PersonDtoDataMapper.CreatePersonDto(FriendRecord.Read(new JsonObject { ["playerId"] = "X" }));
        Assert.Equal(("", PersonDtoDataMapper.DefaultAvatarUrl, -1, 1, 0, false),
            (bare.Name, bare.IconUrl, bare.LastEventId, bare.BestEventWorkstation, bare.TotalAmountOfBadges, bare.HasVipStatus));
        // The count of -4 becomes 0, and of the two values for the last event the first, 7, is
        // kept.
        var odd = PersonDtoDataMapper.CreatePersonDto(FriendRecord.Read(Friend("Y", "Y", ("F3_Unlocked_Workstations", -4), ("Has_Vip_Status", 1),
            ("Last_Played_Event_Id", 7), ("Last_Played_Event_Id", 9))));
        Assert.Equal((0, true, 7), (odd.Progress[Factory.D3_F0_PaperFactory], odd.HasVipStatus, odd.LastEventId));
    }

    private sealed class NoDebug : IDebugService
    {
        public bool IsDebugBuild => false;
        public bool IsSandboxed => false;
    }
}
