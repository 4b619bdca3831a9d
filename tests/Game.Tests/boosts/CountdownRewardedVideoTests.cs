/*
 * Plays a countdown-based rewarded video against a fake clock, so the seconds pass only when a
 * test advances them. The constructor wires the video to an event bus and a switchable
 * connectivity, and gathers started and ended events in one list; results arrive through the
 * handler given to Show. A test requests a video, moves the time or closes it, then compares the
 * two lists with the video's state. xUnit builds a new instance for each test, so the lists start
 * empty.
 */
using _Scripts.Entities.Boosts;
using _Scripts.Services.Connectivity;
using _Scripts.Services.EventBus;
using _Scripts.Services.Savegame.Savegame;
using _Scripts.Services.Savegame.SavegameData;
using Microsoft.Extensions.Time.Testing;
using QMW.Logging;
using R3;

namespace Game.Tests.Boosts;

public sealed class CountdownRewardedVideoTests : IDisposable
{
    /// <summary>
    /// Also fed into the video's configuration, so the waits in the tests stay in step with the
    /// real countdown length.
    /// </summary>
    private const int Countdown = 3;
    private readonly FakeTimeProvider _clock = new(new DateTimeOffset(2030, 1, 1, 0, 0, 0, TimeSpan.Zero));
    private readonly IEventBus _bus = new ReactiveEventBus(new MessageBroker());
    private readonly ConnectivityServiceStandin _connectivity = new();
    private readonly WarningLogger _logger = new();
    private readonly CountdownRewardedVideoStandin _video;
    private readonly List<object> _events = new();
    private readonly List<RewardResult> _results = new();

    public CountdownRewardedVideoTests()
    {
        _video = new CountdownRewardedVideoStandin(_bus, _connectivity, _clock,
            new RewardedVideoStandinConfig { CountdownSeconds = Countdown, SortingOrder = 140, AdProvider = "Local" }, _logger);
        // Both subscriptions exist before any Show and share a list, so index 0 tells which event
        // came first.
        _bus.Receive<RewardedVideoAdStartedEvent>().Subscribe(e => _events.Add(e));
        _bus.Receive<RewardedVideoAdEndedEvent>().Subscribe(e => _events.Add(e));
    }

    public void Dispose()
    {
        _video.Dispose();
        _connectivity.Dispose();
    }

    private void Show() => _video.Show(AdLocation.ForcedWorkstationUnlock, _results.Add);

    private void Pass(int seconds) => _clock.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// Each read also asserts that exactly one ended event has been published; it throws after none
    /// or after two, so it suits tests that finish a single video.
    /// </summary>
    private RewardedVideoAdEndedEvent Ended => Assert.Single(_events.OfType<RewardedVideoAdEndedEvent>());

    [Fact]
    public void A_video_watched_to_the_end_pays_once_and_the_state_returns_to_ready()
    {
        Assert.Equal(VideoState.Ready, _video.State.CurrentValue);
        Show();
        Assert.True(_video.IsPlaying.CurrentValue);
        Assert.Equal(VideoState.WaitingToStart, _video.State.CurrentValue);
        // Two of the three seconds pass, which leaves 1 and no result yet.
        Pass(Countdown - 1);
        Assert.Equal(1, _video.SecondsLeft.CurrentValue);
        Assert.Empty(_results);

        Pass(1);
        // Ten seconds past the end, a countdown still running would add a second result.
        Pass(10);

        Assert.Equal([RewardResult.Rewarded], _results);
        Assert.False(_video.IsPlaying.CurrentValue);
        Assert.Equal(VideoState.Ready, _video.State.CurrentValue);
        Assert.IsType<RewardedVideoAdStartedEvent>(_events[0]);
        Assert.Equal((AdLocation.ForcedWorkstationUnlock, RewardResult.Rewarded, false), (Ended.AdLocation, Ended.RewardResult, Ended.Skipped));
    }

    [Fact]
    public void Closing_before_the_end_skips_the_video_and_pays_nothing_even_when_the_time_runs_out_later()
    {
        Show();
        Pass(1);
        _video.Close();
        // A whole countdown after the close, then another close: neither may add to the single
        // Failed result.
        Pass(Countdown);
        _video.Close();

        Assert.Equal([RewardResult.Failed], _results);
        Assert.Equal(RewardResult.Failed, Ended.RewardResult);
        Assert.False(_video.IsPlaying.CurrentValue);
    }

    [Fact]
    public void Offline_fails_at_once_with_a_warning_an_ended_event_and_no_started_event()
    {
        _connectivity.SetConnected(false);
        // Losing the connection changes the state by itself, before any video is requested.
        Assert.Equal(VideoState.NotAvailable, _video.State.CurrentValue);

        Show();

        Assert.Equal([RewardResult.Failed], _results);
        Assert.False(_video.IsPlaying.CurrentValue);
        Assert.Empty(_events.OfType<RewardedVideoAdStartedEvent>());
        // Skipped stays false for a failed video; it is true where ownership of the offer replaces
        // the countdown.
        Assert.False(Ended.Skipped);
        Assert.Contains(CountdownRewardedVideoStandin.OfflineWarning, _logger.Warnings);
    }

    [Fact]
    public void With_the_no_ads_offer_owned_it_pays_at_once_without_a_countdown_also_offline()
    {
        var ownership = new OwnershipSavegame(new OwnershipSavegameData { IsPurchased = true });
        _video.SetNoAdOfferOwnershipSavegame(ownership);
        // Being offline would otherwise fail the request, so a reward here proves that ownership
        // outranks connectivity.
        _connectivity.SetConnected(false);

        Show();

        Assert.Equal([RewardResult.Rewarded], _results);
        Assert.False(_video.IsPlaying.CurrentValue);
        Assert.Equal(VideoState.Ready, _video.State.CurrentValue);
        Assert.IsType<RewardedVideoAdStartedEvent>(_events[0]);
        Assert.True(Ended.Skipped);
    }

    [Fact]
    public void Told_to_fail_every_video_fails_without_a_countdown_and_the_next_plays_again()
    {
        _video.FailVideos = true;
        Show();
        Assert.Equal([RewardResult.Failed], _results);
        Assert.False(_video.IsPlaying.CurrentValue);
        Assert.Equal(VideoState.Ready, _video.State.CurrentValue);

        // The flag can be switched between requests on one instance; the earlier failure must not
        // block the next countdown.
        _video.FailVideos = false;
        Show();
        Pass(Countdown);
        Assert.Equal([RewardResult.Failed, RewardResult.Rewarded], _results);
    }

    [Fact]
    public void A_second_request_replaces_the_pending_one_whose_handler_is_never_called()
    {
        var first = new List<RewardResult>();
        _video.Show(AdLocation.SkipBarrier, first.Add);
        Pass(1);
        // The second request starts the countdown afresh: two seconds later, three have passed
        // since the first request but one is still left, so nothing is paid until the next second.
        Show();
        Pass(Countdown - 1);
        Assert.Empty(_results);
        Pass(1);

        Assert.Empty(first);
        Assert.Equal([RewardResult.Rewarded], _results);
    }

    private sealed class WarningLogger : ILogger
    {
        public List<string> Warnings { get; } = new();
        public LogLevel LogLevel { get; set; } = LogLevel.Trace;
        public void Log(LogLevel level, string message, Exception? exception = null, string? stackTrace = null)
        {
            // Keeps the message text of warnings only, so an offline message logged at another
            // level would fail the test.
            if (level == LogLevel.Warning) Warnings.Add(message);
        }
        /// <summary>
        /// Reports each level as enabled, so a caller that asks first still logs its warning.
        /// </summary>
        public bool LogEnabled(LogLevel level) => true;
    }
}
