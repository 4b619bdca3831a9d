/*
 * Exercises the rewarded-video service through a harness, with a fake network whose signals the
 * test sends by hand. The usual path is BeReady, then Show, then network signals or advanced time,
 * after which the recorded states, events and handler results are compared. Time moves only
 * through Advance, so timeouts can be checked to a hundredth of a second. The recurring rule is
 * that a handler gets one answer, whatever arrives or elapses afterwards.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Entities.Boosts.RewardedVideo;
using static _Scripts.Core.Boosts.RewardedVideo.VideoState;

namespace Game.Tests.Boosts;

/// <summary>The rewarded-video service's state stream, its timeouts and its answers, over an adapter the test drives.</summary>
public sealed class RewardedVideoServiceTests : IDisposable
{
    private readonly VideoHarness.FakeNetwork _network = new();
    private readonly VideoHarness _h;

    /// <summary>
    /// The harness receives the same network object that the tests signal, so field and service
    /// stay connected.
    /// </summary>
    public RewardedVideoServiceTests() => _h = new VideoHarness(_network);

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Makes a video available and then empties the recorded states, so a test's expected list
    /// starts with what its own Show causes.
    /// </summary>
    private void BeReady()
    {
        _network.Ready.Value = true;
        _h.States.Clear();
    }

    [Fact]
    public void One_video_runs_from_ready_through_waiting_to_its_end_and_the_next_loading_phase()
    {
        Assert.Equal([Loading], _h.States);                            // nothing loaded yet: the first failed check
        BeReady();
        Assert.Equal(Ready, _h.Service.State.CurrentValue);

        var results = _h.Show();
        // The network has nothing loaded from here on, which is why the states end in Loading;
        // with Ready left true they would return to Ready, as in the test of an immediate failure.
        _network.Ready.Value = false;                                  // the network shows its one video
        _network.Started.OnNext(default);
        _network.Rewarded.OnNext(true);
        _network.Ended.OnNext(default);

        Assert.Equal([RewardResult.Rewarded], results);
        Assert.Equal([WaitingToStart, Ended, NotAvailable, Loading], _h.States);
        // The start signal raises no state of its own: WaitingToStart lasts until the video ends.
        Assert.DoesNotContain(Started, _h.States);
        Assert.DoesNotContain(Initializing, _h.States);
        Assert.IsType<RewardedVideoAdStartedEvent>(_h.Events[0]);
        var ended = Assert.Single(_h.Ended);
        Assert.Equal((AdLocation.AdCampaign, RewardResult.Rewarded, false), (ended.AdLocation, ended.RewardResult, ended.Skipped));
    }

    [Fact]
    public void Ten_failed_checks_read_loading_the_eleventh_not_available_and_a_return_to_the_foreground_gives_ten_more()
    {
        // The first check fails at 0 seconds and the tenth at 9, so 9.5 still reads Loading; the
        // eleventh at 10 turns it to NotAvailable.
        _h.Advance(9.5);
        Assert.Equal(Loading, _h.Service.State.CurrentValue);
        _h.Advance(0.5);
        Assert.Equal(NotAvailable, _h.Service.State.CurrentValue);

        _h.States.Clear();
        // The return starts a new count, passing through Ready although the network has nothing
        // loaded, so the same ten seconds apply again.
        _h.Foreground.Resume.OnNext(default);
        Assert.Equal([Ready, Loading], _h.States);
        _h.Advance(9.5);
        Assert.Equal(Loading, _h.Service.State.CurrentValue);
        _h.Advance(0.5);
        Assert.Equal(NotAvailable, _h.Service.State.CurrentValue);
    }

    /// <summary>
    /// Pairs a situation with the seconds until it fails. The text also selects the signals sent in
    /// the test, so it must match the comparisons there.
    /// </summary>
    public static TheoryData<string, double> Timeouts => new()
    {
        { "never starts", 5 },
        { "closed without a reward", 3 },
        { "not ended after the return to the foreground", 5 },
    };

    [Theory]
    [MemberData(nameof(Timeouts))]
    public void Each_timeout_fails_the_video_exactly_when_it_elapses(string timeout, double seconds)
    {
        BeReady();
        var results = _h.Show();
        // No time passes between these signals, so the span under test begins at the last one
        // sent.
        if (timeout != "never starts") _network.Started.OnNext(default);
        if (timeout == "closed without a reward") _network.Ended.OnNext(default);
        if (timeout == "not ended after the return to the foreground") _h.Foreground.Resume.OnNext(default);

        // Stops a hundredth of a second early, with 5 seconds at 4.99, to prove that the failure
        // does not come too soon.
        _h.Advance(seconds - 0.01);
        Assert.Empty(results);
        _h.Advance(0.01);

        Assert.Equal([RewardResult.Failed], results);
        Assert.Equal(RewardResult.Failed, Assert.Single(_h.Ended).RewardResult);
        // A close without a reward is left out here because Error is expected just for the other
        // two timeouts.
        if (timeout != "closed without a reward") Assert.Contains(Error, _h.States);
        Assert.NotEqual(WaitingToStart, _h.Service.State.CurrentValue);
    }

    [Fact]
    public void A_reward_within_three_seconds_of_the_close_still_pays()
    {
        BeReady();
        var results = _h.Show();
        _network.Ended.OnNext(default);
        // A tenth of a second before the three-second limit that follows a close. The five seconds
        // after the reward show that the timeout adds no second answer.
        _h.Advance(2.9);
        _network.Rewarded.OnNext(true);
        _h.Advance(5);
        Assert.Equal([RewardResult.Rewarded], results);
    }

    [Fact]
    public void A_network_that_fails_at_once_ends_the_video_with_an_error_after_the_started_event()
    {
        BeReady();
        _network.FailAtShow = true;

        var results = _h.Show();

        Assert.Equal([RewardResult.Failed], results);
        // Ready stays true on the network, so after the error the service goes back to Ready
        // instead of Loading.
        Assert.Equal([WaitingToStart, Error, NotAvailable, Ready], _h.States);  // not left waiting
        Assert.Equal([typeof(RewardedVideoAdStartedEvent), typeof(RewardedVideoAdEndedEvent)], _h.Events.Select(e => e.GetType()));
        // Ten seconds outlast the five-second start timeout, which must not answer the failed
        // video again.
        _h.Advance(10);
        Assert.Equal([RewardResult.Failed], results);
        Assert.Equal(Ready, _h.Service.State.CurrentValue);
    }

    [Fact]
    public void A_show_while_one_is_pending_fails_at_once_and_both_handlers_are_called_once()
    {
        BeReady();
        var first = _h.Show(AdLocation.AdCampaign);
        var second = _h.Show(AdLocation.IdleCash);

        Assert.Equal([RewardResult.Failed], second);
        // The one ended event so far belongs to the refused request; the first video is still
        // pending and has raised none.
        Assert.Equal((AdLocation.IdleCash, RewardResult.Failed), (_h.Ended.Single().AdLocation, _h.Ended.Single().RewardResult));
        Assert.Single(_network.Shown);
        _network.Rewarded.OnNext(true);
        _network.Ended.OnNext(default);
        _h.Advance(10);
        Assert.Equal([RewardResult.Rewarded], first);
        Assert.Equal([RewardResult.Failed], second);
    }

    [Fact]
    public void With_the_no_ads_offer_every_video_pays_at_once_and_the_state_reads_ready()
    {
        _h.NoAdOffer.IsPurchased.Value = true;
        Assert.Equal(Ready, _h.Service.State.CurrentValue);
        // Twenty seconds is twice the span after which failed checks would read NotAvailable, so
        // the purchase overrides them.
        _h.Advance(20);
        Assert.Equal(Ready, _h.Service.State.CurrentValue);

        var results = _h.Show();

        Assert.Equal([RewardResult.Rewarded], results);
        Assert.Empty(_network.Shown);
        Assert.IsType<RewardedVideoAdStartedEvent>(_h.Events[0]);
        // Skipped marks a reward paid without a video, and the network was indeed not asked to
        // show one.
        Assert.True(Assert.Single(_h.Ended).Skipped);
        _h.NoAdOffer.IsPurchased.Value = false;
        Assert.Equal(NotAvailable, _h.Service.State.CurrentValue);
    }

    [Fact]
    public void Offline_a_show_fails_with_a_warning_an_ended_event_and_no_started_event()
    {
        BeReady();
        // The network has a video ready, so the missing connection alone makes the request fail.
        _h.Connectivity.SetConnected(false);

        var results = _h.Show();

        Assert.Equal([RewardResult.Failed], results);
        Assert.Empty(_h.Events.OfType<RewardedVideoAdStartedEvent>());
        Assert.False(Assert.Single(_h.Ended).Skipped);
        Assert.Contains(RewardedVideoService.OfflineWarning, _h.Log.Warnings);
        Assert.Empty(_network.Shown);
    }

    [Fact]
    public void The_network_failing_during_the_video_fails_it_and_loading_starts_again()
    {
        BeReady();
        var results = _h.Show();
        // Withdrawn before the failure, so that the service finds nothing loaded afterwards and
        // ends in Loading.
        _network.Ready.Value = false;
        _network.Failed.OnNext(default);

        Assert.Equal([RewardResult.Failed], results);
        Assert.Equal([WaitingToStart, Error, NotAvailable, Loading], _h.States);
    }
}
