/*
 * Checks how the leaderboard service queues statistics and sends them, and how it refuses a
 * friends leaderboard it cannot fetch. Start signs the harness in and initializes the service, but
 * sending waits until a test completes the authentication state. From then on each ten-second tick
 * of the headless clock may send one batch, and Batch reads back what a given call carried. With
 * held answers a test decides when, or whether, a call is answered, which exposes the time in
 * flight. The last test covers the key mapping alone and needs no harness.
 */
using System.Text.Json.Nodes;
using _Scripts.Core.Domain;
using _Scripts.Core.Online.Backend;
using _Scripts.Core.Web;
using _Scripts.Services.Online.Backend;
using _Scripts.Services.Online.SignIn;
using _Scripts.Services.Online.Social;
using _Scripts.Services.Online.Statistics;
using R3;

namespace Game.Tests.Online.Social;

/// <summary>The statistics queue on the headless clock: batches of ten, values changed in flight, the in-flight time-out.</summary>
public sealed class StatisticsServiceTests
{
    /// <summary>
    /// With holdAnswers, every request except the device login stays open, and its completion
    /// source is added to Pending in the order of the requests. A test answers a call by setting
    /// the result on its entry.
    /// </summary>
    private static (SocialHarness H, LeaderboardService Service, List<TaskCompletionSource<WebReply>> Pending) Start(bool holdAnswers = false)
    {
        var pending = new List<TaskCompletionSource<WebReply>>();
        var h = new SocialHarness((path, _) =>
        {
            // The login is answered even while other answers are held; otherwise SignIn could not
            // complete.
            if (path == "/" + BackendOperations.LoginWithDeviceId) return SocialHarness.LoginAnswer();
            if (!holdAnswers) return SocialHarness.Ok(new JsonObject());
            var answer = new TaskCompletionSource<WebReply>();
            pending.Add(answer);
            return answer.Task;
        });
        h.SignIn();
        var service = new LeaderboardService(h.Client, h.Links, h.Auth, h.Connectivity, h.Clock, h.Log);
        service.Initialize();
        return (h, service, pending);
    }

    /// <summary>
    /// The index counts the statistics calls from zero, leaving other requests out. ElementAt
    /// throws when fewer were sent, so a missing batch fails the test here.
    /// </summary>
    private static List<(string Name, int Value)> Batch(SocialHarness h, int index) =>
        h.Sent.Where(s => s.Path == "/" + SocialOperations.UpdateStatistics).ElementAt(index).Body["statistics"]!.AsArray()
            .Select(s => (s!["name"]!.GetValue<string>(), s["value"]!.GetValue<int>())).ToList();

    [Fact]
    public void Twelve_queued_names_go_out_as_ten_then_two_and_only_the_last_value_of_a_name()
    {
        var (h, service, _) = Start();
        h.Auth.Complete(BackendAuthState.DeviceId);
        var names = LeaderboardKeys.RegularFactoryKeys.Take(12).ToList();
        for (var i = 0; i < names.Count; i++) service.UpdateStatistic(names[i], i);
        // The first name was queued with 0 and is now overwritten twice; only the 8 may go out.
        service.UpdateStatistic(names[0], 7);
        service.UpdateStatistic(names[0], 8);

        h.Advance(10);
        // The overwritten name keeps its place at the head of the batch. The values are 8, 1, 2
        // and so on up to 9.
        Assert.Equal(names.Take(10).Select((n, i) => (n, i == 0 ? 8 : i)), Batch(h, 0));
        h.Advance(10);
        Assert.Equal([(names[10], 10), (names[11], 11)], Batch(h, 1));
        h.Advance(10);
        // The queue is empty at the third tick, and an empty queue makes no call.
        Assert.Equal(2, h.CountOf(SocialOperations.UpdateStatistics));
    }

    [Fact]
    public void A_value_changed_while_its_call_runs_is_sent_again_and_a_login_sends_at_once()
    {
        var (h, service, pending) = Start(holdAnswers: true);
        service.UpdateStatistic(LeaderboardKeys.HasVipStatus, 0);
        service.UpdateStatistic(LeaderboardKeys.AllEventBadgesCount, 3);
        h.Advance(10);
        Assert.Equal(0, h.CountOf(SocialOperations.UpdateStatistics)); // not signed in: nothing goes out

        h.Auth.Complete(BackendAuthState.DeviceId); // a completed login sends without waiting for the tick
        Assert.Equal(1, h.CountOf(SocialOperations.UpdateStatistics));
        // The first call carries 0 for this key and is still unanswered, so the queue now holds a
        // newer value than the one in flight.
        service.UpdateStatistic(LeaderboardKeys.HasVipStatus, 1);
        pending[0].SetResult(new WebReply(200, "{}"));
        // The answer has to be delivered before the queue is read, or the queue would still look
        // as it did in flight.
        h.DeliverPosted();

        // The badge count left the queue because its sent value, 3, was still current. The VIP
        // status stays because 0 was sent and 1 is wanted now.
        Assert.Equal([(LeaderboardKeys.HasVipStatus, 1)], service.Queued.Select(q => (q.Key, q.Value)));
        h.Advance(10);
        Assert.Equal([(LeaderboardKeys.HasVipStatus, 1)], Batch(h, 1));
    }

    [Fact]
    public void A_call_that_never_answers_frees_the_sends_after_ten_seconds_and_keeps_its_values()
    {
        var (h, service, _) = Start(holdAnswers: true);
        h.Auth.Complete(BackendAuthState.DeviceId);
        service.UpdateStatistic(LeaderboardKeys.HasVipStatus, 1);
        // The tick sends the call, and nothing ever answers it.
        h.Advance(10);
        Assert.False(service.LastCallFinished);
        // Ten more seconds bring the time-out: the call counts as finished, though it failed, and
        // the service may send again.
        h.Advance(10);
        Assert.True(service.LastCallFinished);
        Assert.Contains(h.Log.Lines, l => l.Text.Contains("could not be sent"));
        h.Advance(10);
        Assert.Equal(2, h.CountOf(SocialOperations.UpdateStatistics));
        // The unanswered value was kept in the queue, so the second call carries the same pair.
        Assert.Equal([(LeaderboardKeys.HasVipStatus, 1)], Batch(h, 1));
    }

    [Fact]
    public void The_friends_leaderboard_refuses_when_not_linked_and_fails_offline_with_the_connection_error()
    {
        var (h, service, _) = Start();
        Exception? notLinked = null;
        service.FetchEventBadgesLeaderboard(100).Subscribe(_ => { }, r => notLinked = r.Exception);
        // Without a link the fetch fails through the completion result with
        // InvalidOperationException, before the connection matters.
        Assert.IsType<InvalidOperationException>(notLinked);

        h.Links.Linked.Value = true;
        // Now the account is linked, so the missing connection is what stops the fetch.
        h.Connectivity.Connected.Value = false;
        Exception? offline = null;
        service.FetchEventBadgesLeaderboard(100).Subscribe(_ => { }, r => offline = r.Exception);
        Assert.Equal(BackendErrorCodes.ServiceUnavailable, Assert.IsType<BackendException>(offline).ErrorCode);
        // Both refusals are decided locally; neither fetch reached the backend.
        Assert.Equal(0, h.CountOf(SocialOperations.FriendLeaderboard));
    }

    [Fact]
    public void Factory_keys_map_both_ways_and_refuse_what_is_no_regular_factory()
    {
        Assert.Equal(36, LeaderboardKeys.RegularFactoryKeys.Count());
        Assert.Equal("F4_Unlocked_Workstations", LeaderboardKeys.FactoryToUnlockedWorkstationsKey(Factory.D4_F0_SteelFactory));
        Assert.Equal(Factory.D4_F0_SteelFactory, LeaderboardKeys.UnlockedWorkstationsKeyToFactoryId("F4_Unlocked_Workstations"));
        // The event factory's key belongs to no regular factory, so the way back gives -1 instead
        // of throwing.
        Assert.Equal((Factory)(-1), LeaderboardKeys.UnlockedWorkstationsKeyToFactoryId(LeaderboardKeys.EventFactoryUnlockedWorkstations));
        // Id 1001 maps to the shared event key, and that key maps back to -1, so the round trip
        // holds for regular factories only.
        Assert.Equal(LeaderboardKeys.EventFactoryUnlockedWorkstations, LeaderboardKeys.FactoryToUnlockedWorkstationsKey((Factory)1001));
        // An id that is neither a regular factory nor an event factory throws, so a wrong id
        // cannot turn into a statistics name.
        Assert.Throws<ArgumentOutOfRangeException>(() => LeaderboardKeys.FactoryToUnlockedWorkstationsKey((Factory)7));
    }
}
