using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.Dispatcher;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.Boosts.RewardedVideo;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Game.Tests.Savegame;
using Microsoft.Extensions.Time.Testing;
using R3;

namespace Game.Tests.Boosts;

/// <summary>
/// The rewarded-video service over a network the test drives (<see cref="FakeNetwork"/> or any other), a fake clock,
/// switchable connectivity and a dispatcher whose return to the foreground the test fires. Records every value of
/// <see cref="RewardedVideoService.State"/> and every started and ended event in order.
/// </summary>
internal sealed class VideoHarness : IDisposable
{
    /// <summary>
    /// Starts at a fixed moment and stands still between calls to Advance, which makes timeouts
    /// repeatable.
    /// </summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 1, 1, 0, 0, 0, TimeSpan.Zero));
    public ConnectivityServiceStandin Connectivity { get; } = new();
    public Dispatcher Foreground { get; } = new();
    public SavegameKit.FakeEventBus Bus { get; } = new();
    public WarningLogger Log { get; } = new();
    public AdConfig Config { get; } = AdConfig.Default;
    public RewardedVideoService Service { get; }
    public IRewardedVideoAdNetwork Network { get; }
    public List<VideoState> States { get; } = new();
    /// <summary>
    /// Started and ended events share one list, so their order relative to each other can be
    /// checked.
    /// </summary>
    public List<object> Events { get; } = new();
    public OwnershipSavegame NoAdOffer { get; } = new(new OwnershipSavegameData());

    public VideoHarness(IRewardedVideoAdNetwork network) : this(_ => network) { }

    /// <summary>A harness whose network is made over the harness's own clock, connectivity and dispatcher.</summary>
    public VideoHarness(Func<VideoHarness, IRewardedVideoAdNetwork> makeNetwork)
    {
        // The callback receives a harness under construction. Property initializers have run, so
        // Clock, Connectivity, Foreground, Log and Config are usable, but Service and Network are
        // still null and must not be read inside it.
        var network = makeNetwork(this);
        Network = network;
        Service = new RewardedVideoService(network, Connectivity, Foreground, Log, new LoadingVideoStateMachine(network, Connectivity, Clock, Config),
            new StartVideoStateMachine(network, Clock, Config), new EndVideoStateMachine(network, Clock, Foreground, Config),
            new RewardResultStateMachine(network, Clock, Config), Bus, Config);
        // Initialize runs before the recorders are attached, so events published during it are not
        // in Events. Subscribing to State delivers the current value first, so States begins with
        // the state that Initialize left.
        Service.Initialize();
        Service.SetNoAdOfferOwnershipSavegame(NoAdOffer);
        Service.State.Subscribe(States.Add);
        Bus.Receive<RewardedVideoAdStartedEvent>().Subscribe(Events.Add);
        Bus.Receive<RewardedVideoAdEndedEvent>().Subscribe(Events.Add);
    }

    /// <summary>
    /// Timers that fall due within the step fire during this call, so their effects can be asserted
    /// right after it.
    /// </summary>
    public void Advance(double seconds) => Clock.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>Shows a video and collects its results (more than one would be a fault).</summary>
    public List<RewardResult> Show(AdLocation location = AdLocation.AdCampaign)
    {
        var results = new List<RewardResult>();
        Service.Show(location, results.Add);
        // The list is live: a result may arrive after this returns, once the test raises a signal
        // or advances the clock. An empty list means no answer so far.
        return results;
    }

    /// <summary>
    /// Filters anew on each enumeration, so it also reflects events recorded later.
    /// </summary>
    public IEnumerable<RewardedVideoAdEndedEvent> Ended => Events.OfType<RewardedVideoAdEndedEvent>();

    public void Dispose()
    {
        Service.Dispose();
        Connectivity.Dispose();
    }

    /// <summary>An adapter whose signals the test raises; <see cref="FailAtShow"/> answers a show with a failed result at once.</summary>
    internal sealed class FakeNetwork : IRewardedVideoAdNetwork
    {
        /// <summary>
        /// Subjects don't replay, so a signal raised before the service subscribes is lost. Ready,
        /// by contrast, keeps its value and starts as not ready.
        /// </summary>
        public readonly Subject<Unit> Started = new();
        public readonly Subject<Unit> Ended = new();
        public readonly Subject<bool> Rewarded = new();
        public readonly Subject<Unit> Failed = new();
        public readonly ReactiveProperty<bool> Ready = new(false);
        public bool FailAtShow { get; set; }
        public List<AdLocation> Shown { get; } = new();

        public Observable<Unit> VideoStarted => Started;
        public Observable<Unit> VideoEnded => Ended;
        public Observable<bool> IsRewarded => Rewarded;
        public Observable<Unit> VideoFailed => Failed;
        public ReadOnlyReactiveProperty<bool> IsReady => Ready;

        public void ShowVideo(AdLocation adLocation)
        {
            Shown.Add(adLocation);
            // The refusal is raised inside the call, before ShowVideo returns, so the caller has
            // to be listening for the result before it shows the video.
            if (FailAtShow) Rewarded.OnNext(false);
        }
    }

    internal sealed class Dispatcher : IDispatcher
    {
        /// <summary>
        /// Calling OnNext here plays the app's return to the foreground; the other app signals
        /// below never emit and never complete.
        /// </summary>
        public readonly Subject<Unit> Resume = new();
        /// <summary>
        /// Throws so that code which starts a routine through this dispatcher fails visibly instead
        /// of waiting for one that never runs.
        /// </summary>
        public Engine.Runtime.Routine StartRoutine(System.Collections.IEnumerator routine) => throw new NotSupportedException();
        public Observable<bool> OnAppPause => Observable.Never<bool>();
        public Observable<Unit> OnAppPauseEnter => Observable.Never<Unit>();
        public Observable<Unit> OnAppPauseLeave => Resume;
        public Observable<Unit> OnAppQuit => Observable.Never<Unit>();
    }

    internal sealed class WarningLogger : ILogger
    {
        public List<string> Warnings { get; } = new();
        public List<string> All { get; } = new();
        public LogLevel LogLevel { get; set; } = _Scripts.Core.Services.Logging.LogLevel.Trace;

        public void Log(LogLevel level, string message, Exception? exception = null, string? stackTrace = null)
        {
            // Keeps each message whatever its level; LogLevel is stored but filters nothing.
            All.Add(message);
            if (level == _Scripts.Core.Services.Logging.LogLevel.Warning) Warnings.Add(message);
        }

        public bool LogEnabled(LogLevel level) => true;
    }
}
